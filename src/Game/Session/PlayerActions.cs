/*
 * Runs player actions as updates of the active game. A move, refill or undo that the game refuses
 * gives no change, and nothing is played for it. An accepted drag or tap is shown on the table,
 * announced through MoveMade and then checked for a win, in that order; undo, refill, cheat and
 * autocomplete moves each vary this path. Autocomplete stops the timer and locks touches while its
 * plan plays. Everything here relies on the controller's Init, because Games and Table throw
 * before it.
 */
using static Derevezir.Game.CheatFeatureDataModel;

namespace Derevezir.Game;

/// <summary>Turns what the player does into updates of the game in play, and has the board show each accepted change.</summary>
internal sealed class PlayerActions(App app, GameController controller)
{
    private const int HintsForHelpingHand = 5;

    /// <summary>
    /// Kept after its plan has ended, so IsAutocompleting asks whether it is playing and does not
    /// settle for a null test.
    /// </summary>
    private Autocomplete? _autocomplete;

    public bool IsAutocompleting => _autocomplete is { IsPlaying: true };

    private GameModelManager Games => controller.ModelManager;

    private GameTable Table => controller.Table;

    public void AttemptDragMove(CardId cardId, ZonePosition dropPosition) =>
        Games.UpdateActiveGame(game => game.AttemptDragMove(cardId, dropPosition)).IfSome(FinishMove);

    public void HandleCardPress(CardId cardId)
    {
        if (Table.Board.IsCardInteractable(cardId))
        {
            AttemptCardPressMove(cardId);
        }
    }

    /// <summary>
    /// Does not test whether the card is in mid-flight; HandleCardPress does that for taps before
    /// it calls this.
    /// </summary>
    public void AttemptCardPressMove(CardId cardId)
    {
        if (Games.UpdateActiveGame(game => game.AttemptCardPressMove(cardId)).Is(out var change))
        {
            NudgeAtDeadEnd();
            FinishMove(change);
        }
    }

    public void AttemptStockPressMove()
    {
        if (Games.UpdateActiveGame(game => game.AttemptStockPressMove()).Is(out var refill))
        {
            NudgeAtDeadEnd();
            // Played without the usual card sounds, because the restock sound below takes their
            // place.
            Table.Board.ApplyChange(refill, setAnimateZ: false, playSounds: false);
            app.Sound.PlayRestockSounds();
        }

        // Asked after the attempt, whether or not it succeeded, so a refill that uses up the
        // allowance also plays the refusal.
        if (!Games.AllowRestock())
        {
            Table.Board.PlayDisallowStockAnimation();
        }
    }

    public void AttemptAutocompleteMove(AutocompleteMove move)
    {
        if (Games.UpdateActiveGame(game => game.AttemptAutocompleteMove(move)).Is(out var change))
        {
            Table.Show(change);
            CompleteIfWon();
        }
    }

    public void ApplyCheatMove(BoardChange boardChange)
    {
        Games.UpdateActiveGame(game =>
        {
            game.RevealsUsed++;
            game.ApplyBoardChangeAsMove(boardChange);
            // Raised inside the update and before Table.Show, unlike in FinishMove, so a listener
            // here finds the model changed but the board view not yet.
            controller.On.InvokeMoveMade();
        });
        Table.Show(boardChange);
        CompleteIfWon();
    }

    public void Undo()
    {
        var board = Games.GetGameState();
        // The counts are taken before the undo changes them. An empty waste, a stock of 24 and an
        // undo of 24 moves together mean that a refill was undone.
        var (wasteBefore, stockBefore) = (board.Waste.Count, board.Stock.Count);
        if (!Games.UpdateActiveGame(game => game.Undo()).Is(out var change))
        {
            return;
        }

        // Takes the undone refill off the restock count again.
        if (change.WasRestocked)
        {
            board.DecrementRestockNumber();
        }

        QSM.Get.Message.SignalBrazeDisplayOpportunity(Checkpoint.Undo);
        Table.Show(change);
        WasteRefresh();

        // An undone refill brings the whole waste back at once, and its fan takes a second pass to settle.
        if (wasteBefore == 0 && stockBefore == change.Moves.Count)
        {
            WasteRefresh();
        }

        controller.On.InvokeMoveMade();
    }

