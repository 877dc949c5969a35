namespace Derevezir.Game;

/// <summary>What follows the winning move, in its fixed order: the records, the rewards, and then the results.</summary>
public sealed class WinSequence(App app, GameController controller)
{
    private const float GameWonCheckpointSeconds = 3.5f;

    private CancellationTokenSource? _restOfTheWin;
    private IDisposable? _recordsWaitForTheGame;
    private Option<UnpaidWin> _unpaid;
    private Tween? _gameWonCheckpointSequence;
    private Tween? _resultsDelay;
    private string _mostRecentlyCompletedGameID = "";

    /// <summary>The results of the won game on the table, once its last card has landed.</summary>
    public Option<EndOfGameStats> Results { get; private set; }

    private GameModelManager Games => controller.ModelManager;

    private GameModel Game => controller.ModelManager.ActiveGame;

    private GameMode Mode => Games.CurrentGameMode;

    private bool IsSilverCoinVariant => app.RemoteConfigClient.SilverCoinVariant.Get();

    private bool IsCumulativeVegas => Games.GetCurrentGameScoringMode() == ScoringMode.Vegas && app.Settings.GetCumulativeScoring();

    /// <summary>The base payout, and for today's daily game a bonus that grows with the streak.</summary>
    public long GetSilverCoinsForWin()
    {
        var config = app.RemoteConfigClient;
        var bonuses = IsCurrentGameTodaysDaily() ? app.SaveData.DailyGame.GetStreakBonus() : 0;
        return config.SilverCoinGameWinBasePayout.Get() + bonuses * config.SilverCoinCurrentDailyGameWinBonusBasePayout.Get();
    }

    internal void GameComplete(bool playEogAnimation)
    {
        AwardCompletedGameLoyaltyPoints();
        var bests = controller.Recorder.GetBestStats(Mode);

        // The winning frame draws the last card, and the rest of the win waits for the frames after it: first the game is saved,
        // then the rewards and the results. The records wait for the game, and go to disk right before it: were
        // the game left out, a crash would let it be won and counted again.
        _recordsWaitForTheGame = SaveWriter.Current.Hold();
        using (new SaveBatch())
        {
            SetPreviousBestStats(bests);
            HandleGameWonStats();
        }

        _unpaid = new UnpaidWin(playEogAnimation, bests);
        _restOfTheWin = new();
        FinishInTheFramesAfter(_restOfTheWin.Token).Forget();
    }

    /// <summary>
    /// Does at once what the frames after the winning move have still to do: a counted win is saved, paid and reported whatever
    /// the player does next, a new game, a pause or a quit.
    /// </summary>
    internal void FinishAtOnce() => FinishAtOnce(showResults: true);

    /// <summary>Shows the results of a game that was won earlier. No record changes.</summary>
    internal void ShowAgain()
    {
        var bests = Mode == GameMode.Classic ? app.Metrics.GetPreviousBestStats() : app.Metrics.GetPreviousBestDailyStats();
        ShowEndofGameScreen(playEogAnimation: false, bests, awardedCoins: 0);
        if (Mode == GameMode.Daily)
        {
            controller.EventLogger.FireDailyGameViewCompletedEvent();
        }
    }

    /// <summary>Takes the results away, with whatever of the sequence is still to come.</summary>
    internal void Dismiss()
    {
        FinishAtOnce(showResults: false);
        _gameWonCheckpointSequence?.Kill();
        _resultsDelay?.Kill();
        Results = Option.None;
        HideEndOfGameScreenVariant();
    }

    /// <summary>The date's record says won though this game is not, as after a win on another device.</summary>
    internal bool DailyGameMetaIsWonButLocalGameIsNotWon() =>
        !Game.IsGameWon() && Game.DailyGameDate.AndThen(app.SaveData.DailyGame.GetMetaData).Is(out var record) && record.IsWon;

