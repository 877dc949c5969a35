/*
 * Keeps a calendar day in JSON as a single number. The factories all end in the private
 * constructor, which writes that number, and the other members read it back through the DateTime
 * property, which drops the time of day. Comparison, equality and hashing therefore work on the
 * day and not on the raw number.
 */
using Newtonsoft.Json;

namespace QS;

/// <summary>A date stored as the UTC file time of its midnight.</summary>
[Obsolete("Use DateTime")]
[JsonObject(MemberSerialization.OptIn)]
public readonly struct JsonDate : IEquatable<JsonDate>
{
    [JsonProperty]
    private readonly long _value;

    /// <summary>
    /// ToFileTimeUtc throws for an instant before the year 1601, where file time begins.
    /// </summary>
    private JsonDate(DateTime instant) => _value = instant.ToFileTimeUtc();

    public DateTime DateTime => DateTime.FromFileTimeUtc(_value).Date;

    public int Year => DateTime.Year;

    public int Month => DateTime.Month;

    public int Day => DateTime.Day;

    public DayOfWeek DayOfWeek => DateTime.DayOfWeek;

    public string MonthDayYear => ToQSDate().MonthDayYear;

    public static JsonDate FromDate(int year, int month, int day) => new(new DateTime(year, month, day));

    public static JsonDate FromDateTime(DateTime dateTime) => FromDate(dateTime.Year, dateTime.Month, dateTime.Day);

    public static JsonDate FromQSDate(QSDate date) => FromDateTime(date.ToDateTime());

    public static JsonDate Today() => new(Clock.Now.Date.ToUniversalTime());

    public static bool operator ==(JsonDate a, JsonDate b) => a.Equals(b);

    public static bool operator !=(JsonDate a, JsonDate b) => !a.Equals(b);

    public static bool operator <(JsonDate a, JsonDate b) => a.DateTime < b.DateTime;

    public static bool operator >(JsonDate a, JsonDate b) => a.DateTime > b.DateTime;

    public static bool operator <=(JsonDate a, JsonDate b) => a.DateTime <= b.DateTime;

    public static bool operator >=(JsonDate a, JsonDate b) => a.DateTime >= b.DateTime;

    /// <summary>
    /// Both sides are midnights, so the difference is whole days, and negative when other is the
    /// later: 3 March since 1 March is 2.
    /// </summary>
    public int DaysSince(JsonDate other) => (DateTime - other.DateTime).Days;

    /// <summary>
    /// The value read back is already marked as UTC, so storing the moved day involves no zone
    /// conversion.
    /// </summary>
    public JsonDate AddDays(int days) => new(DateTime.AddDays(days));

    public QSDate ToQSDate() => QSDate.FromDateTime(DateTime);

    public bool Equals(JsonDate other) => DateTime == other.DateTime;

    public override bool Equals(object? obj) => obj is JsonDate other && Equals(other);

    public override int GetHashCode() => DateTime.GetHashCode();
}
