/*
 * Copies the settings into plain values so that two moments can be compared. Take reads them from
 * the app, and ReportChangesSince is called on the later snapshot with the earlier one as its
 * argument. A snapshot doesn't follow later changes, so the earlier one has to be taken before the
 * settings can change.
 */
namespace Derevezir.Game;

/// <summary>The settings at one moment. The draw mode is that of the game in play, which may overrule the player's.</summary>
public readonly record struct SettingsSnapshot(
    bool Sounds, bool ShowStatusBar, bool LeftHanded, bool ShowMovesAndTime, bool DrawThree, ScoringMode ScoringMode, bool Cumulative)
{
    public static SettingsSnapshot Take()
    {
        var settings = App.Get.Settings;
        return new(
            settings.GetSoundEnabled(),
            settings.GetShowStatusBar(),
            settings.GetLeftHanded(),
            settings.GetShowMovesAndTime(),
            App.Get.Game.Model.GetCurrentGameDrawMode() == DrawMode.DrawThree,
            settings.GetScoringMode(),
            settings.GetCumulativeScoring());
    }

    /// <summary>Sends an analytics event for each setting that differs.</summary>
    public void ReportChangesSince(SettingsSnapshot before)
    {
        Report(before.Sounds, Sounds, Events.SetSounds);
        Report(before.ShowStatusBar, ShowStatusBar, Events.SetStatusBar);
        Report(before.LeftHanded, LeftHanded, Events.SetLeftHanded);
        Report(before.ShowMovesAndTime, ShowMovesAndTime, Events.SetTimeMoves);
        Report(before.DrawThree, DrawThree, Events.SetDraw3);
        // Cast to int because an enum does not implement IEquatable of itself, which Report
        // requires.
        Report((int)before.ScoringMode, (int)ScoringMode, Events.SetScoringMode);
        Report(before.Cumulative, Cumulative, Events.SetVegasCumulative);
    }

    /// <summary>
    /// The event carries the new value: sounds going from true to false sends false.
    /// </summary>
    private static void Report<T>(T before, T now, Action<T> send)
        where T : IEquatable<T>
    {
        if (!now.Equals(before))
        {
            send(now);
        }
    }
}
