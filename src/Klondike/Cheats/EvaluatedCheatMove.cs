namespace Derevezir.Klondike;

/// <summary>A cheat move, what it leads to, and how many stock cards must be played on it to get there.</summary>
public readonly record struct EvaluatedCheatMove(CheatMove Move, CheatOutcome Outcome, int StockMovesMade)
{
    public Card Card => Move.Card;

    public CardZone Source => Move.Source;

    public CardZone Destination => Move.Destination;
}
