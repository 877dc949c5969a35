/*
 * Works out the daily streak from the records each time it is asked for, and handles the streak
 * carried over from before the calendar. GetCurrentStreak first makes sure that the old streak has
 * been captured, then adds up the carried streak, the gold days before today and today's win.
 * Asking for a streak can therefore write to the saved data: the capture happens once, and the
 * lifetime maximum is raised when the current streak passes it.
 */
namespace Derevezir.Game;

// The streak is never stored: it is the run of gold days that ends yesterday, plus today once it is won.
public sealed partial class DailyGameDataController
{
    public (int Current, int Lifetime) GetCurrentAndLifetimeStreak()
    {
        // Computed before the maximum is read, because the capture inside it may set that maximum.
        var current = GetCurrentStreak();
        if (current > Read.LifetimeMaxStreak)
        {
            Update(data => data.LifetimeMaxStreak = current);
        }

        return (current, Read.LifetimeMaxStreak);
    }

    /// <summary>
    /// The first day of the unbroken gold run: on the 10th, with the 7th to the 9th gold, it is the
    /// 7th. With no such run it is today.
    /// </summary>
    public QSDate GetDayStreakEnded() => QSDate.Today().AddDays(-CountGoldDaysBeforeToday());

    public int GetStreakBonus() => GetCurrentStreak() switch
    {
        < 1 => 0,
        < 3 => 1,
        < 6 => 2,
        _ => 3,
    };

    public void RepairStreak(QSDate puzzleDate)
    {
        // Only a won date can be repaired; a date without a record or a win is left alone.
        if (WonRecord(puzzleDate).Is(out var record))
        {
            record.SetRepaired(true);
            Store(record);
        }
    }

    public int GetLegacyCapturedDailyStreak() => Read.LegacyDailyStreak;

    public Option<QSDate> GetCalendarFirstOpenDate() => Read.CalendarFirstOpenDate;

    public Option<QSDate> GetNonCalendarStreakFirstObtainedDate() => Read.NonCalendarStreakFirstObtainedDate;

    public void CaptureNonCalendarDailyStreak()
    {
        if (Read.NonCalendarStreakFirstObtainedDate.IsSome())
        {
            return;
        }

        // Earlier versions captured the streak when the calendar was first opened.
        if (Read.CalendarFirstOpenDate.IsSome())
        {
            Update(data => data.NonCalendarStreakFirstObtainedDate = data.CalendarFirstOpenDate);
            return;
        }

        var stats = App.Get.Stats;
        Update(data =>
        {
            data.NonCalendarStreakFirstObtainedDate = QSDate.Today();
            data.LegacyDailyStreak = stats.GetNonCalendarCurrentWinningStreak(GameMode.Daily);
            data.LifetimeMaxStreak = stats.GetNonCalendarLongestWinningStreak(GameMode.Daily);
        });
    }

    public void CaptureFirstNonCalendarStreakAndOpenCalendarDate()
    {
        // Must come before the open date is set. Otherwise the capture would find that date, copy
        // it, and never read the old streaks from the statistics.
        CaptureNonCalendarDailyStreak();
        if (Read.CalendarFirstOpenDate.IsNone())
        {
            Update(data => data.CalendarFirstOpenDate = QSDate.Today());
        }
    }

    private int GetCurrentStreak()
    {
        CaptureNonCalendarDailyStreak();

        // The streak from before the calendar lives on only in a run that began on the day of its capture.
        var carriedOver = Read.NonCalendarStreakFirstObtainedDate == GetDayStreakEnded() ? Read.LegacyDailyStreak : 0;
        // Say 5 was captured on the 7th. On the 9th, with the 7th and 8th gold and the 9th won,
        // this is 5 + 2 + 1 = 8. Had the 8th been missed, only today's 1 would remain.
        return carriedOver + CountGoldDaysBeforeToday() + (IsTodayWon() ? 1 : 0);
    }

    private int CountGoldDaysBeforeToday()
    {
        var count = 0;
        // Starts at yesterday, so a day still unplayed does not break the run.
        for (var day = QSDate.Today().AddDays(-1); WonRecord(day).Is(out var record) && record.IsGold; day = day.AddDays(-1))
        {
            count++;
        }

        return count;
    }
}
