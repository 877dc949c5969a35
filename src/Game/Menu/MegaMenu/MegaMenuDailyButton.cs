namespace Derevezir.Game;

/// <summary>The main menu's way to the daily challenge.</summary>
public static class MegaMenuDailyButton
{
    /// <summary>A fraction cut to whole percents, as analytics reports it.</summary>
    public static float GetDisplayedCalendarPercentCompleteAsFloat(float fraction) => MathF.Truncate(fraction * 100) / 100;
}
