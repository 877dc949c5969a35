/*
 * Moves the table from one game to another. Switching modes clears the table and queues a tween
 * sequence, whose last callback opens the game and calls StartGame; a replay ends in
 * StartReplayGame instead. A new classic game takes a detour: NewGameCheckpoint counts the old one
 * as given up, notes the debt in _newGameOwed and lets the ad break run, after which
 * DealNewClassicGame deals. Since the player may go elsewhere meanwhile, ReplaceAbandonedGame
 * settles that debt from whichever path comes first.
 */
namespace Derevezir.Game;

/// <summary>Brings a game onto the table: the saved one, a new one, the same deal again, or another mode's.</summary>
internal sealed class Dealer(App app, GameController controller)
{
    private const int MIN_SHOW_WIN_STREAK_WARNING = 50;
    private const int UntouchedGamesForPickyPlayer = 3;
    private const float DEAL_DELAY = 0.05f;
    private const float NEWGAME_DEAL_DELAY = 0.1f;
    private const int FramesToGatherCards = 2;

    /// <summary>
    /// The sequence that brings the next game. ClearTable kills it before making another, so two
    /// requests can't both deal.
    /// </summary>
    private Sequence? _nextGame;

    // From the moment that the classic game is counted as given up until its successor is dealt: who asked for that one.
    private Option<OpenedFrom> _newGameOwed;

    private GameModelManager Games => controller.ModelManager;

    private GameModel Game => controller.ModelManager.ActiveGame;

    private GameTable Table => controller.Table;

    private bool IsLorvexWelcomeDue =>
        app.RemoteConfigClient.ShowVipButtonInToolbar()
        && !app.Metrics.HasSeenLorvexWelcomePopup()
        && app.Metrics.GetGamesPlayedWithLorvex() == app.RemoteConfigClient.LorvexNumGamesUntilUnlocked.Get();

    /// <summary>
    /// Whether the game is won is passed in and not read from the game, because a daily game can
    /// count as won while its local copy isn't. A won game shows its win again and gets no deal
    /// animation.
    /// </summary>
    public void StartGame(bool isInitialDeal, bool isGameWon)
    {
        if (Game.MoveCount > 0 && !Game.IsGameWon())
        {
            controller.EventLogger.FireResumeGameEvent();
        }

        // A game that was left in the middle of autocomplete still has its timer stopped.
        Game.SetTimerShouldTick(!isInitialDeal);
        app.SaveData.SaveGameModels();
        Table.Board.DefaultReset();
        Table.Strip.DefaultReset();
        if (isGameWon)
        {
            controller.Win.ShowAgain();
        }
        else
        {
            Table.Strip.Timer.StartTimer();
            Table.Toolbar.ResetToolbar();
            if (!isInitialDeal && IsLorvexWelcomeDue)
            {
                app.Content.ShowLorvexWelcomePopup();
            }

            app.NewUserRetention.TryShowPetBanner();
        }

        var (prepareStock, deal) = Game.PrepareStockThenAnimateToCurrentState();
        // Touches stay blocked for as long as the animations that will be shown: with 0.2 s to
        // prepare and 0.8 s to deal that is 1 s, or 0.2 s for a won game.
        controller.DisableTouches(prepareStock.Duration + (isGameWon ? 0 : deal.Duration), DisableTouchesTo.GameButtonsAndBoard);
        DealGame(prepareStock, (!isGameWon).ThenSome(deal)).Forget();
        if (!isInitialDeal)
        {
            AwardStartOfGameLoyaltyPoints();
        }

        controller.On.InvokeGameStarted();
    }

    public void NewGameCheckpoint(OpenedFrom startedFrom)
    {
        // The warning stops the request before anything is counted, so the game stays as it is.
        if (ShowStreakResetWarningIfValid())
        {
            return;
        }

        controller.Win.Dismiss();
        // Only the first request counts the old game. Another one before the deal just replaces
        // who asked, so a double press can't count the same game twice.
        if (_newGameOwed.IsNone())
        {
            HandleClassicNewGameStatsAchievementsEvents();
        }

        // Set before the ad break, which may call DealNewClassicGame at once, for example with ads
        // disabled; that method does nothing while no game is owed.
        _newGameOwed = startedFrom;
        controller.AdBreak.WaitForAdThenShow(Checkpoint.NewGame, DealNewClassicGame).Forget();
    }

