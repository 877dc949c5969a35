namespace Derevezir.Game;

/// <summary>Which dates of the daily challenge can be played.</summary>
public static class DailyCalendarRules
{
    public const int PlayAheadDays = 0;
    public const int PlayablePreviousMonths = 3;

    public static QSDate FirstPlayableDate => FirstOfMonth(QSDate.Today()).AddMonths(-PlayablePreviousMonths);

    public static QSDate LastPlayableDate => QSDate.Today().AddDays(PlayAheadDays);

    public static bool CanNoLongerBePlayed(QSDate date) => date < FirstPlayableDate;

    public static QSDate FirstOfMonth(QSDate date) => new(date.Year, date.Month, 1);
}
