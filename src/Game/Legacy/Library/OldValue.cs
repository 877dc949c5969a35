using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Derevezir.Game;

/// <summary>A place in one of the previous app's files. What the file leaves out reads as zero, false or empty.</summary>
internal readonly struct OldValue(JToken? token)
{
    public bool Exists => token is { Type: not JTokenType.Null };

    public int Count => (token as JArray)?.Count ?? 0;

    public IEnumerable<string> Keys => (token as JObject)?.Properties().Select(member => member.Name) ?? [];

    public bool Bool => (bool?)token ?? false;

    public int Int => (int?)token ?? 0;

    public long Long => (long?)token ?? 0;

    public float Float => (float?)token ?? 0;

    /// <summary>A text as it is; any other value as its JSON.</summary>
    public string Text => token switch
    {
        null or { Type: JTokenType.Null } => "",
        JValue { Value: string text } => text,
        _ => token.ToString(Formatting.None),
    };

    public OldValue this[string member] => new((token as JObject)?[member]);

    public OldValue this[int index] => new((token as JArray)?.ElementAtOrDefault(index));

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static OldValue Parse(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        return new(JObject.Load(reader));
    }
}
