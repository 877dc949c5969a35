/*
 * Names each user property with the app_ prefix, flattens its value to one line and passes both to
 * the service from the constructor. ValidateUserProperty runs the same name through the nested
 * validator, so a key is judged with its prefix on, as it will be sent. SetUserProperty does not
 * check the limits itself, so a caller that wants them kept has to validate first. Events are
 * ignored.
 */
using static QS.AnalyticsManager;

namespace QS;

/// <summary>Gives user properties to the in-app message service as one-line custom attributes. It takes no events.</summary>
public sealed class BrazeAnalyticsProvider(IInAppMessageService service) : IAnalyticsProvider
{
    private const string BrazeCustomAttributePrefix = "app_";
    private const string LineBreakReplacement = "    ";

    public void InitAnalytics()
    {
    }

    public void SendEvent(AnalyticsEventData data)
    {
    }

    /// <summary>
    /// False means that something threw on the way; the exception ends here in the log, and the
    /// caller sees only the result.
    /// </summary>
    public bool SetUserProperty(UserPropertyKey key, string value)
    {
        try
        {
            var attribute = ToBrazeCustomAttribute(key);
            var cleaned = CleanString(value);
            service.SetAttribute(attribute, cleaned);
            Log.Info($"Braze custom attribute: {attribute} set to {cleaned}");
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"Exception while setting Braze custom attribute {key}: {exception.Message}", exception);
            return false;
        }
    }

    public List<ValidationError> ValidateUserProperty(UserPropertyKey key, string value) =>
        [.. BrazeCustomAttributeValidator.Validate(ToBrazeCustomAttribute(key), value)];

    public int GetUserPropertyValueMaxLength() => BrazeCustomAttributeValidator.MaxValueLength;

    public Option<string> GetLocalCacheKey() => Option.Some("Braze");

    /// <summary>
    /// The pair \r\n goes first, because replacing \n alone would leave the \r behind. So a\r\nb
    /// becomes a and b with four spaces between them.
    /// </summary>
    private static string CleanString(string text) =>
        text.Replace("\r\n", LineBreakReplacement).Replace("\n", LineBreakReplacement).Trim();

    /// <summary>
    /// The test is ordinal and so minds case: level becomes app_level, app_level stays as it is,
    /// and App_level becomes app_App_level.
    /// </summary>
    private static string ToBrazeCustomAttribute(UserPropertyKey key)
    {
        var cleaned = CleanString(key.Key);
        return cleaned.StartsWith(BrazeCustomAttributePrefix, StringComparison.Ordinal)
            ? cleaned
            : BrazeCustomAttributePrefix + cleaned;
    }

    private static class BrazeCustomAttributeValidator
    {
        public const int MaxValueLength = 255;
        private const int MaxKeyLength = 255;
        private const char ReservedPrefix = '$';

        private static readonly string[] ReservedKeys = ["time", "product_id", "quantity", "event_name", "price", "currency"];

        /// <summary>
        /// Can report several errors for one property. A length at the limit passes: 255 characters
        /// are taken, 256 are not.
        /// </summary>
        public static IEnumerable<ValidationError> Validate(string key, string value)
        {
            if (key.Length > MaxKeyLength)
            {
                yield return ValidationError.KeyTooLong;
            }

            if (key.StartsWith(ReservedPrefix))
            {
                yield return ValidationError.InvalidKeyPrefix;
            }

            if (ReservedKeys.Contains(key))
            {
                yield return ValidationError.InvalidWholeKey;
            }

            if (value.Length > MaxValueLength)
            {
                yield return ValidationError.ValueTooLong;
            }
        }
    }
}