    internal void AddLoyaltyToMostRecentlyWonGameIfActive(GameEvent.Response response)
    {
        if (Game.GameID == _mostRecentlyCompletedGameID)
        {
            Games.UpdateActiveGame(game => game.LoyaltyPointsInGame += response.loyaltyAdded);
        }
    }

    private void HideEndOfGameScreenVariant()
    {
        if (IsSilverCoinVariant)
        {
            controller.Table.EndOfGameSilverCoin.Dismiss();
        }
        else
        {
            controller.Table.EndOfGame.Hide();
        }
    }

    private async Task FinishInTheFramesAfter(CancellationToken cancellation)
    {
        // Two, for a move made between frames comes into the next one, and one made by a touch in the first.
        await MainLoop.Frames(2, cancellation);
        SaveTheWonGame();

        // The save writer makes the game's long text from a snapshot; the rewards, with saves of their own, wait a frame more.
        await MainLoop.NextFrame(cancellation);
        PayAndReport(showResults: true);
    }

    private void FinishAtOnce(bool showResults)
    {
        _restOfTheWin?.Cancel();
        _restOfTheWin = null;
        if (_recordsWaitForTheGame is not null)
        {
            SaveTheWonGame();
        }

        PayAndReport(showResults);
    }

    private void SaveTheWonGame()
    {
        app.SaveData.SaveGameModels();
        ReleaseRecords();
    }

    // Results that are not to be shown are those of a game that the player leaves: its checkpoint would only be cut short.
    private void PayAndReport(bool showResults)
    {
        if (!_unpaid.Is(out var win))
        {
            return;
        }

        _unpaid = Option.None;
        var awardedCoins = PaySilverCoins();
        controller.EventLogger.FireWonGameEvent();
        if (showResults)
        {
            _gameWonCheckpointSequence =
                Tween.Delay(GameWonCheckpointSeconds, () => QSM.Get.Message.SignalBrazeDisplayOpportunity(Checkpoint.GameWon));
            ShowEndofGameScreen(win.PlayEogAnimation, win.Bests, awardedCoins);
        }
    }

    private void ReleaseRecords()
    {
        _recordsWaitForTheGame?.Dispose();
        _recordsWaitForTheGame = null;
    }

    private void AwardCompletedGameLoyaltyPoints()
    {
        _mostRecentlyCompletedGameID = Game.GameID;
        app.LorvexEvent.SendCompleteGameEvent();
    }

    private bool IsCurrentGameTodaysDaily() => Mode == GameMode.Daily && Game.DailyGameDate == QSDate.Today();

    private void SetPreviousBestStats(EndOfGameStats bests)
    {
        if (Mode == GameMode.Classic)
        {
            app.Metrics.SetPreviousBestStats(bests);
        }
        else
        {
            app.Metrics.SetPreviousBestDailyStats(bests);
        }
    }

    private void HandleGameWonStats()
    {
        controller.Recorder.AddGameToStats(Game, Mode);
        controller.Recorder.AddTimeToStats(Game, Mode);
        app.SaveData.Puzzle.FirePuzzleGameCompleteEvent();
        app.NewUserRetention.RecordWin();
        UpdateAchievementProgress();
        controller.On.InvokeGameWon();
    }

    private int PaySilverCoins()
    {
        var coins = IsSilverCoinVariant ? int.CreateSaturating(GetSilverCoinsForWin()) : 0;
        if (coins != 0)
        {
            app.SaveData.UpdatePlayerWallet(wallet => wallet.AddSilverCoins(coins));
            Events.CoinsEarned("game_win", coins);
        }

        return coins;
    }

    private void UpdateAchievementProgress() => app.AchievementsScores.GameWinUpdateAchievementProgress(new(
        now: Clock.Now,
        gameDuration: Game.GetTime(),
        gameMode: Mode,
        drawMode: Games.GetCurrentGameDrawMode(),
        restocks: Game.NumRestocks,
        didRestart: Game.WasRestarted,
        gamesWon: app.Metrics.GetAllGamesWon(),
        vegasCumulativeScore: controller.GetAccumulatedVegasCash(),
        scoringMode: Games.GetCurrentGameScoringMode(),
        vegasScore: Game.VegasScore));

