/*
 * Shows four counts of daily wins, each fetched from the statistics by a range of minutes. The
 * constructor only lays the rows out, so they hold no counts until UpdateDailyGameWinTimes runs;
 * StatsRows calls it whenever it refreshes the daily figures.
 */
using System.Globalization;
using static Derevezir.Game.StatsModel;

namespace Derevezir.Game;

/// <summary>The daily wins counted by how long they took.</summary>
public sealed class DailyGameWinTimes : Box
{
    private readonly ValueRow _lessThanTwoMinutes = Kit.ValueRow("StatsUnderTwoMinutes");
    private readonly ValueRow _twoToFiveMinutes = Kit.ValueRow("StatsTwoToFiveMinutes");
    private readonly ValueRow _fiveToTenMinutes = Kit.ValueRow("StatsFiveToTenMinutes");
    private readonly ValueRow _tenToThirtyMinutes = Kit.ValueRow("StatsOverTenMinutes");

    public DailyGameWinTimes() => Add(Kit.Rows(_lessThanTwoMinutes, _twoToFiveMinutes, _fiveToTenMinutes, _tenToThirtyMinutes));

    public void UpdateDailyGameWinTimes()
    {
        Show(_lessThanTwoMinutes, MinuteRange.Under(2));
        Show(_twoToFiveMinutes, MinuteRange.Range(2, 5));
        Show(_fiveToTenMinutes, MinuteRange.Range(5, 10));

        // Every win of ten minutes or more, also those over half an hour.
        Show(_tenToThirtyMinutes, MinuteRange.Over(10));
    }

    /// <summary>
    /// Reads the count afresh on each call, and formats it the same way whatever the device's
    /// culture.
    /// </summary>
    private static void Show(ValueRow row, MinuteRange range) =>
        row.SetText(App.Get.Stats.GetDailyGamesWonInMinuteRange(range).ToString(CultureInfo.InvariantCulture));
}
