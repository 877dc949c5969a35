using System.Globalization;

namespace Derevezir.Game;

/// <summary>The main menu's way to the daily challenge: today's page of the calendar, and how the streak stands.</summary>
public sealed class MegaMenuDailyButton : MegaMenuModeButton
{
    private const string STREAK_LOCALIZATION_KEY = "Streak";
    private const string REPAIR_STREAK_LOCALIZATION_KEY = "RepairStreak";
    private const string BEGIN_STREAK_LOCALIZATION_KEY = "BeginStreak";
    private const int REPAIRABLE_STREAK_DAYS = 4;

    private readonly VeltraneImage _largeCalendarIcon = Kit.Picture(null).Named("CalendarIcon").Sized(96, 96);
    private readonly VeltraneText _month = Kit.Text(Phrase.Empty, TypeScale.Badge, Palette.OnPrimary).Centered();
    private readonly VeltraneText _day = Kit.Text(Phrase.Empty, TypeScale.Display, Palette.OnGold).Centered();

    public MegaMenuDailyButton(Action? onClick)
        : base("MenuDaily", "menu/scene-daily", onClick) => Scene.Add(
            _largeCalendarIcon.Floating(Align.Center, Align.Center),
            _month.Floating(Align.Center, Align.Center, down: -21),
            _day.Floating(Align.Center, Align.Center, down: 14));

    private static IDailyGameDataController Daily => App.Get.SaveData.DailyGame;

    /// <summary>The month on today's page: the first time that it is written, the runtime loads the culture's names.</summary>
    public static string MonthLabel(DateTime now, CultureInfo culture) => now.ToString("MMM", culture).ToUpper(culture);

    /// <summary>A fraction cut to whole percents, as analytics reports it.</summary>
    public static float GetDisplayedCalendarPercentCompleteAsFloat(float fraction) => MathF.Truncate(fraction * 100) / 100;

    public void ShowToday()
    {
        var (now, culture) = (Clock.Now, QSM.Get.Localization.GetCurrentCulture());
        _largeCalendarIcon.SetSprite(Sprite.Load(Daily.IsTodayWon() ? "menu/calendar-won" : "menu/calendar-open"));
        _month.SetText(MonthLabel(now, culture));
        _day.SetText(now.Day.ToString(CultureInfo.InvariantCulture));
    }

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
