using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Derevezir.Platform.Local;

/// <summary>What the remote-config service serves for one key: always the same text, or one that depends on the date.</summary>
internal sealed class ServedValue
{
    private const string ByDateMember = "$byDate";
    private const string YearMark = "$year";

    private static readonly JsonSerializerSettings Strict = new() { MissingMemberHandling = MissingMemberHandling.Error };

    private readonly JProperty _member;

    /// <summary>Throws a <see cref="JsonException"/> for a value that could not be served later.</summary>
    public ServedValue(JProperty member)
    {
        _member = member;
        PeriodsIn(DateTime.UnixEpoch.Year);
    }

    /// <summary>The text of the first period that holds the given local time, or null when there is none.</summary>
    public string? TextAt(DateTime now) => PeriodsIn(now.Year).FirstOrDefault(period => period.Holds(now))?.Value switch
    {
        null or { Type: JTokenType.Null } => null,
        { Type: JTokenType.String } text => text.Value<string>(),
        var other => other.ToString(Formatting.None),
    };

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.ByJson)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Reflected.ByJson)]
    private static Period[] ReadPeriods(JToken periods) =>
        periods.ToObject<Period[]>(JsonSerializer.Create(Strict)) is { } read && periods.All(period => period is JObject)
            ? read
            : throw new JsonException($"{periods.Path} must be a list of periods.");

    private Period[] PeriodsIn(int year)
    {
        var json = new JObject(_member).ToString().Replace(YearMark, year.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        var value = JsonText.ParseObject(json)[_member.Name];
        return value is JObject choice && choice[ByDateMember] is { } periods
            ? ReadPeriods(periods)
            : [new Period(From: null, Until: null, value)];
    }

    private sealed record Period(DateTime? From, DateTime? Until, JToken? Value)
    {
        public bool Holds(DateTime now) => (From is null || From <= now) && (Until is null || now < Until);
    }
}
