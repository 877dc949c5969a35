namespace QS;

/// <summary>Words to show. A plain string converts to a key of the string table; <see cref="Literal"/> bypasses the table.</summary>
public readonly struct Phrase
{
    private readonly string? _literal;

    private Phrase(string? key, Option<Dictionary<string, string>> values, string? literal) =>
        (Key, Values, _literal) = (key, values, literal);

    /// <summary>No words yet: for a text that is filled in later.</summary>
    public static Phrase Empty => default;

    public string? Key { get; }

    public Option<Dictionary<string, string>> Values { get; }

    public static implicit operator Phrase(string key) => new(key, default, null);

    /// <summary>A number, a name or a date that is already formatted.</summary>
    public static Phrase Literal(string text) => new(null, default, text);

    /// <summary>A key with the values of its placeholders.</summary>
    public static Phrase Of(string key, params IEnumerable<(string Name, object Value)> values) =>
        new(key, Option.Some(values.ToDictionary(pair => pair.Name, pair => FormattableString.Invariant($"{pair.Value}"))), null);

    public override string ToString() => Key is null ? _literal ?? "" : LocalizationManager.GetString(Key, Values);
}
