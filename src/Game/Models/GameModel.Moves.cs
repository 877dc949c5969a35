namespace Derevezir.Game;

// What a game adds to the rules: turning up uncovered cards, scoring, the Vegas limit on refills, and undo.
// An attempt that answers None was refused and has changed nothing. A won game refuses them all: a king taken back from
// its foundation would let the game be won, counted and paid once more.
public sealed partial class GameModel
{
    private const int UndosForBacktrack = 10;

    public Option<BoardChange> AttemptDragMove(CardId cardId, ZonePosition dropPosition) =>
        IsGameWon() ? Option.None : CurrentState.AttemptDragMove(cardId, dropPosition).Map(TurnUpAndRecord);

    /// <summary>A tap on a card; on a card of the stock, a draw.</summary>
    public Option<BoardChange> AttemptCardPressMove(CardId cardId) =>
        IsGameWon() ? Option.None : CurrentState.AttemptCardPressMove(cardId).Map(TurnUpAndRecord);

    public Option<BoardChange> AttemptAutocompleteMove(AutocompleteMove move) =>
        IsGameWon() ? Option.None : CurrentState.AttemptAutocompleteMove(move).Map(RecordInteraction);

    /// <summary>A press on the stock's empty place, which refills it from the waste.</summary>
    public Option<BoardChange> AttemptStockPressMove()
    {
        if (IsGameWon() || !AllowRestock() || !CurrentState.AttemptStockPressMove().Is(out var refill))
        {
            return Option.None;
        }

        IncrementTotalCardInteractions();
        NumRestocks = Math.Min(MaxDrawThreeVegasRestocks, NumRestocks + 1);
        _history.Add(refill);
        return refill;
    }

    /// <summary>Plays a change that was worked out on a copy of the board, as a cheat move is.</summary>
    public void ApplyBoardChangeAsMove(BoardChange boardChange)
    {
        CurrentState.ApplyChange(boardChange);
        CalculateBoardChangeScore(boardChange);
        _history.Add(boardChange);
    }

    /// <summary>Takes back the last change, and answers the change that did so.</summary>
    public Option<BoardChange> Undo()
    {
        if (IsGameWon() || !_history.Pop().Is(out var change))
        {
            return Option.None;
        }

        UndosUsed++;
        if (UndosUsed >= UndosForBacktrack)
        {
            App.Get.AchievementsScores.ReportAchievementComplete(DerevezirSocialIds.Backtrack);
        }

        if (IsBoardChangeRestock(change))
        {
            NumRestocks = Math.Max(0, NumRestocks - 1);
        }

        change.Reverse();
        CalculateBoardChangeScore(change);
        CurrentState.ApplyChange(change);
        return change;
    }

    /// <summary>Goes by the scoring and draw mode of the game in play.</summary>
    public bool AllowRestock()
    {
        var inPlay = App.Get.Game.Model;
        var limit = inPlay.GetCurrentGameDrawMode() == DrawMode.DrawThree ? MaxDrawThreeVegasRestocks : MaxDrawOneVegasRestocks;
        return inPlay.GetCurrentGameScoringMode() != ScoringMode.Vegas || NumRestocks < limit;
    }

    /// <summary>Whether the player has done nothing but cycle the stock since the board last looked as it does now.</summary>
    public bool IsInCheatFeatureDeadEnd()
    {
        var present = GameStateParser.EncodeGameState(CurrentState);
        var earlier = CurrentState.Clone();

        // Back from the latest change by index, since reversing the list would copy the whole history on every move.
        for (var i = _history.Count - 1; i >= 0 && (_history[i].WasRestocked || IsBoardChangeRestock(_history[i])); i--)
        {
            earlier.ApplyChange(ReversedCopy(_history[i]));
            if (GameStateParser.EncodeGameState(earlier) == present)
            {
                return true;
            }
        }

        return false;
    }

    public static bool IsBoardChangeRestock(BoardChange change) => change.GetSortedCardMoves() is [var first, ..]
        && first.FromPosition.UnwrapOrDefault().Zone.ZoneId == CardZoneId.Waste
        && first.ToPosition.UnwrapOrDefault().Zone.ZoneId == CardZoneId.Stock;

    // Copies of a change share their moves, so reversing one would corrupt the history.
    private static BoardChange ReversedCopy(BoardChange change)
    {
        var copy = BoardChange.New();
        copy.Moves.AddRange(change.Moves.Select(move => new CardMove(move.Id, move.FromPosition, move.ToPosition, move.Animation)));
        copy.Flips.AddRange(change.Flips);
        copy.Reverse();
        return copy;
    }

    private BoardChange TurnUpAndRecord(BoardChange change)
    {
        change.Append(CurrentState.FlipFaceDownTableaus());
        return RecordInteraction(change);
    }

    private BoardChange RecordInteraction(BoardChange change)
    {
        IncrementTotalCardInteractions();
        CalculateBoardChangeScore(change);
        _history.Add(change);
        return change;
    }

    public void CalculateBoardChangeScore(BoardChange change) =>
        Score += change.GetMoveScore() + CurrentState.GetScoreOfBoardChangeFlips(change);
}
