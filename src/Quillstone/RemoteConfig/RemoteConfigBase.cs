using System.Globalization;

namespace QS.Internal;

/// <summary>A remote value with a built-in default. Once start-up is past <c>PreLoad</c>, the first read fixes it.</summary>
public abstract class RemoteConfigBase<T>(string key, T defaultVal)
    where T : notnull
{
    private Option<T> _cachedValue;

    public string Key => key;

    protected T Default => defaultVal;

    /// <summary>With no provider given and no framework running, this is the default.</summary>
    public T Get(IRemoteConfigProvider? provider = null)
    {
        if (DebugConfigOverrideManager.GetOverride<T>(key).Or(_cachedValue).Is(out var known))
        {
            return known;
        }

        provider ??= QSM.Current?.RemoteConfigProvider;
        var value = provider is null ? defaultVal : Load(provider).UnwrapOr(defaultVal);
        if (QSM.Current?.GetCurrentInitStep() >= InitStep.PostRemoteConfig)
        {
            _cachedValue = Option.Some(value);
        }

        return value;
    }

    public void RegisterDebugOverride(string name, T value) => RegisterDebugOverride(name, value, ToString);

    public void RegisterDebugOverride(string name, T value, Func<string> valueString) =>
        DebugConfigOverrideManager.RegisterDebugConfigOverride(key, name, value, valueString);

    // A number in the device's own format, as the diagnostics and the debug panels show it.
    public override string ToString() => string.Create(CultureInfo.CurrentCulture, $"{Get()}");

    protected abstract Option<T> Load(IRemoteConfigProvider provider);
}
