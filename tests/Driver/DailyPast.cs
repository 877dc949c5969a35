namespace Derevezir.Driver;

/// <summary>Gives the player a past in the daily challenge.</summary>
public static class DailyPast
{
    /// <summary>Records a month from its first day on, with a mark for each day.</summary>
    /// <param name="app">The running game.</param>
    /// <param name="monthsAgo">0 for this month.</param>
    /// <param name="days">g won on its day, s won late, G and S the same but not yet celebrated, p begun, and . untouched.</param>
    public static void RecordMonth(this App app, int monthsAgo, string days)
    {
        var daily = app.SaveData.DailyGame;
        var first = DailyCalendarRules.FirstOfMonth(QSDate.Today()).AddMonths(-monthsAgo);
        foreach (var (index, mark) in days.Index())
        {
            var date = first.AddDays(index);
            if (mark == 'p')
            {
                // As in play, a date is begun only once the calendar has counted the games already under way.
                QSM.Get.CallAfter(InitStep.PostRemoteConfig, () => daily.LoadDailyGame(date));
            }
            else if (mark != '.')
            {
                daily.DEBUG_OverrideWin(date, win: true, isGold: mark is 'g' or 'G');
                daily.DEBUG_OverrideSeenCelebration(date, hasSeen: char.IsLower(mark));
            }
        }
    }

    /// <summary>Goes through the main menu.</summary>
    public static void OpenCalendar(this GameDriver game, bool settle = true)
    {
        game.Click("Game");
        game.Click("MenuDaily", settle);
    }
}