    /// <summary>
    /// Puts the new game that was asked for in the place of the one given up. It is also done when the player quits or
    /// leaves before the deal, since a game that came back could be counted again.
    /// </summary>
    public void ReplaceAbandonedGame()
    {
        if (!_newGameOwed.Is(out var startedFrom))
        {
            return;
        }

        _newGameOwed = Option.None;
        // Banked before the new game is made, because the scoring mode and the cash are read from
        // the game being given up.
        BankVegasCash();
        Games.NewGameFromGameState(Option.None);
        Game.SetStartedFrom(MenuController.GetOpenedFromString(startedFrom));
        app.SaveData.SaveGameModels();
    }

    public void ReplayGame()
    {
        // A game that has been given up is not there to be replayed.
        if (_newGameOwed.IsSome())
        {
            return;
        }

        controller.EventLogger.FireRestartGameEvent();
        controller.AdBreak.MaybeShowInterstitialWithBrazeFallback(Checkpoint.Replay, DealReplay);
    }

    public void OpenClassicGame()
    {
        if (Games.CurrentGameMode != GameMode.Classic)
        {
            SwitchGame(() =>
            {
                Games.OpenClassicGame();
                StartGame(isInitialDeal: false, Games.IsGameWon());
            });
        }
    }

    public void OpenDailyGame(QSDate date, OpenedFrom openedFrom)
    {
        if (!Games.CurrentGameIsDaily() || app.SaveData.DailyGame.GetCurrentDailyGameDate() != date)
        {
            SwitchGame(() =>
            {
                Games.OpenDailyGame(date, MenuController.GetOpenedFromString(openedFrom));
                StartOpenedGame(openedFrom, Games.IsGameWon() || controller.Win.DailyGameMetaIsWonButLocalGameIsNotWon());
            });
        }
    }

    public void OpenLiveEventGame(LiveEventGameId id, int dealIndex, OpenedFrom openedFrom) => SwitchGame(() =>
    {
        Games.OpenLiveEvent(id, dealIndex, MenuController.GetOpenedFromString(openedFrom));
        StartOpenedGame(openedFrom, Games.IsGameWon());
    });

    private void StartOpenedGame(OpenedFrom openedFrom, bool isGameWon)
    {
        StartGame(isInitialDeal: false, isGameWon);
        // Only an untouched game counts as new. One with no moves but 30 s on its clock logs
        // neither this event nor the resume event, which needs a move.
        if (Game.MoveCount == 0 && Game.GetTime() == TimeSpan.Zero)
        {
            controller.EventLogger.FireNewGameEvent(openedFrom);
        }
    }

    private void AwardStartOfGameLoyaltyPoints() => app.LorvexEvent.SendDailyLoginEvent();

    private async Task DealGame(BoardChange prepareStock, Option<BoardChange> animateToCurrentState)
    {
        var dealt = Game;
        Table.Show(prepareStock);
        await MainLoop.Frames(FramesToGatherCards);
        // Another game may have become active during the wait; this deal no longer fits the table
        // then and is dropped.
        if (Game == dealt)
        {
            animateToCurrentState.IfSome(Table.Show);
        }
    }

    private bool ShowStreakResetWarningIfValid()
    {
        var endsLongStreak = !Game.IsGameWon()
            && Game.MoveCount > 0
            && app.Stats.GetCurrentWinningStreak(GameMode.Classic) >= MIN_SHOW_WIN_STREAK_WARNING;
        if (endsLongStreak)
        {
            QSM.Get.Popup.EnqueuePopup(new ResetStreakWarningPopup());
        }

        return endsLongStreak;
    }

