using System.Globalization;

namespace QS;

/// <summary>Gives the marked events to the attribution service, every value as text. It takes no user properties.</summary>
public sealed class AppsFlyerAnalyticsProvider(IAttributionService service) : IAnalyticsProvider
{
    public void InitAnalytics()
    {
        // The attribution controller starts the service, once consent is settled.
    }

    public void SendEvent(AnalyticsEventData data)
    {
        if (!data.SendToAppsFlyer)
        {
            return;
        }

        try
        {
            service.LogEvent(data.Name, data.Params.ToDictionary(entry => entry.Key, entry => Encode(entry.Value)));
        }
        catch (Exception exception)
        {
            Log.Error($"Exception while logging event {data.Name} to AppsFlyer: {exception.Message}", exception);
        }
    }

    public bool SetUserProperty(UserPropertyKey key, string value) => false;

    public List<AnalyticsManager.ValidationError> ValidateUserProperty(UserPropertyKey key, string value) => [];

    public int GetUserPropertyValueMaxLength() => int.MaxValue;

    public Option<string> GetLocalCacheKey() => Option.Some("AppsFlyer");

    private static string Encode(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
