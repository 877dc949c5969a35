/*
 * Turns the event records into a JSON object and back, as a JSON property name has to be one
 * string while the key has two parts. Writing joins the type and the id with a colon, and reading
 * splits them again.
 */
using System.Globalization;
using Newtonsoft.Json;
using EventRecords = System.Collections.Generic.Dictionary<Derevezir.Game.LiveEventId, Derevezir.Game.PuzzleEventMetaData>;

namespace Derevezir.Game;

/// <summary>Saves the event records as one object, each under a name such as "Puzzle:Cosmic".</summary>
public sealed class DictionaryWithLiveEventIdKeyConverter : JsonConverter<EventRecords>
{
    public override void WriteJson(JsonWriter writer, EventRecords? value, JsonSerializer serializer) =>
        serializer.Serialize(writer, value?.ToDictionary(entry => $"{entry.Key.Type}:{entry.Key.IdString}", entry => entry.Value));

    public override EventRecords ReadJson(
        JsonReader reader, Type objectType, EventRecords? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        EventRecords records = [];
        // A JSON null gives an empty dictionary, not null.
        foreach (var (name, record) in serializer.Deserialize<Dictionary<string, PuzzleEventMetaData>>(reader) ?? [])
        {
            // Assigning instead of adding lets two names for the same key pass, such as a numeric
            // and a named type; the later one wins.
            records[ParseKey(name)] = record;
        }

        return records;
    }

    /// <summary>
    /// Exactly two parts are accepted, so an id that itself contains a colon fails the whole read.
    /// </summary>
    private static LiveEventId ParseKey(string name) => name.Split(':') is [var kind, var id] && ParseType(kind).Is(out var type)
        ? new LiveEventId(type, id)
        : throw new JsonSerializationException($"Unable to parse LiveEventId from key: {name}");

    private static Option<LiveEventType> ParseType(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number)
        ? Option.Some((LiveEventType)number).Filter(Enum.IsDefined)
        : EnumNames.Parse<LiveEventType>(text);
}
