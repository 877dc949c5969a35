namespace QS;

/// <summary>A remote value whose text is JSON. All callers share the parsed object and must not change it.</summary>
public sealed class RemoteConfigJson<T>(string key, string defaultJson, T fallback)
{
    private const int VALUE_LABEL_MAX_LENGTH = 200;

    private readonly RemoteConfigString _strVal = new(key, defaultJson);
    private Option<T> _cached;
    private string? _previousGetString;

    public RemoteConfigJson(string key, T defaultValue)
        : this(key, ApiSerializer.Serialize(defaultValue), defaultValue)
    {
    }

    public string Key => _strVal.Key;

    /// <summary>Given the key and a parsed object, gives it back, or with a default in place of a number out of its range.</summary>
    public Func<string, T, T>? InRange { get; init; }

    /// <summary>The object of the last text that parsed, or the fallback when none has.</summary>
    public T GetCached()
    {
        UpdateCache();
        return _cached.UnwrapOr(fallback);
    }

    public void UpdateCache()
    {
        var text = _strVal.Get();
        if (text == _previousGetString)
        {
            return;
        }

        _previousGetString = text;
        var result = ApiSerializer.Deserialize<T>(text);
        if (result.Is(out var parsed))
        {
            // The literal null parses well but holds no object, and every caller expects one: the fallback answers for it.
            _cached = parsed is null ? Option<T>.None : Option.Some(InRange is null ? parsed : InRange(Key, parsed));
            return;
        }

        var error = RemoteConfigWarnings.QuoteError(result.UnwrapError());
        Log.Error($"Failed to deserialize remote config string to type {typeof(T).Name}:\nError: {error}\nString: {RemoteConfigWarnings.Quote(text)}");
    }

    public void RegisterDebugOverride(string name, T value) =>
        _strVal.RegisterDebugOverride(name, ApiSerializer.Serialize(value), GetValueLabel);

    public override string ToString() => _strVal.Get();

    private string GetValueLabel() => _strVal.Get() switch
    {
        "" => "NONE",
        { Length: < VALUE_LABEL_MAX_LENGTH } text => text,
        _ => "LONG JSON",
    };
}
