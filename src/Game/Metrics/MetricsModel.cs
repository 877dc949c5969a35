namespace Derevezir.Game;

/// <summary>The saved record of what the player has done and seen.</summary>
public sealed class MetricsModel
{
    public int TotalGamesPlayed { get; set; }
    public int GamesPlayedWithLorvex { get; set; }
    public bool HasClickedHowToPlay { get; set; }
    public bool HasSeenRulesTooltip { get; set; }

    /// <summary>Set only in older saves: the framework keeps the acceptance now.</summary>
    public bool HasAcceptedPrivacyPolicy { get; set; }

    public int ClassicGamesWon { get; set; }
    public int DailyGamesWon { get; set; }
    public int GamesInARowWithoutMakingAMove { get; set; }
    public int CustomBackdropsSelected { get; set; }
    public bool HasSeenAutocompleteTooltip { get; set; }
    public bool HasSeenDailyGameCTA { get; set; }
    public int CuratedGamesIndex { get; set; }
    public bool HasCompletedCuratedGames { get; set; }
    public bool ShouldReplaceFirstClassicGame { get; set; } = true;
    public bool IsFirstLaunch { get; set; } = true;
    public Option<DateTime> LastDateUserHasSeenDailyGameToolbarNotification { get; set; }

    // These three are set only in older saves, and are copied once into CheatFeatureDataModel.
    public CheatFeature.CheatFTUECheckpoint CurrentCheatFTUECheckpoint { get; set; }
    public int GamesPlayedForCheatFeatureNudgeCount { get; set; }
    public bool HasSeenCheatFeatureNudgePopup { get; set; }

    public bool HasSeenDailyCalendarCTA { get; set; }
    public bool HasSeenMakeItGoldPopup { get; set; }

    /// <summary>Unused, but part of the file: the wallet keeps the coins.</summary>
    public int SilverCoins { get; set; }

    public bool HasSeenLorvexWelcomePopup { get; set; }
    public bool HasSeenMakeItGoldTooltip { get; set; }

    /// <summary>The bests before the latest classic win, so that its results can be shown again after a relaunch.</summary>
    public Option<EndOfGameStats> PreviousBestStats { get; set; }

    /// <summary>The same for the latest daily or event win.</summary>
    public Option<EndOfGameStats> PreviousBestDailyStats { get; set; }

    public bool HasSeenDailyModeHighlight { get; set; }

    public void MigrateFromLegacy(
        Option<LegacyPrefs> prefs,
        Option<LegacyProgress> progress,
        Option<LegacyStats> classicStats,
        Option<LegacyDailyStats> dailyStats)
    {
        if (prefs.Is(out var old))
        {
            TotalGamesPlayed = old.TotalGamesPlayed;
            GamesPlayedWithLorvex = old.GamesPlayedWithLorvex;
            GamesInARowWithoutMakingAMove = 0;
            HasClickedHowToPlay = old.HasShownRulesTooltip;
            ShouldReplaceFirstClassicGame = false;
            IsFirstLaunch = false;
            HasSeenDailyGameCTA = true;
            CustomBackdropsSelected = old.CustomBackdropCount;
            LastDateUserHasSeenDailyGameToolbarNotification = old.HasTappedGameButtonToday.ThenSome(Clock.Now.Date);
            HasSeenAutocompleteTooltip = old.HasShownAutocompleteBubble;
        }

        if (progress.Is(out var curated))
        {
            CuratedGamesIndex = curated.CuratedGameProgress;
            HasCompletedCuratedGames = curated.HasCompletedCuratedGames;
        }

        ClassicGamesWon = classicStats.UnwrapOrDefault()?.GameWinCount?.Value ?? ClassicGamesWon;
        DailyGamesWon = dailyStats.UnwrapOrDefault()?.DailyGameWinCount?.Value ?? DailyGamesWon;
    }
}
