/*
 * Answers each question from the metrics model held by the save data and sends each change through
 * Update, so it keeps no copy of its own. Most members pass one field through; the exceptions
 * combine fields or compare them with the clock or the remote config.
 * IncrementGamesPlayedWithLorvex also watches for the unlock and raises OnLorvexUnlock.
 */
namespace Derevezir.Game;

/// <summary>The only writer of the saved play metrics.</summary>
public sealed class MetricsController(ISaveData saveData, RemoteConfig remoteConfig) : IMetricsController
{
    public event Action? OnLorvexUnlock;

    /// <summary>
    /// Fetched from the save data at each use, so a getter called after Update sees the changed
    /// values. Change nothing through it, since that would go round UpdateMetrics.
    /// </summary>
    private MetricsModel Read => saveData.ReadMetrics;

    public int GetTotalGamesPlayed() => Read.TotalGamesPlayed;
    public void IncrementTotalGamesPlayed() => Update(metrics => metrics.TotalGamesPlayed++);

    public int GetGamesPlayedWithLorvex() => Read.GamesPlayedWithLorvex;

    public bool HasSeenLorvexWelcomePopup() => Read.HasSeenLorvexWelcomePopup;
    public void SetHasSeenLorvexWelcomePopup() => Update(metrics => metrics.HasSeenLorvexWelcomePopup = true);

    public bool HasClickedHowToPlay() => Read.HasClickedHowToPlay;
    public void SetHasClickedHowToPlay(bool clicked) => Update(metrics => metrics.HasClickedHowToPlay = clicked);

    public bool IsFirstLaunch() => Read.IsFirstLaunch;
    public void SetHasLaunchedForFirstTime() => Update(metrics => metrics.IsFirstLaunch = false);

    /// <summary>
    /// Added up at each call, so there is no stored total to keep in step: 12 classic and 3 daily
    /// wins give 15.
    /// </summary>
    public int GetAllGamesWon() => Read.ClassicGamesWon + Read.DailyGamesWon;
    public int GetClassicGamesWon() => Read.ClassicGamesWon;
    public int GetDailyGamesWon() => Read.DailyGamesWon;
    public void IncrementClassicGamesWon() => Update(metrics => metrics.ClassicGamesWon++);
    public void IncrementDailyGamesWon() => Update(metrics => metrics.DailyGamesWon++);

    public int GetGamesInARowWithoutMakingAMove() => Read.GamesInARowWithoutMakingAMove;
    public void IncrementGamesInARowWithoutMakingAMove() => Update(metrics => metrics.GamesInARowWithoutMakingAMove++);
    /// <summary>
    /// The streak has no other way back to zero here, so whoever counts it up must also call this
    /// when a move is made.
    /// </summary>
    public void ResetGamesInARowWithoutMakingAMove() => Update(metrics => metrics.GamesInARowWithoutMakingAMove = 0);

    public int GetCustomBackdropsSelected() => Read.CustomBackdropsSelected;
    public void IncrementCustomBackdropsSelected() => Update(metrics => metrics.CustomBackdropsSelected++);

    public bool GetHasSeenAutocompleteTooltip() => Read.HasSeenAutocompleteTooltip;
    public void SetHasSeenAutocompleteTooltip() => Update(metrics => metrics.HasSeenAutocompleteTooltip = true);

    public bool GetHasSeenDailyGameCTA() => Read.HasSeenDailyGameCTA;
    public void SetHasSeenDailyGameCTA() => Update(metrics => metrics.HasSeenDailyGameCTA = true);

    public bool HasSeenRulesTooltip() => Read.HasSeenRulesTooltip;
    public void SetSeenRulesTooltip() => Update(metrics => metrics.HasSeenRulesTooltip = true);

    public bool GetHasAcceptedPrivacyPolicy() => Read.HasAcceptedPrivacyPolicy;

    public int GetCuratedGamesIndex() => Read.CuratedGamesIndex;
    public void IncrementCuratedGamesIndex() => Update(metrics => metrics.CuratedGamesIndex++);
    public bool GetHasCompletedCuratedGames() => Read.HasCompletedCuratedGames;
    public void SetHasCompletedCuratedGames() => Update(metrics => metrics.HasCompletedCuratedGames = true);