    private void FreezeTable()
    {
        var table = controller.Table;
        var score = Games.GetCurrentGameScoringMode() == ScoringMode.Vegas ? Game.VegasScore : Game.Score;
        table.Strip.Timer.StopTimer();
        table.Strip.ToggleScoreViewAutoUpdate(false);
        table.Strip.SetPuzzleViewButtonEnabled(false);
        table.Strip.UpdateScore(IsCumulativeVegas ? controller.GetAccumulatedVegasCash() : score);
        table.Toolbar.HideSecondaryElements();
    }

    private void ShowEndofGameScreen(bool playEogAnimation, Option<EndOfGameStats> prevStats, long awardedCoins)
    {
        // The saves are written behind the frames, and a win is shown only once it is on disk, so that a crash loses none that
        // the player has seen.
        var saves = SaveWriter.Current;
        var saved = saves.Asked;
        FreezeTable();
        var stats = GetEndOfGameStats(awardedCoins);

        // A game won on another device has no time or moves here, which would beat any record.
        if (prevStats.Is(out var previous) && Mode != GameMode.LiveEvent && !stats.dailyGameWonOnOtherDevice)
        {
            stats = MarkNewBests(stats, previous);
        }

        void ShowOnceSaved()
        {
            if (!saves.HasWritten(saved))
            {
                _resultsDelay = Tween.Delay(0, ShowOnceSaved);
                return;
            }

            // The server may have credited the win in the meantime.
            stats.LoyaltyPts = (long)Game.LoyaltyPointsInGame;
            Results = stats;
            ShowEndofGameScreenVariant(stats, playEogAnimation);
            if (playEogAnimation)
            {
                controller.Table.EoGAnimations.PlayRandomEoGAnimation(doInitialDelay: true);
            }
        }

        _resultsDelay = Tween.Delay(controller.AnimParams.cardMoveDuration, ShowOnceSaved);
    }

    private void ShowEndofGameScreenVariant(EndOfGameStats stats, bool shouldAnimate)
    {
        if (IsSilverCoinVariant)
        {
            controller.Table.EndOfGameSilverCoin.Show(stats, shouldAnimate);
        }
        else
        {
            controller.Table.EndOfGame.Show(stats);
        }
    }

    private EndOfGameStats GetEndOfGameStats(long awardedCoins)
    {
        var stats = new EndOfGameStats
        {
            GameMode = Mode,
            Time = Game.GetTime(),
            Moves = Game.MoveCount,
            Score = Game.Score,
            SilverCoins = awardedCoins,
            Total = app.AchievementsScores.GetScore(DerevezirSocialIds.StandardCumulative),
            DailyWinPercentage = "",
        };
        return Mode != GameMode.Daily ? stats : stats with
        {
            dailyGameWonOnOtherDevice = DailyGameMetaIsWonButLocalGameIsNotWon(),
            DailyStreak = app.Stats.GetCurrentWinningStreak(Mode),
            DailyWinPercentage = StringUtil.FormatPercent(app.Stats.GetGamesWon(Mode), app.Stats.GetGamesPlayed(Mode)),
        };
    }

    private EndOfGameStats MarkNewBests(EndOfGameStats stats, EndOfGameStats previous) => stats with
    {
        isNewBestTime = stats.Time < previous.Time,
        isNewBestMoves = stats.Moves < previous.Moves,
        isNewBestScore = stats.Score > previous.Score,
        isNewDailyStreak = stats.DailyStreak > previous.DailyStreak,

        // The previous total is the most Vegas cash ever held. The standard total only grows.
        isNewBestTotal = IsCumulativeVegas
            ? controller.GetAccumulatedVegasCash() > previous.Total
            : Games.GetCurrentGameScoringMode() == ScoringMode.Standard,
    };

    private readonly record struct UnpaidWin(bool PlayEogAnimation, EndOfGameStats Bests);
}
