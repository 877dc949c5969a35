/*
 * Gives the game its saved counters and its flags for what the player has already seen or done.
 * Callers ask a getter first and call the matching setter or increment once the thing has
 * happened; ClassicGameManager keeps the player's place in the curated deals this way. Among the
 * flag setters only SetHasClickedHowToPlay can write either value, the others write one fixed
 * value.
 */
namespace Derevezir.Game;

/// <summary>Reads and changes the play metrics; every change is saved at once.</summary>
public interface IMetricsController
{
    /// <summary>Raised by the game that unlocks the loyalty program.</summary>
    event Action? OnLorvexUnlock;

    int GetTotalGamesPlayed();
    void IncrementTotalGamesPlayed();

    int GetGamesPlayedWithLorvex();
    void IncrementGamesPlayedWithLorvex();
    /// <summary>
    /// Worked out anew at each call and not stored, so the answer can change without a game being
    /// played.
    /// </summary>
    bool IsLorvexUnlocked();

    bool HasSeenLorvexWelcomePopup();
    void SetHasSeenLorvexWelcomePopup();

    bool HasClickedHowToPlay();
    void SetHasClickedHowToPlay(bool clicked);

    bool IsFirstLaunch();
    void SetHasLaunchedForFirstTime();

    /// <summary>
    /// Classic and daily wins added together.
    /// </summary>
    int GetAllGamesWon();
    int GetClassicGamesWon();
    int GetDailyGamesWon();
    void IncrementClassicGamesWon();
    void IncrementDailyGamesWon();

    int GetGamesInARowWithoutMakingAMove();
    void IncrementGamesInARowWithoutMakingAMove();
    void ResetGamesInARowWithoutMakingAMove();

    int GetCustomBackdropsSelected();
    void IncrementCustomBackdropsSelected();

    bool GetHasSeenAutocompleteTooltip();
    void SetHasSeenAutocompleteTooltip();

    bool GetHasSeenDailyGameCTA();
    void SetHasSeenDailyGameCTA();

    bool HasSeenRulesTooltip();
    void SetSeenRulesTooltip();

    bool GetHasAcceptedPrivacyPolicy();

    /// <summary>
    /// The place of the next curated deal to load; it also moves past a deal whose encoding is
    /// malformed.
    /// </summary>
    int GetCuratedGamesIndex();
    void IncrementCuratedGamesIndex();
    bool GetHasCompletedCuratedGames();
    void SetHasCompletedCuratedGames();

    bool GetShouldReplaceFirstClassicGame();

    /// <summary>Records that the first game has been replaced, so that it never is again.</summary>
    void SetShouldReplaceFirstClassicGame();

    /// <summary>
    /// True until ViewToolbar is called, and again from the next calendar day on.
    /// </summary>
    bool GetShouldShowToolbarDailyGameNotification();
    void ViewToolbar();

    bool GetHasSeenDailyCalendarCTA();
    void SetHasSeenDailyCalendarCTA();

    bool GetHasSeenMakeItGoldPopup();
    void SetHasSeenMakeItGoldPopup();

    bool GetHasSeenMakeItGoldTooltip();
    void SetHasSeenMakeItGoldTooltip();

    Option<EndOfGameStats> GetPreviousBestStats();
    void SetPreviousBestStats(EndOfGameStats stats);
    Option<EndOfGameStats> GetPreviousBestDailyStats();
    void SetPreviousBestDailyStats(EndOfGameStats stats);

    bool GetHasSeenDailyModeHighlight();
    void SetHasSeenDailyModeHighlight();
}
