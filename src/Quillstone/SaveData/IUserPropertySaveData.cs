namespace QS;

/// <summary>Remembers the value of each user property that each analytics provider was last given.</summary>
public interface IUserPropertySaveData
{
    Option<string> GetLocalUserProperty(UserPropertyKey key, IAnalyticsProvider provider);

    void SetLocalUserProperty(UserPropertyKey key, IAnalyticsProvider provider, string value);
}
