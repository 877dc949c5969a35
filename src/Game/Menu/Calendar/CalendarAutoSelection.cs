namespace Derevezir.Game;

/// <summary>Chooses the month and the date that the calendar offers by itself.</summary>
public static class CalendarAutoSelection
{
    /// <summary>The month of the daily game on the table, or else this one.</summary>
    public static QSDate GetAutoSelectedMonthYear() =>
        DailyCalendarRules.FirstOfMonth(App.Get.Game.Model.DailyPuzzleDate().UnwrapOrElse(QSDate.Today));

    /// <summary>The unfinished game on the table, or else the open date nearest to today, looking back before looking ahead.</summary>
    public static QSDate GetAutoSelectedDate(QSDate monthYear)
    {
        var (game, today) = (App.Get.Game.Model, QSDate.Today());
        var month = new QSMonthYear(monthYear.Year, monthYear.Month);
        if (game.DailyPuzzleDate().Is(out var inPlay) && !game.IsGameWon() && month.Contains(inPlay))
        {
            return inPlay;
        }

        var open = App.Get.SaveData.DailyGame.GetMonthMetaData(monthYear).GetNotWonDates();
        return open.Where(date => date <= today).Reverse()
            .Concat(open.Where(date => date > today && date <= DailyCalendarRules.LastPlayableDate))
            .FirstSafe()
            .UnwrapOr(month.Contains(today) ? today : month.Days()[monthYear < today ? ^1 : 0]);
    }
}
