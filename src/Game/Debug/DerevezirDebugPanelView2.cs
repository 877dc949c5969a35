/*
 * Changes the player's statistics and daily records without a game being played. Classic wins go
 * to the metrics and the statistics, while daily wins and the celebration set-ups go through the
 * daily controller. Two embedded views, for the daily record and for the retention variant,
 * refresh themselves when enabled and after their own buttons. The buttons built here do not call
 * those views.
 */
using QS.Extensions;
using static QS.DebugKit;

namespace Derevezir.Game;

/// <summary>Puts wins on the books, edits the daily calendar, and enrols the player in a retention variant.</summary>
public sealed class DerevezirDebugPanelView2 : AbstractDerevezirDebugPanel
{
    private const int WinsForPlainCelebration = 5;
    /// <summary>
    /// An upper bound for Take, which stops early when the dates run out: with 26 dates not yet
    /// won, 26 are awarded.
    /// </summary>
    private const int LongestMonth = 31;

    public DerevezirDebugPanelView2()
    {
        var calendar = new DailyRecordDebugView();
        Body.Add(
            Section("Add wins", Buttons(
                3,
                Button("1 classic", () => AwardClassicWins(1)),
                Button("10 classic", () => AwardClassicWins(10)),
                Button("100 classic", () => AwardClassicWins(100)),
                Button("1 daily", () => AwardRandomDailyWins(1)),
                Button("7 daily", () => AwardRandomDailyWins(7)),
                Button("All daily", () => AwardRandomDailyWins(LongestMonth)))),
            Section("Rewrite this month for a celebration", Buttons(
                4,
                Button("Plain", () => SetupWinCelebration(WinsForPlainCelebration)),
                Button("Bronze", () => SetupWinCelebration(DailyGameMonthMetaData.WinsForBronze)),
                Button("Silver", () => SetupWinCelebration(DailyGameMonthMetaData.WinsForSilver)),
                Button("Gold", () => SetupWinCelebration(DaysOfThisMonth().Count))).Named("Celebrations")),
            calendar,
            Section("New-user retention", new NewUserRetentionExperimentDebugView()));
    }

    private static IDailyGameDataController Daily => App.Get.SaveData.DailyGame;

    public override string GetPanelLabel() => "DEREVEZIR 2";

    /// <summary>
    /// The calls take no amount, hence the loop. Each win goes to the metrics, the won count and
    /// the winning streak, so the three counters move together.
    /// </summary>
    private static void AwardClassicWins(int wins)
    {
        for (var i = 0; i < wins; i++)
        {
            App.Get.Metrics.IncrementClassicGamesWon();
            App.Get.Stats.IncrementGamesWon(GameMode.Classic);
            App.Get.Stats.IncrementClassicWinningStreak();
        }
    }

    private static void AwardRandomDailyWins(int wins)
    {
        // The month is that of the daily puzzle now in play, or the current month when the game is
        // not a daily one.
        var month = App.Get.Game.Model.DailyPuzzleDate().UnwrapOr(QSDate.Today());
        // Shuffling scatters the wins over the month instead of filling it from the first day.
        foreach (var date in Daily.GetMonthMetaData(month).GetNotWonDates().ShuffleList().Take(wins))
        {
            Daily.DEBUG_AwardWinForDate(date);
        }
    }

    /// <summary>Leaves the month's first days won, and the last of them still to be celebrated.</summary>
    private static void SetupWinCelebration(int winThreshold)
    {
        var days = DaysOfThisMonth();
        // Clears the whole month before any win is written, so that no win is set while an old one
        // still stands on a later day.
        foreach (var day in days)
        {
            Daily.DEBUG_OverrideWin(day, win: false, isGold: false);
            Daily.DEBUG_OverrideSeenCelebration(day, hasSeen: false);
        }

        // When today lies beyond those days, winning it is what reaches the threshold.
        var lastWon = QSDate.Today().Day > winThreshold ? winThreshold - 1 : winThreshold;
        // With a threshold of 5 on the 12th, lastWon is 4: days 1 to 4 become gold, 1 to 3 count
        // as celebrated, and winning the 12th makes five. On the 3rd, lastWon is 5 and days 1 to 5
        // are won at once. The gold button passes the month's length, which today's day never
        // exceeds, so the whole month is won.
        foreach (var day in days)
        {
            Daily.DEBUG_OverrideWin(day, win: day.Day <= lastWon, isGold: day.Day <= lastWon);
            Daily.DEBUG_OverrideSeenCelebration(day, hasSeen: day.Day < lastWon);
        }
    }

    /// <summary>
    /// Runs from the 1st to the last day, days still to come included. DaysInMonth takes the year
    /// into account, so February has 29 days in a leap year.
    /// </summary>
    private static List<QSDate> DaysOfThisMonth()
    {
        var today = QSDate.Today();
        var length = DateTime.DaysInMonth(today.Year, today.Month);
        return [.. Enumerable.Range(1, length).Select(day => new QSDate(today.Year, today.Month, day))];
    }
}
