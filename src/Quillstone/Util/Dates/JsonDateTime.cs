/*
 * Carries an instant through JSON as one number; the implicit conversions write a DateTime as file
 * time and give it back in UTC, whatever its kind was.
 */
using Newtonsoft.Json;

namespace QS;

/// <summary>An instant stored as its UTC file time.</summary>
[Obsolete("Use DateTime")]
[JsonObject(MemberSerialization.OptIn)]
public readonly struct JsonDateTime
{
    [JsonProperty]
    private readonly long _value;

    private JsonDateTime(DateTime instant) => _value = instant.ToFileTimeUtc();

    public static implicit operator JsonDateTime(DateTime dateTime) => new(dateTime);

    public static implicit operator DateTime(JsonDateTime stored) => DateTime.FromFileTimeUtc(stored._value);
}
