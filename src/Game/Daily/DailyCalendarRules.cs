namespace Derevezir.Game;

/// <summary>The ends of the calendar's playable window, as its constants set it.</summary>
public static class DailyCalendarRules
{
    public static QSDate FirstPlayableDate => FirstOfMonth(QSDate.Today()).AddMonths(-CalendarMenuView.PlayablePreviousMonths);

    public static QSDate LastPlayableDate => QSDate.Today().AddDays(CalendarMenuView.PlayAheadDays);

    public static QSDate FirstOfMonth(QSDate date) => new(date.Year, date.Month, 1);
}