    /// <summary>
    /// All three must hold, so the first curated deal taken ends it even if the flag was never
    /// cleared: the index is then 1. A new model starts with true, false and 0 and so answers true,
    /// while a player migrated from old preferences has the flag cleared.
    /// </summary>
    public bool GetShouldReplaceFirstClassicGame() =>
        Read is { ShouldReplaceFirstClassicGame: true, HasCompletedCuratedGames: false, CuratedGamesIndex: 0 };
    /// <summary>
    /// Writes false, despite its name: the flag means that the replacement is still to come.
    /// </summary>
    public void SetShouldReplaceFirstClassicGame() => Update(metrics => metrics.ShouldReplaceFirstClassicGame = false);

    /// <summary>
    /// Compares whole days. Never seen counts as due; seen on the 3rd, it stays away for the rest
    /// of the 3rd and is due from midnight on the 4th. A stored day later than today, as after the
    /// clock is set back, is not due.
    /// </summary>
    public bool GetShouldShowToolbarDailyGameNotification() =>
        !Read.LastDateUserHasSeenDailyGameToolbarNotification.Is(out var seen) || seen < Clock.Now.Date;
    /// <summary>
    /// Stores the date without the time; with a time of day in it, the comparison above would still
    /// hold, but the saved value would no longer be a plain day.
    /// </summary>
    public void ViewToolbar() => Update(metrics => metrics.LastDateUserHasSeenDailyGameToolbarNotification = Clock.Now.Date);

    public bool GetHasSeenDailyCalendarCTA() => Read.HasSeenDailyCalendarCTA;
    public void SetHasSeenDailyCalendarCTA() => Update(metrics => metrics.HasSeenDailyCalendarCTA = true);

    public bool GetHasSeenMakeItGoldPopup() => Read.HasSeenMakeItGoldPopup;
    public void SetHasSeenMakeItGoldPopup() => Update(metrics => metrics.HasSeenMakeItGoldPopup = true);

    public bool GetHasSeenMakeItGoldTooltip() => Read.HasSeenMakeItGoldTooltip;
    public void SetHasSeenMakeItGoldTooltip() => Update(metrics => metrics.HasSeenMakeItGoldTooltip = true);

    public Option<EndOfGameStats> GetPreviousBestStats() => Read.PreviousBestStats;
    public void SetPreviousBestStats(EndOfGameStats stats) => Update(metrics => metrics.PreviousBestStats = stats);
    public Option<EndOfGameStats> GetPreviousBestDailyStats() => Read.PreviousBestDailyStats;
    public void SetPreviousBestDailyStats(EndOfGameStats stats) => Update(metrics => metrics.PreviousBestDailyStats = stats);

    public bool GetHasSeenDailyModeHighlight() => Read.HasSeenDailyModeHighlight;
    public void SetHasSeenDailyModeHighlight() => Update(metrics => metrics.HasSeenDailyModeHighlight = true);

    /// <summary>False when the framework or the game is not there to ask, before start-up or after quitting.</summary>
    public bool IsLorvexUnlocked() =>
        QSM.Current is { } framework
        && App.Current is not null
        && (Read.GamesPlayedWithLorvex >= remoteConfig.LorvexNumGamesUntilUnlocked.Get()
            || saveData.Legacy.RemoteConfigToUserPropertyTracker.UnwrapOrDefault() is { ShouldCheckLorvexUnlockConditions: false }
            || framework.GetVipUnlockedOverride());

    /// <summary>
    /// Raises the event only when this very game changes the answer. With a threshold of 5 and no
    /// other ground for unlocking, the step from 4 to 5 raises it and the step from 5 to 6 does
    /// not. If an override had already unlocked it, both answers are true and the event stays
    /// silent, though the game is still counted.
    /// </summary>
    public void IncrementGamesPlayedWithLorvex()
    {
        // Has to be asked before the count goes up, or there would be nothing to compare with.
        var wasUnlocked = IsLorvexUnlocked();
        Update(metrics => metrics.GamesPlayedWithLorvex++);
        if (IsLorvexUnlocked() != wasUnlocked)
        {
            // Comes after the update, so handlers that read the count or the unlock see the new
            // state.
            OnLorvexUnlock?.Invoke();
        }
    }

    /// <summary>
    /// The one way to the save data for changes; a new setter should go through it too, so that its
    /// change is saved like the rest.
    /// </summary>
    private void Update(Action<MetricsModel> change) => saveData.UpdateMetrics(change);
}
