using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Derevezir.Platform.Local;

/// <summary>What the remote-config service serves for one key: always the same text, or one that depends on the date.</summary>
internal sealed class ServedValue
{
    private const string ByDateMember = "$byDate";

    private static readonly JsonSerializerSettings Strict = new() { MissingMemberHandling = MissingMemberHandling.Error };

    private readonly Period[] _periods;

    private ServedValue(Period[] periods) => _periods = periods;

    public static ServedValue From(JToken value) => value is JObject choice && choice[ByDateMember] is { } periods
        ? new(ReadPeriods(periods))
        : new([new Period(From: null, Until: null, value)]);

    /// <summary>The text of the first period that holds the given local time, or null when there is none.</summary>
    public string? TextAt(DateTime now) => _periods.FirstOrDefault(period => period.Holds(now))?.Value switch
    {
        null or { Type: JTokenType.Null } => null,
        { Type: JTokenType.String } text => text.Value<string>(),
        var other => other.ToString(Formatting.None),
    };

    private static Period[] ReadPeriods(JToken periods) =>
        periods.ToObject<Period[]>(JsonSerializer.Create(Strict)) is { } read && periods.All(period => period is JObject)
            ? read
            : throw new JsonException($"{periods.Path} must be a list of periods.");

    private sealed record Period(DateTime? From, DateTime? Until, JToken? Value)
    {
        public bool Holds(DateTime now) => (From is null || From <= now) && (Until is null || now < Until);
    }
}