    private void HandleClassicNewGameStatsAchievementsEvents()
    {
        if (Games.CurrentGameMode != GameMode.Classic)
        {
            Log.Error("HandleClassicNewGameStatsAchievementsEvents called when not in Classic mode");
            return;
        }

        controller.AddGameAndTimeToStatsIfAbandoned(Game, GameMode.Classic);
        if (Game.MoveCount > 0)
        {
            app.Metrics.ResetGamesInARowWithoutMakingAMove();
        }
        else
        {
            app.Metrics.IncrementGamesInARowWithoutMakingAMove();
        }

        // The counter has already been raised for this game, so the third untouched game in a row
        // reports the achievement, while a game with a move resets the count.
        if (app.Metrics.GetGamesInARowWithoutMakingAMove() >= UntouchedGamesForPickyPlayer)
        {
            app.AchievementsScores.ReportAchievementComplete(DerevezirSocialIds.PickyPlayer);
        }

        if (!Game.IsGameWon())
        {
            controller.EventLogger.FireAbandonGameEvent();
        }
    }

    private void DealNewClassicGame()
    {
        // The ad break can end after the player has opened another game. ReplaceAbandonedGame has
        // then cleared the debt, and dealing here would take that other game off the table.
        if (!_newGameOwed.Is(out var startedFrom))
        {
            return;
        }

        var sequence = ClearTable();
        HapticsManager.TriggerDealHaptic();
        if (!Game.IsGameWon())
        {
            AppendSweep(sequence, NEWGAME_DEAL_DELAY);
        }

        sequence.AppendCallback(() =>
        {
            ReplaceAbandonedGame();
            StartOpenedGame(startedFrom, isGameWon: false);
        });
    }

    private void BankVegasCash()
    {
        var isCumulativeVegas = Games.GetCurrentGameScoringMode() == ScoringMode.Vegas && app.Settings.GetCumulativeScoring();
        if (isCumulativeVegas && !Games.IsLegacyVegasCumulativeGameWon())
        {
            app.Settings.SetVegasCumulatedCash(controller.GetAccumulatedVegasCash());
        }
    }

    private void DealReplay()
    {
        var sequence = ClearTable().AppendCallback(() =>
        {
            // Taken before ReplayGame, because the time, the origin and the card positions of the
            // played game are still needed afterwards.
            var played = Game;
            Games.ReplayGame();
            Games.UpdateActiveGame(game => game.MarkGameAsRestarted());
            Game.SetTime(played.GetTime());
            Game.SetStartedFrom(played.StartedFrom);
            StartReplayGame(played.CurrentState);
        });
        controller.DisableTouches(sequence.Duration, DisableTouchesTo.Board);
    }

    private void StartReplayGame(GameState fromGameState)
    {
        Table.Strip.DefaultReset();
        Table.Strip.Timer.StartTimer();
        Table.Toolbar.ResetToolbar();
        // The cards start where the player left them and then move to the initial deal, so the two
        // changes have to be shown in this order.
        var (snap, move) = Game.GetSnapToStateThenMoveBoardChanges(fromGameState, Game.GetInitialGameState());
        controller.DisableTouches(snap.Duration + move.Duration, DisableTouchesTo.Board);
        Table.Show(snap);
        Table.Show(move);
        controller.On.InvokeGameStarted();
    }

    /// <summary>
    /// The owed game is replaced before open runs, since it has to take the place of the classic
    /// game while that is still active. A kill halfway leaves the debt for the next switch.
    /// </summary>
    private void SwitchGame(Action open) =>
        AppendSweep(ClearTable(), DEAL_DELAY).AppendCallback(ReplaceAbandonedGame).AppendCallback(open);

    /// <summary>Ends all that the game on the table has under way, and begins the sequence that brings the next.</summary>
    private Sequence ClearTable()
    {
        _nextGame?.Kill();
        controller.Actions.StopAutocomplete();
        controller.StopAllCardAnimations();
        controller.Win.Dismiss();
        return _nextGame = Tween.Sequence();
    }

    private Sequence AppendSweep(Sequence sequence, float rest)
    {
        // With a card move of 0.3 s, a switch waits 0.35 s and a new game 0.4 s before the next
        // step.
        var delay = controller.AnimParams.cardMoveDuration + rest;
        return sequence
            .AppendCallback(() =>
            {
                var sweep = Game.AnimateCardsToStock(CardMoveAnimation.Default);
                controller.DisableTouches(sweep.Duration + delay, DisableTouchesTo.Board);
                Table.Show(sweep);
            })
            .AppendInterval(delay);
    }
}
