/*
 * Represents a day by its three numbers, for JSON and for text keys. Arithmetic converts to
 * DateTime, moves there and converts back, so an impossible day throws at that point. Comparison,
 * equality and hashing use the numbers alone and never convert. For real dates, FromString undoes
 * ToString.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace QS;

/// <summary>A calendar day, without time or zone. Any three numbers make one; only calendar operations check them.</summary>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct QSDate : IComparable<QSDate>
{
    [JsonConstructor]
    public QSDate(int year, int month, int day) => (Year, Month, Day) = (year, month, day);

    [JsonProperty]
    public int Year { get; }

    [JsonProperty]
    public int Month { get; }

    [JsonProperty]
    public int Day { get; }

    public DayOfWeek DayOfWeek => ToDateTime().DayOfWeek;

    public string MonthDayYear => string.Create(CultureInfo.InvariantCulture, $"{Month}-{Day}-{Year}");

    public static QSDate FromYearMonthDay(int year, int month, int day) => new(year, month, day);

    public static QSDate FromDateTime(DateTime dateTime) => new(dateTime.Year, dateTime.Month, dateTime.Day);

    public static QSDate Today() => FromDateTime(Clock.Now);

    /// <summary>Reads the "yyyy-MM-dd" key that <see cref="ToString"/> writes.</summary>
    public static QSDate FromString(string? dateKey)
    {
        // Only the length and the dashes are checked here, and null fails the pattern too. Letters
        // make int.Parse throw a FormatException, while "2024-13-40" is accepted and fails only in
        // ToDateTime.
        if (dateKey is not [_, _, _, _, '-', _, _, '-', _, _])
        {
            throw DateKey.Invalid(dateKey);
        }

        return new QSDate(DateKey.Number(dateKey[..4]), DateKey.Number(dateKey[5..7]), DateKey.Number(dateKey[8..]));
    }

    public static bool operator <(QSDate a, QSDate b) => a.CompareTo(b) < 0;

    public static bool operator >(QSDate a, QSDate b) => a.CompareTo(b) > 0;

    public static bool operator <=(QSDate a, QSDate b) => a.CompareTo(b) <= 0;

    public static bool operator >=(QSDate a, QSDate b) => a.CompareTo(b) >= 0;

    public DateTime ToDateTime() => new(Year, Month, Day);

    public QSDate AddDays(int days) => FromDateTime(ToDateTime().AddDays(days));

    /// <summary>
    /// DateTime clamps to the end of a shorter month: 31 January 2023 plus one month is 28
    /// February, so going back a month gives 28 January.
    /// </summary>
    public QSDate AddMonths(int months) => FromDateTime(ToDateTime().AddMonths(months));

    /// <summary>
    /// 29 February 2024 plus one year becomes 28 February 2025.
    /// </summary>
    public QSDate AddYears(int years) => FromDateTime(ToDateTime().AddYears(years));

    public int CompareTo(QSDate other) => (Year, Month, Day).CompareTo((other.Year, other.Month, other.Day));

    public override int GetHashCode() => HashCode.Combine(Year, Month, Day);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Year:D4}-{Month:D2}-{Day:D2}");
}
