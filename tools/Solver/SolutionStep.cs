namespace Derevezir.Solver;

/// <summary>One thing that a player does on the way to a win.</summary>
public abstract record SolutionStep
{
    /// <summary>Plays the step by the real rules, and turns up what it uncovers. None when they refuse it.</summary>
    public Option<BoardChange> PlayOn(GameState board)
    {
        var change = Attempt(board);
        change.IfSome(made => made.Append(board.FlipFaceDownTableaus()));
        return change;
    }

    private protected abstract Option<BoardChange> Attempt(GameState board);

    /// <summary>A tap on the stock's top card.</summary>
    public sealed record Draw(CardId Card) : SolutionStep
    {
        private protected override Option<BoardChange> Attempt(GameState board) => board.AttemptCardPressMove(Card);
    }

    /// <summary>A tap on the stock's empty place.</summary>
    public sealed record Refill : SolutionStep
    {
        private protected override Option<BoardChange> Attempt(GameState board) => board.AttemptStockPressMove();
    }

    /// <summary>A card dragged onto a pile, with whatever lies on it.</summary>
    public sealed record Drag(CardId Card, ZonePosition To) : SolutionStep
    {
        private protected override Option<BoardChange> Attempt(GameState board) => board.AttemptDragMove(Card, To);
    }
}
