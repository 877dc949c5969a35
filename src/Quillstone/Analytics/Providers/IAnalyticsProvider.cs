namespace QS;

/// <summary>Adapts events and user properties to the encodings and limits of one outside service.</summary>
public interface IAnalyticsProvider
{
    void SendEvent(AnalyticsEventData data);

    /// <returns>Whether the service took the value, so that it need not be written again.</returns>
    bool SetUserProperty(UserPropertyKey key, string value);

    List<AnalyticsManager.ValidationError> ValidateUserProperty(UserPropertyKey key, string value);

    int GetUserPropertyValueMaxLength();

    void InitAnalytics();

    /// <summary>The provider's name in the user-property cache; None stands for the cache's default map.</summary>
    Option<string> GetLocalCacheKey();
}
