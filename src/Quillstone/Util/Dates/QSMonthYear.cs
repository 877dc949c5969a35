/*
 * Describes one month for a calendar page: its days, first weekday, number of rows and localized
 * name. Whatever needs the real calendar goes through ToDateTime, which stands on the first of the
 * month, or DateTime.DaysInMonth, and both throw for a month outside 1 to 12. Parsing, comparison
 * and Contains look only at the numbers.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace QS;

/// <summary>A calendar month.</summary>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct QSMonthYear : IComparable<QSMonthYear>
{
    /// <summary>
    /// A float, so that the division in CalendarWeekCount keeps its fraction; an int would cut it
    /// off before the rounding up.
    /// </summary>
    private const float DaysInWeek = 7;

    [JsonConstructor]
    public QSMonthYear(int year, int month) => (Year, Month) = (year, month);

    [JsonProperty]
    public int Year { get; }

    [JsonProperty]
    public int Month { get; }

    public string MonthString => ToDateTime().ToString("MMMM", CultureInfo.CurrentCulture);

    public int DaysInMonth => DateTime.DaysInMonth(Year, Month);

    /// <summary>
    /// Cast to int, from Sunday as 0 to Saturday as 6, this is the number of blank cells before day
    /// 1. A 30-day month starting on Saturday fills 6 + 30 = 36 cells, hence 6 rows.
    /// </summary>
    public DayOfWeek FirstDayOfWeek => ToDateTime().DayOfWeek;

    public static QSMonthYear FromYearMonth(int year, int month) => new(year, month);

    public static QSMonthYear FromDateTime(DateTime dateTime) => new(dateTime.Year, dateTime.Month);

    public static QSMonthYear CurrentMonth() => FromDateTime(Clock.Now);

    /// <summary>Reads the "yyyy-MM" key that <see cref="ToString"/> writes.</summary>
    public static QSMonthYear FromString(string? dateKey)
    {
        if (dateKey is not [_, _, _, _, '-', _, _])
        {
            throw DateKey.Invalid(dateKey);
        }

        return new QSMonthYear(DateKey.Number(dateKey[..4]), DateKey.Number(dateKey[5..]));
    }

    public static bool operator <(QSMonthYear a, QSMonthYear b) => a.CompareTo(b) < 0;

    public static bool operator >(QSMonthYear a, QSMonthYear b) => a.CompareTo(b) > 0;

    public static bool operator <=(QSMonthYear a, QSMonthYear b) => a.CompareTo(b) <= 0;

    public static bool operator >=(QSMonthYear a, QSMonthYear b) => a.CompareTo(b) >= 0;

    public bool Contains(QSDate date) => date.Year == Year && date.Month == Month;

    /// <summary>The rows of a calendar whose weeks start on Sunday.</summary>
    public int CalendarWeekCount() => (int)MathF.Ceiling((DaysInMonth + (int)FirstDayOfWeek) / DaysInWeek);

    public List<QSDate> Days()
    {
        // A lambda inside a struct cannot use its instance members, so the numbers are copied to
        // locals first.
        var (year, month) = (Year, Month);
        return [.. Enumerable.Range(1, DaysInMonth).Select(day => new QSDate(year, month, day))];
    }

    /// <summary>
    /// Counting from day 1 avoids clamping at short months, and the year carries over: 2023-11 plus
    /// 3 is 2024-02.
    /// </summary>
    public QSMonthYear AddMonths(int months) => FromDateTime(ToDateTime().AddMonths(months));

    public QSMonthYear AddYears(int years) => FromDateTime(ToDateTime().AddYears(years));

    public int CompareTo(QSMonthYear other) => (Year, Month).CompareTo((other.Year, other.Month));

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Year:D4}-{Month:D2}");

    internal DateTime ToDateTime() => new(Year, Month, 1);
}
