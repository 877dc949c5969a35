/*
 * Holds the settings as plain values, whose initialisers decide what a new player starts with.
 * MigrateFromLegacy overwrites them in one pass from older preferences, when there are any.
 */
namespace Derevezir.Game;

/// <summary>The player's saved settings.</summary>
public sealed class SettingsModel
{
    public const string DefaultCardBackID = "BlueSunburst";
    public const string DefaultBackdropID = "GreenBackdrop";

    /// <summary>
    /// The first member of each enum is the starting choice, since Draw and Scoring have no
    /// initialiser: DrawOne and None.
    /// </summary>
    public enum DrawMode
    {
        DrawOne,
        DrawThree,
    }

    public enum ScoringMode
    {
        None,
        Standard,
        Vegas,
    }

    public bool Sounds { get; set; } = true;
    public bool LeftHanded { get; set; }
    public bool ShowStatusBar { get; set; }
    public bool ShowMovesAndTime { get; set; }
    public DrawMode Draw { get; set; }
    public ScoringMode Scoring { get; set; }
    public bool CumulativeScoring { get; set; }
    public string CardBackID { get; set; } = DefaultCardBackID;
    public string BackdropID { get; set; } = DefaultBackdropID;
    public bool HasCustomCardback { get; set; }
    public bool HasCustomBackdrop { get; set; }
    public bool LargeSuits { get; set; } = true;
    public int VegasCumulatedCash { get; set; }

    public void MigrateFromLegacy(Option<LegacyPrefs> prefs, Option<LegacyThemes> themes)
    {
        // Without old preferences the defaults stay, and the themes are ignored even if present.
        if (!prefs.Is(out var old))
        {
            return;
        }

        Sounds = old.SoundEffectsOn;
        ShowStatusBar = !old.StatusBarHidden;
        ShowMovesAndTime = old.ShowTimeMoves;
        LeftHanded = old.LeftHanded;
        Draw = old.DrawMode;
        Scoring = old.ScoringMode;
        CumulativeScoring = old.VegasCumulative;
        CardBackID = old.BackStyleID;
        BackdropID = old.BackdropSelection;
        // Missing themes match neither pattern, so both custom flags become false.
        HasCustomCardback = themes.UnwrapOrDefault() is { HasCustomCardBack: true };
        HasCustomBackdrop = themes.UnwrapOrDefault() is { HasCustomBackdrop: true };
        // A phone gets large suits whatever the old style; elsewhere only style 0 does, so style 2
        // on a tablet gives false.
        LargeSuits = old.FrontStyle == 0 || DeviceUtil.IsPhone();
        VegasCumulatedCash = old.VegasCumulativeScore;
    }
}
