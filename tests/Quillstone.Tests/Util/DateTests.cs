/*
 * Tests QSDate and QSMonthYear, the wrappers JsonDate and JsonDateTime, and the localised month
 * and day. The string form of a date is a key that FromString reads back, while JSON holds the
 * bare numbers. Parsing does not check that a date exists in the calendar; arithmetic does.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace QS.Tests;

public sealed class DateTests
{
    [Fact]
    public void Dates_keep_the_forms_that_saves_and_keys_have()
    {
        var (date, month) = (new QSDate(5, 3, 7), new QSMonthYear(2024, 2));
        const string Saved = """{"Item1":{"Year":5,"Month":3,"Day":7},"Item2":{"Year":2024,"Month":2}}""";
        Assert.Equal(Saved, JsonConvert.SerializeObject((date, month)));
        Assert.Equal((date, month), JsonConvert.DeserializeObject<(QSDate, QSMonthYear)>(Saved));
        Assert.Equal("0005-03-07 3-7-5 2024-02", $"{date} {date.MonthDayYear} {month}");
        Assert.Equal((date, month), (QSDate.FromString("0005-03-07"), QSMonthYear.FromString("2024-02")));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("2024-1-05")]
    [InlineData("2024/01/05")]
    public void A_bad_key_is_named_in_the_error(string? key) =>
        Assert.Equal($"Invalid date key format: {key}", Assert.Throws<FormatException>(() => QSDate.FromString(key)).Message);

    [Fact]
    public void A_key_reads_its_numbers_as_the_current_culture_does()
    {
        var before = CultureInfo.CurrentCulture;
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NegativeSign = "~";
        try
        {
            CultureInfo.CurrentCulture = culture;
            // The keys keep their widths, four characters for the year and two for the rest:
            // "~001" is -1 under this culture, and a leading space is accepted in place of a
            // digit.
            Assert.Equal(new QSDate(-1, 2, 3), QSDate.FromString("~001-02-03"));
            Assert.Equal(new QSMonthYear(12, 1), QSMonthYear.FromString(" 012- 1"));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void Order_works_on_any_date_and_arithmetic_only_on_a_real_one()
    {
        List<QSDate> dates = [new(2024, 1, 31), new(2024, 2, 1), default, new(2023, 12, 31)];
        Assert.Equal((dates[1], dates[2]), (dates.MaxOrNone().Unwrap(), dates.MinOrNone().Unwrap()));
        Assert.True(dates[3] < dates[0]);
        Assert.Equal(new QSDate(2024, 2, 29), dates[0].AddMonths(1));
        // Month 13 and day 45 get through FromString; AddDays is what throws.
        Assert.Throws<ArgumentOutOfRangeException>(() => QSDate.FromString("2024-13-45").AddDays(1));
    }

    /// <summary>
    /// Rows are weeks that start on Sunday. February 2015 begins on one and fills 4 rows exactly;
    /// March 2025 begins on a Saturday, so 6 blanks and 31 days make 37 cells and need 6 rows.
    /// </summary>
    [Theory]
    [InlineData(2015, 2, 28, 4)]
    [InlineData(2024, 2, 29, 5)]
    [InlineData(2025, 3, 31, 6)]
    public void A_month_knows_its_days_and_calendar_rows(int year, int month, int days, int rows)
    {
        var calendar = new QSMonthYear(year, month);
        Assert.Equal((days, rows), (calendar.Days().Count, calendar.CalendarWeekCount()));
        Assert.Equal(new QSDate(year, month, days), calendar.Days()[^1]);
    }

#pragma warning disable CS0618 // Obsolete, but files that hold them must go on loading.
    [Fact]
    public void The_old_date_wrappers_are_stored_as_utc_file_times()
    {
        const string Saved = """{"_value":133488864000000000}""";
        var date = JsonDate.FromDateTime(new DateTime(2024, 1, 5, 23, 30, 0, DateTimeKind.Local));

        // The stored number is midnight UTC of 5 January 2024 although the input was 23:30 local
        // time: the calendar day is kept, the time and zone are dropped.
        Assert.Equal(Saved, JsonConvert.SerializeObject(date));
        Assert.Equal(new QSDate(2024, 1, 5), JsonConvert.DeserializeObject<JsonDate>(Saved).ToQSDate());
        Assert.Equal(4, date.DaysSince(JsonDate.FromDate(2024, 1, 1)));
        Assert.True(date.AddDays(-1) < date);

        var noon = new DateTime(2024, 1, 5, 12, 0, 0, DateTimeKind.Utc);
        var savedNoon = JsonConvert.SerializeObject((JsonDateTime)noon.ToLocalTime());
        Assert.Equal(noon, (DateTime)JsonConvert.DeserializeObject<JsonDateTime>(savedNoon));
        // Both wrappers share one stored form, so a noon saved as a JsonDateTime reads as the
        // JsonDate of that day.
        Assert.Equal(date, JsonConvert.DeserializeObject<JsonDate>(savedNoon));
    }
#pragma warning restore CS0618

    /// <summary>
    /// The separator beside the year goes with it, whether the year stands last or first.
    /// </summary>
    [Theory]
    [InlineData("M/d/yyyy", "1/5")]
    [InlineData("dd.MM.yyyy", "05.01")]
    [InlineData("yyyy-MM-dd", "01-05")]
    public void The_short_date_loses_its_year(string pattern, string expected)
    {
        var culture = new CultureInfo("") { DateTimeFormat = { ShortDatePattern = pattern } };
        Assert.Equal(expected, DateUtil.GetLocalizedMonthDay(new QSDate(2024, 1, 5), culture));
    }
}
