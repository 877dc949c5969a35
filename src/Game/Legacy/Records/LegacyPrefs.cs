/*
 * Turns the previous app's saved preferences into an immutable snapshot, translating stored
 * numbers into today's ids and enums. LoadAndroid gets the text and hands it to Read, which has
 * the library parse it and then copies the values out through one getter after another. The parsed
 * values stay inside the library, so parsing has to come before the getters. Theme numbers are
 * positions in two tables, and an unknown one falls back to the first entry. Mode numbers are cast
 * to enums, and an unknown one throws, which Read turns into the default mode.
 */
namespace Derevezir.Game;

/// <summary>The previous app's settings and counters, with its numbered themes and modes turned into today's.</summary>
public sealed class LegacyPrefs
{
    public const string Filename = "Prefs";

    /// <summary>
    /// The position in this array is the number that was stored, so entries must keep their places:
    /// inserting, removing or sorting one would give players a different backdrop. For example, 3
    /// gives "SolidPink" and 9 gives "Cosmic".
    /// </summary>
    private static readonly string[] Backdrops =
    [
        "GreenBackdrop", "SolidBlue", "SolidBrown", "SolidPink", "TealPattern", "PurplePattern", "WoodGrain", "Summer", "Custom",
        "Cosmic", "Weather", "Magic", "Winter", "Arctic", "Soaring", "Fortune",
    ];

    /// <summary>
    /// Numbered independently of the backdrops, so a name found in both tables has its own number
    /// in each: "Custom" is 2 here and 8 there, "Cosmic" is 23 here and 9 there.
    /// </summary>
    private static readonly string[] BackStyles =
    [
        "BlueSunburst", "Veltrane", "Custom", "WhiteSpiral", "PinkStarThing", "YellowSun", "BlueSun", "GreenSun",
        "NavigationSymbol", "WhiteFeather", "BrownHotelCarpet", "PurpleRegal", "BlueRegal", "BlueStamp", "BlackStamp", "PinkStamp",
        "Carpet", "Spring", "Beach", "Turtle", "Manta", "Whale", "Fountain", "Cosmic", "Weather", "Magic", "Winter", "Arctic",
        "Soaring", "Fortune",
    ];

    public int AdCheckpointCount { get; init; }
    public bool AdFree { get; init; }
    /// <summary>
    /// This default applies only to an instance built without a value. Read sets the property in
    /// every case, so a stored number that is not recognised ends as the first entry of the table,
    /// not by way of this default.
    /// </summary>
    public string BackdropSelection { get; init; } = SettingsModel.DefaultBackdropID;
    public string BackStyleID { get; init; } = SettingsModel.DefaultCardBackID;
    public int CustomBackdropCount { get; init; }
    public int DailyGameWelcomeMessageShowCount { get; init; }
    public DrawMode DrawMode { get; init; }
    public bool FirstRewardsLPAnimationFinished { get; init; }
    public int FrontStyle { get; init; }
    public int GamesPlayedWithLorvex { get; init; }
    public bool HasDismissedDailyGameWelcomeMessage { get; init; }
    public bool HasShownAutocompleteBubble { get; init; }
    public bool HasShownRulesTooltip { get; init; }
    public bool HasTappedGameButtonToday { get; init; }
    public bool LeftHanded { get; init; }
    public bool LorvexRewardsActive { get; init; }
    public bool RewardsButtonPressedAfterLPEarned { get; init; }
    public bool SaleTemporaryAdFree { get; init; }
    public ScoringMode ScoringMode { get; init; }
    public bool ShowTimeMoves { get; init; }
    public bool SoundEffectsOn { get; init; }
    public bool StatusBarHidden { get; init; }
    public int TotalGamesPlayed { get; init; }
    public bool VegasCumulative { get; init; }
    public int VegasCumulativeScore { get; init; }
    public int UserTestGroupValue { get; init; }

    /// <summary>
    /// Map keeps missing data as none, so a caller can tell a player without old preferences from
    /// one whose preferences hold nothing but defaults.
    /// </summary>
    public static Option<LegacyPrefs> LoadAndroid() => LegacyData.GetData(Filename).Map(Read);

    public static string ConvertLegacyBackdrop(int legacy) => ThemeAt(Backdrops, legacy, "backdrop");

    public static string ConvertLegacyBackStyle(int legacy) => ThemeAt(BackStyles, legacy, "card back style");

    /// <summary>
    /// Throws ArgumentOutOfRangeException for a number that no DrawMode has, unlike the theme
    /// conversions, which log and fall back. Read is shielded by ModeOrDefault; a direct caller has
    /// to handle the exception itself.
    /// </summary>
    public static DrawMode ConvertLegacyDrawMode(int legacy) => SameNumber((DrawMode)legacy);

