/*
 * Hands analytics events and user properties to a fixed list of providers, in list order.
 * InitWithProviders is the way to a working manager: it builds the providers, initialises them and
 * only then starts the framework's own property listeners. Events go out as they are and are
 * marked once the whole round has succeeded. User properties are checked, shortened and compared
 * with a saved value for each provider separately, so that an unchanged value is not sent again.
 */
namespace QS;

/// <summary>Passes events and user properties to each provider in turn. A provider's failure never reaches the sender.</summary>
public sealed class AnalyticsManager : IAnalyticsManager
{
    private const int CrashlyticsMaxValueLength = 500;

    private readonly List<IAnalyticsProvider> _providers = [];
    private readonly FrameworkUserProperties _frameworkProperties;
    private readonly IUserPropertySaveData _saveData;

    public AnalyticsManager(
        IEnumerable<IAnalyticsProvider?> providers, IUserPropertySaveData saveData, EventRegistry eventRegistry,
        RemoteConfig remoteConfig)
    {
        _saveData = saveData;
        // This object is passed on while its provider list is still empty, so a property set from
        // within that constructor would reach no provider.
        _frameworkProperties = new FrameworkUserProperties(this, eventRegistry, remoteConfig);
        _providers.AddRange(ValidateProviders(providers));
    }

    /// <summary>Why a provider cannot take a user property as it is. Only a long value can be mended, by cutting it.</summary>
    public enum ValidationError
    {
        KeyTooLong,
        InvalidKeyPrefix,
        InvalidWholeKey,
        ValueTooLong,
    }

    public static AnalyticsManager InitWithProviders(
        IUserPropertySaveData saveData, EventRegistry eventRegistry, RemoteConfig remoteConfig)
    {
        var platform = QSM.Get.Platform;
        IAnalyticsProvider[] providers =
        [
            new FirebaseAnalyticsProvider(platform.Analytics),
            new AppsFlyerAnalyticsProvider(platform.Attribution),
            new BrazeAnalyticsProvider(platform.InAppMessages),
            new CrashlyticsAnalyticsProvider(platform.CrashReporter, CrashlyticsMaxValueLength),
        ];
        var manager = new AnalyticsManager(providers, saveData, eventRegistry, remoteConfig);
        // Providers are initialised before the listeners start, since a listener may set a
        // property at once. The public constructor does neither step.
        manager.InitProviders();
        manager._frameworkProperties.InitListeners();
        return manager;
    }

    public void SendEvent(AnalyticsEventData data)
    {
        if (data.Sent)
        {
            Log.Error($"Event already sent: {data.Name}");
            return;
        }

        try
        {
            _providers.ForEach(provider => provider.SendEvent(data));
            // Reached only when no provider has thrown. After an exception the event stays
            // unmarked, so SendEvent would accept the same data again.
            data.MarkSent();
        }
        catch (Exception exception)
        {
            Log.Error($"Error sending event: ${data.Name} -  ${exception.Message}", exception);
        }
    }

    /// <summary>
    /// Null is turned into an empty text here, so the checks and the cache below never meet a null.
    /// Each provider starts from the full value, whatever was cut for the one before.
    /// </summary>
    public void SetUserProperty(UserPropertyKey key, string? value) =>
        _providers.ForEach(provider => SetUserPropertyWithProvider(provider, key, value ?? ""));

    public void InitUserPropertiesFromRemoteConfig() => _frameworkProperties.UpdateFromRemoteConfig();

    private static IEnumerable<IAnalyticsProvider> ValidateProviders(IEnumerable<IAnalyticsProvider?> providers)
    {
        // An iterator, so the checks run as the constructor's AddRange reads it. A null provider
        // is left out, while one with a duplicate key is logged but kept. Two providers without
        // any key count as duplicates too.
        var cacheKeys = new HashSet<string>();
        foreach (var provider in providers)
        {
            if (provider is null)
            {
                Log.Error("Analytics provider is null. All providers must be initialized.");
                continue;
            }

            if (!cacheKeys.Add(provider.GetLocalCacheKey().UnwrapOr("")))
            {
                Log.Error(
                    $"Duplicate cache key found for provider {provider.GetType().Name}. All providers must have unique cache keys.");
            }

            yield return provider;
        }
    }

    /// <summary>
    /// A list with only ValueTooLong gives false, as does an empty one. ValueTooLong together with
    /// KeyTooLong gives true, since cutting the value would not mend the key.
    /// </summary>
    private static bool ContainsAnyFatalValidationError(List<ValidationError> errors) =>
        errors.Any(error => error != ValidationError.ValueTooLong);

    private void InitProviders() => _providers.ForEach(provider => provider.InitAnalytics());

    private void SetUserPropertyWithProvider(IAnalyticsProvider provider, UserPropertyKey key, string value)
    {
        var providerName = provider.GetType().Name;
        var errors = provider.ValidateUserProperty(key, value);
        if (ContainsAnyFatalValidationError(errors))
        {
            Log.Error($"{providerName} - Validation errors for User Property {key}: {string.Join(", ", errors)} - value: {value}");
            return;
        }

        if (errors.Contains(ValidationError.ValueTooLong))
        {
            Log.Info($"{providerName} - Tried to set a User Property with value that is too long. Value will be truncated. "
                + $"Key: \"{key}\" Value: \"{value}\"");
            // Cut before the comparison with the cache, which holds values as they were sent. With
            // a limit of 500, a text of 600 characters is cut the same way each time and so
            // matches on the second call; compared uncut, it would seem changed on every call.
            value = value.SafeTruncate(provider.GetUserPropertyValueMaxLength());
        }

        // The order matters: an unchanged value never reaches the provider, and a value is saved
        // only after the provider has accepted it. One that was refused is therefore tried again
        // at the next call.
        if (IsValueDifferentFromCache(key, provider, value) && provider.SetUserProperty(key, value))
        {
            _saveData.SetLocalUserProperty(key, provider, value);
        }
    }

    /// <summary>
    /// Compares with what this provider last accepted for the key. With nothing saved yet, None
    /// differs from any value, so the first one is sent.
    /// </summary>
    private bool IsValueDifferentFromCache(UserPropertyKey key, IAnalyticsProvider provider, string value) =>
        _saveData.GetLocalUserProperty(key, provider) != Option.Some(value);
}
