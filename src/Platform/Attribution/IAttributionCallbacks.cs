namespace Derevezir.Platform;

/// <summary>Receives the attribution service's answers, on the main thread.</summary>
public interface IAttributionCallbacks
{
    /// <param name="conversionData">A JSON object.</param>
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    /// <summary>The app was opened from a campaign link while installed.</summary>
    /// <param name="attributionData">A JSON object: the link's values.</param>
    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}
