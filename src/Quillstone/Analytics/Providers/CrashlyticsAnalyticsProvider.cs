/*
 * Writes user properties to the crash reporter under their own key, with no renaming or cleaning,
 * and turns an exception into a logged false. The value limit comes from the constructor and is
 * only reported, by ValidateUserProperty and GetUserPropertyValueMaxLength; SetUserProperty sends
 * a longer value as it is. Events are ignored.
 */
using static QS.AnalyticsManager;

namespace QS;

/// <summary>Gives user properties to the crash reporter as custom keys. It takes no events.</summary>
public sealed class CrashlyticsAnalyticsProvider(ICrashReporter reporter, int maxValueLength) : IAnalyticsProvider
{
    public void InitAnalytics()
    {
    }

    public void SendEvent(AnalyticsEventData data)
    {
    }

    public bool SetUserProperty(UserPropertyKey key, string value)
    {
        try
        {
            reporter.SetCustomKey(key.Key, value);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"Exception while setting crashlytics custom key {key} to {value}: {exception.Message}", exception);
            return false;
        }
    }

    /// <summary>
    /// A value of exactly maxValueLength characters passes, and the key is not checked.
    /// </summary>
    public List<ValidationError> ValidateUserProperty(UserPropertyKey key, string value) =>
        value.Length > maxValueLength ? [ValidationError.ValueTooLong] : [];

    public int GetUserPropertyValueMaxLength() => maxValueLength;

    public Option<string> GetLocalCacheKey() => Option.Some("crashlytics");
}
