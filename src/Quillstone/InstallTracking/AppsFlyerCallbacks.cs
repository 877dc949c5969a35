namespace QS;

/// <summary>The receiver that the attribution service calls back.</summary>
public sealed class AppsFlyerCallbacks : Component, IAttributionCallbacks
{
    public event Action<string>? ConversionDataReceived;

    public void onConversionDataSuccess(string conversionData) => ConversionDataReceived?.Invoke(conversionData);

    public void onConversionDataFail(string error) => Log.Info($"Appsflyer onConversionDataFail called: {error}");

    // A link that opens the app is followed through the service's deep-link event instead.
    public void onAppOpenAttribution(string attributionData)
    {
    }

    public void onAppOpenAttributionFailure(string error)
    {
    }
}