    /// <summary>
    /// Depends on ScoringMode keeping the numbers that were stored: renumbering its members would
    /// change the meaning of old data without an error wherever the number is still defined.
    /// </summary>
    public static ScoringMode ConvertLegacyScoringMode(int legacy) => SameNumber((ScoringMode)legacy);

    private static LegacyPrefs Read(string text)
    {
        var library = Legacy.Library;
        // Fills the library's own state, which the getters below read without taking any argument.
        // Moved after them, it would leave them reading whatever was there before.
        library.DeserializePrefs(text);
        return new LegacyPrefs
        {
            AdCheckpointCount = library.Prefs_GetAdCheckpointCount(),
            AdFree = library.Prefs_GetAdFree(),
            BackdropSelection = ConvertLegacyBackdrop(library.Prefs_GetBackdropSelection()),
            BackStyleID = ConvertLegacyBackStyle(library.Prefs_GetBackStyleID()),
            CustomBackdropCount = library.Prefs_GetCustomBackdropCount(),
            DailyGameWelcomeMessageShowCount = library.Prefs_GetDailyGameWelcomeMessageShowCount(),
            DrawMode = ModeOrDefault(ConvertLegacyDrawMode, library.Prefs_GetDrawMode()),
            FirstRewardsLPAnimationFinished = library.Prefs_GetFirstRewardsLPAnimationFinished(),
            FrontStyle = library.Prefs_GetFrontStyle(),
            GamesPlayedWithLorvex = library.Prefs_GetGamesPlayedWithLorvex(),
            HasDismissedDailyGameWelcomeMessage = library.Prefs_GetHasDismissedDailyGameWelcomeMessage(),
            HasShownAutocompleteBubble = library.Prefs_GetHasShownAutocompleteBubble(),
            HasShownRulesTooltip = library.Prefs_GetHasShownRulesTooltip(),
            HasTappedGameButtonToday = library.Prefs_GetHasTappedGameButtonToday(),
            LeftHanded = library.Prefs_GetLeftHanded(),
            LorvexRewardsActive = library.Prefs_GetLorvexRewardsActive(),
            RewardsButtonPressedAfterLPEarned = library.Prefs_GetRewardsButtonPressedAfterLPEarned(),
            SaleTemporaryAdFree = library.Prefs_GetSaleTemporaryAdFree(),
            ScoringMode = ModeOrDefault(ConvertLegacyScoringMode, library.Prefs_GetScoringMode()),
            ShowTimeMoves = library.Prefs_GetShowTimeMoves(),
            SoundEffectsOn = library.Prefs_GetSoundEffectsOn(),
            StatusBarHidden = library.Prefs_GetStatusBarHidden(),
            TotalGamesPlayed = library.Prefs_GetTotalGamesPlayed(),
            VegasCumulative = library.Prefs_GetVegasCumulative(),
            VegasCumulativeScore = library.Prefs_GetVegasCumulativeScore(),
            UserTestGroupValue = library.Prefs_GetUserTestGroupValue(),
        };
    }

    /// <summary>
    /// An index outside the table is logged and replaced, so a theme can never stop the import.
    /// Index 16 among the 16 backdrops, for instance, gives "GreenBackdrop".
    /// </summary>
    private static string ThemeAt(string[] themes, int index, string kind)
    {
        if (themes.Get(index).Is(out var id))
        {
            return id;
        }

        Log.Error($"Unrecognized legacy {kind} index: {index}");
        return themes[0];
    }

    // A bad mode costs only itself: the same file holds the ad removal that the player paid for.
    private static TMode ModeOrDefault<TMode>(Func<int, TMode> convert, int legacy)
        where TMode : struct, Enum =>
        Option.TryCatch(() => convert(legacy), _ => Log.Error($"LegacyData: skipped {typeof(TMode).Name} {legacy}"))
            .UnwrapOr(default);

    /// <summary>
    /// Casting an int to an enum succeeds even when no member has that number, so this check is
    /// what stops an unknown mode. Within Read, the exception ends in ModeOrDefault, which logs it
    /// and gives the mode numbered 0.
    /// </summary>
    private static TMode SameNumber<TMode>(TMode legacy)
        where TMode : struct, Enum =>
        Enum.IsDefined(legacy)
            ? legacy
            : throw new ArgumentOutOfRangeException(nameof(legacy), legacy, $"No such {typeof(TMode).Name}.");
}
