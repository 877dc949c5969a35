/*
 * Reads the previous app's settings and counters out of one JSON object. DeserializePrefs must
 * come first: it fills _prefs, which the getters query afresh at each call. They hand on the
 * stored numbers as they are, with no check against a list of known modes or styles.
 */
namespace Derevezir.Game;

// The file "Prefs".
public sealed partial class LegacyDerevezir
{
    /// <summary>
    /// A member that the file lacks reads as 0 or false, the same as one stored so; unlike the game
    /// file's date, no getter here tells the two apart.
    /// </summary>
    private OldValue _prefs;

    public void DeserializePrefs(string text) => _prefs = OldValue.Parse(text);

    public int Prefs_GetAdCheckpointCount() => _prefs["adCheckpointCount"].Int;
    /// <summary>
    /// Independent of saleTemporaryAdFree: a file with only that one set gives false here, so a
    /// caller that cares about both must ask for both.
    /// </summary>
    public bool Prefs_GetAdFree() => _prefs["adFree"].Bool;
    public int Prefs_GetBackdropSelection() => _prefs["backdropSelection"].Int;
    public int Prefs_GetBackStyleID() => _prefs["backStyleID"].Int;
    public int Prefs_GetCustomBackdropCount() => _prefs["customBackdropCount"].Int;
    public int Prefs_GetDailyGameWelcomeMessageShowCount() => _prefs["dailyGameWelcomeMessageShowCount"].Int;
    public int Prefs_GetDrawMode() => _prefs["drawMode"].Int;
    public bool Prefs_GetFirstRewardsLPAnimationFinished() => _prefs["firstRewardsLPAnimationFinished"].Bool;
    public int Prefs_GetFrontStyle() => _prefs["frontStyle"].Int;
    public int Prefs_GetGamesPlayedWithLorvex() => _prefs["gamesPlayedWithLorvex"].Int;
    public bool Prefs_GetHasDismissedDailyGameWelcomeMessage() => _prefs["hasDismissedDailyGameWelcomeMessage"].Bool;
    public bool Prefs_GetHasShownAutocompleteBubble() => _prefs["hasShownAutocompleteBubble"].Bool;
    public bool Prefs_GetHasShownRulesTooltip() => _prefs["hasShownRulesTooltip"].Bool;
    public bool Prefs_GetHasTappedGameButtonToday() => _prefs["hasTappedGameButtonToday"].Bool;
    public bool Prefs_GetLeftHanded() => _prefs["leftHanded"].Bool;
    public bool Prefs_GetLorvexRewardsActive() => _prefs["lorvexRewardsActive"].Bool;
    public bool Prefs_GetRewardsButtonPressedAfterLPEarned() => _prefs["rewardsButtonPressedAfterLPEarned"].Bool;
    public bool Prefs_GetSaleTemporaryAdFree() => _prefs["saleTemporaryAdFree"].Bool;
    public int Prefs_GetScoringMode() => _prefs["scoringMode"].Int;
    public bool Prefs_GetShowTimeMoves() => _prefs["showTimeMoves"].Bool;
    public bool Prefs_GetSoundEffectsOn() => _prefs["soundEffectsOn"].Bool;
    public bool Prefs_GetStatusBarHidden() => _prefs["statusBarHidden"].Bool;
    public int Prefs_GetTotalGamesPlayed() => _prefs["totalGamesPlayed"].Int;
    public bool Prefs_GetVegasCumulative() => _prefs["vegasCumulative"].Bool;
    /// <summary>
    /// Read whether or not vegasCumulative is set, and signed, so a value such as -52 comes through
    /// unchanged.
    /// </summary>
    public int Prefs_GetVegasCumulativeScore() => _prefs["vegasCumulativeScore"].Int;
    public int Prefs_GetUserTestGroupValue() => _prefs["userTestGroupValue"].Int;
}
