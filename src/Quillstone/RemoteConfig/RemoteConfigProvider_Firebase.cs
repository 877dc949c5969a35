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
        threading.RunOnMainThread(registry.RaiseRemoteConfigActivated);
    }

    public Option<bool> Bool(string key) => Convert<bool>(key, "true or false", text => text.Trim().ToLowerInvariant() switch
    {
        "true" or "1" => true,
        "false" or "0" => false,
        _ => null,
    });

    public Option<double> Double(string key) => Convert<double>(key, "a finite number", text =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)
            ? value
            : null);

    public Option<long> Long(string key) => Convert<long>(key, "a whole number of 64 bits", text =>
        long.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : null);

    public Option<string> String(string key) => service.GetValue(key) is { } text ? Option.Some(text) : Option<string>.None;

    private Option<T> Convert<T>(string key, string kind, Func<string, T?> parse)
        where T : struct
    {
        if (service.GetValue(key) is not { } text)
        {
            return Option<T>.None;
        }

        if (parse(text) is { } value)
        {
            return Option.Some(value);
        }

        RemoteConfigWarnings.Current.Warn(key, text, $"is not {kind}");
        return Option<T>.None;
    }
}
