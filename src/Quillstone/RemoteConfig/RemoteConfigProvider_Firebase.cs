/*
 * Wraps the service in two parts: Fetch and Activate bring in remote values, and the typed readers
 * turn a key's text into an option. Numbers are read in the invariant culture, so the device's
 * language cannot change them.
 */
using System.Globalization;

namespace QS.Internal;

/// <summary>Typed remote values from the platform's remote-config service.</summary>
public sealed class RemoteConfigProvider_Firebase(IRemoteConfigService service, ThreadingService threading, EventRegistry registry)
    : IRemoteConfigProvider
{
    public async Task Fetch()
    {
        try
        {
            await service.Fetch();
        }
        catch (Exception e)
        {
            Log.Warning($"RemoteConfig fetch failed. Are you offline?\nError: {e}");
        }
    }

    public async Task Activate()
    {
        await service.Activate();
        // Reached only when activation succeeds: unlike in Fetch, a failure goes to the caller,
        // and the event is not raised.
        threading.RunOnMainThread(registry.RaiseRemoteConfigActivated);
    }

    public Option<bool> Bool(string key) => Convert<bool>(key, text => text.Trim().ToLowerInvariant() switch
    {
        "true" or "1" => true,
        "false" or "0" => false,
        _ => null,
    });

    /// <summary>
    /// The finite check turns away NaN and infinity, which TryParse accepts.
    /// </summary>
    public Option<double> Double(string key) => Convert<double>(key, text =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)
            ? value
            : null);

    /// <summary>
    /// The Float style also takes whole numbers written as 1e3 or 2.0; 2.5 or an overflow gives
    /// None.
    /// </summary>
    public Option<long> Long(string key) => Convert<long>(key, text =>
        long.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : null);

    public Option<string> String(string key) => service.GetValue(key) is { } text ? Option.Some(text) : Option<string>.None;

    // A text that does not convert reads as no value, so the value gives its built-in default.
    private Option<T> Convert<T>(string key, Func<string, T?> parse)
        where T : struct =>
        service.GetValue(key) is { } text && parse(text) is { } value ? Option.Some(value) : Option<T>.None;
}