    public void Hint()
    {
        Table.Hints.Show(Games.ActiveGame.GetHints(), () => Table.Toolbar.AttemptToShowCheatNudgePopup(CheatNudgeTrigger.Hints));
        Games.UpdateActiveGame(game => game.IncrementHintsUsed());
        // Read after the increment, so the hint that brings the count to 5 reports the
        // achievement. Later hints report it again.
        if (Games.GetHintCount() >= HintsForHelpingHand)
        {
            app.AchievementsScores.ReportAchievementComplete(DerevezirSocialIds.HelpingHand);
        }
    }

    public bool CanAutocomplete()
    {
        var board = Games.GetGameState();
        if (board.IsGameWon() || board.Tableaus.Exists(tableau => tableau.HasFacedownCards()))
        {
            return false;
        }

        // Only an unlimited stock, drawn one by one, is sure to give up every card.
        var isStockRisky = Games.GetCurrentGameDrawMode() == DrawMode.DrawThree
            || Games.GetCurrentGameScoringMode() == ScoringMode.Vegas;
        // In a draw-three or Vegas game the stock and the waste must both be empty. Otherwise one
        // move is enough, so an untouched deal is not offered autocomplete even with no card face
        // down.
        return isStockRisky ? !board.HasStock() && !board.HasWaste() : Games.GetMoveCount() > 0;
    }

    public void Autocomplete()
    {
        if (IsAutocompleting || !CanAutocomplete())
        {
            return;
        }

        HapticsManager.TriggerPatternHaptic();
        // ResumeUnlessWon reverses this and the next two steps if the plan ends without a win.
        Games.ReadActiveGame?.SetTimerShouldTick(false);
        Table.Strip.Timer.StopTimer();
        Table.Strip.SetPuzzleViewButtonEnabled(false);
        _autocomplete = new Autocomplete(controller, onFinished: ResumeUnlessWon);
        // The length of the lock comes from the plan, so the plan has to be built first.
        controller.DisableTouches(_autocomplete.Duration, DisableTouchesTo.ToolbarAndBoard);
    }

    /// <summary>For when the game leaves the table: the rest of the plan must not be played on the next one.</summary>
    public void StopAutocomplete() => _autocomplete?.Stop();

    public void OnDrawModeChanged(DrawMode drawMode)
    {
        // Changing to draw three counts as cheating once a move has been made; before the first
        // move it does not.
        if (drawMode == DrawMode.DrawThree && Games.GetMoveCount() > 0)
        {
            app.AchievementsScores.ReportAchievementComplete(DerevezirSocialIds.Cheater);
        }

        // Cuts the waste's fan back to one card before the refresh lays it out again.
        Games.GetGameState().Waste.SetCardsShowingInWaste(1);
        WasteRefresh();
    }

    private void FinishMove(BoardChange change)
    {
        Table.Show(change);
        controller.On.InvokeMoveMade();
        // Comes last, so listeners have handled the winning move before the win sequence begins.
        CompleteIfWon();
    }

    private void CompleteIfWon()
    {
        if (Games.IsGameWon())
        {
            controller.Win.GameComplete(playEogAnimation: true);
        }
    }

    // A hand-made deal can leave the plan short of a win, and then the player carries on.
    private void ResumeUnlessWon()
    {
        if (!Games.IsGameWon())
        {
            Games.ReadActiveGame?.SetTimerShouldTick(true);
            Table.Strip.Timer.StartTimer();
            Table.Strip.SetPuzzleViewButtonEnabled(true);
        }
    }

    /// <summary>
    /// Asked for after an accepted tap or refill, but not after a drag.
    /// </summary>
    private void NudgeAtDeadEnd() => Table.Toolbar.AttemptToShowCheatNudgePopup(CheatNudgeTrigger.DeadEnds);

    private void WasteRefresh()
    {
        var change = Games.UpdateActiveGame(game => game.WasteRefresh());
        // The layout is rebuilt before the change is shown, so the cards are played to their new
        // places.
        Table.Board.RebuildBoardLayout();
        Table.Show(change);
    }
}
