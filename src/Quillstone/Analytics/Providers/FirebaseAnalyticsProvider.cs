/*
 * Turns on collection, then sends events and user properties to the analytics service in the forms
 * it accepts. Event parameters pass through Encode, while property names pass through NameOf both
 * when they are set and when they are validated, so the two agree on the name. A property that
 * can't be set is logged and answered with false, but an exception from SendEvent goes on to the
 * caller.
 */
using static QS.AnalyticsManager;

namespace QS;

/// <summary>Gives every event and user property to the analytics service, which has no booleans and short limits.</summary>
public sealed class FirebaseAnalyticsProvider(IAnalyticsService service) : IAnalyticsProvider
{
    public void InitAnalytics()
    {
        service.SetCollectionEnabled(true);
        Log.Info("Firebase Analytics Initialized");
    }

    /// <summary>
    /// The whole list is encoded before LogEvent is called, so one value of an unsupported type
    /// stops the event.
    /// </summary>
    public void SendEvent(AnalyticsEventData data) =>
        service.LogEvent(data.Name, [.. data.Params.Select(entry => KeyValuePair.Create(entry.Key, Encode(entry.Value)))]);

    public bool SetUserProperty(UserPropertyKey key, string value)
    {
        try
        {
            service.SetUserProperty(NameOf(key), value);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"Exception while setting user property {key} to {value}: {exception.Message}", exception);
            return false;
        }
    }

    public List<ValidationError> ValidateUserProperty(UserPropertyKey key, string value) =>
        [.. FirebaseUserPropertyValidator.Validate(NameOf(key), value)];

    public int GetUserPropertyValueMaxLength() => FirebaseUserPropertyValidator.MaxValueLength;

    public Option<string> GetLocalCacheKey() => default;

    // This one key is a character too long for the service, which would refuse it at every status update.
    private static string NameOf(UserPropertyKey key) =>
        key == UserPropertyKeys.LorvexTierPointBalance ? "lorvex_tier_pt_balance" : key.Key;

    /// <summary>
    /// Besides bool, only string, double and long get through. An int such as 5 throws, so whoever
    /// fills Params must pass 5L.
    /// </summary>
    private static object Encode(object value) => value switch
    {
        bool flag => flag ? "1" : "0",
        string or double or long => value,
        _ => throw new ArgumentException($"Unsupported type: {value.GetType().Name}"),
    };

    private static class FirebaseUserPropertyValidator
    {
        public const int MaxValueLength = 36;
        private const int MaxKeyLength = 24;

        private static readonly string[] ReservedPrefixes =
        [
            "firebase_", "google_", "ga_", "first_open_time", "first_visit_time", "last_deep_link_referrer", "user_id",
            "first_open_after_install",
        ];

        public static IEnumerable<ValidationError> Validate(string key, string value)
        {
            // The name measured is the one from NameOf, so lorvex_tier_pt_balance counts as 22
            // characters and passes.
            if (key.Length > MaxKeyLength)
            {
                yield return ValidationError.KeyTooLong;
            }

            // These are matched as prefixes, not whole names, so the user_id entry also rules out
            // user_id_hash.
            if (ReservedPrefixes.Any(prefix => key.StartsWith(prefix, StringComparison.Ordinal)))
            {
                yield return ValidationError.InvalidKeyPrefix;
            }

            if (value.Length > MaxValueLength)
            {
                yield return ValidationError.ValueTooLong;
            }
        }
    }
}
