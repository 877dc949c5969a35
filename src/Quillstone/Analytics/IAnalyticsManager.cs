namespace QS;

/// <summary>Carries events and user properties to every analytics provider.</summary>
public interface IAnalyticsManager
{
    void SendEvent(AnalyticsEventData data);

    void SetUserProperty(UserPropertyKey key, string? value);

    void InitUserPropertiesFromRemoteConfig();
}
