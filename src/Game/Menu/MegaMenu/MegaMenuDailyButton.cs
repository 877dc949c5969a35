namespace Derevezir.Game;

/// <summary>The main menu's way to the daily challenge: a calendar that shows whether today is won, and how the streak stands.</summary>
public sealed class MegaMenuDailyButton : MegaMenuModeButton
{
    private const string STREAK_LOCALIZATION_KEY = "Streak";
    private const string REPAIR_STREAK_LOCALIZATION_KEY = "RepairStreak";
    private const string BEGIN_STREAK_LOCALIZATION_KEY = "BeginStreak";
    private const int REPAIRABLE_STREAK_DAYS = 4;

    private const string IncompleteDailyCalendarSprite = "menu/calendar-open";
    private const string CompleteDailyCalendarSprite = "menu/calendar-won";

    private readonly VeltraneImage _largeCalendarIcon = Kit.Picture(null).Named("CalendarIcon").Sized(96, 96);

    public MegaMenuDailyButton(Action? onClick)
        : base("MenuDaily", "menu/scene-daily", onClick) => Scene.Add(_largeCalendarIcon.Floating(Align.Center, Align.Center));

    private static IDailyGameDataController Daily => App.Get.SaveData.DailyGame;

    /// <summary>A fraction cut to whole percents, as analytics reports it.</summary>
    public static float GetDisplayedCalendarPercentCompleteAsFloat(float fraction) => MathF.Truncate(fraction * 100) / 100;

    public void ShowToday() =>
        _largeCalendarIcon.SetSprite(Sprite.Load(Daily.IsTodayWon() ? CompleteDailyCalendarSprite : IncompleteDailyCalendarSprite));

    // The streak is counted only now: the first count takes over the streak from before the calendar.
    protected override void OnEnabled()
    {
        ShowToday();
        ShowStreak(Daily.GetCurrentAndLifetimeStreak().Current);
    }

    private static bool HasRecentGoldDay() => Enumerable.Range(1, REPAIRABLE_STREAK_DAYS)
        .Any(daysAgo => Daily.GetMetaData(QSDate.Today().AddDays(-daysAgo)).Is(out var record) && record.IsGold);

    private void ShowStreak(int streak)
    {
        if (streak < 1)
        {
            Pill.ShowWords(HasRecentGoldDay() ? REPAIR_STREAK_LOCALIZATION_KEY : BEGIN_STREAK_LOCALIZATION_KEY);
            return;
        }

        // A flame for each time that the day's bonus is paid.
        Pill.ShowStreak(STREAK_LOCALIZATION_KEY, Daily.GetStreakBonus(), streak);
    }
}
