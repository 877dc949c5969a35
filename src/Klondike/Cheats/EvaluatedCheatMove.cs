namespace Derevezir.Klondike;

/// <summary>A cheat move, what it leads to, and how many stock cards must be played on it to get there.</summary>
public readonly record struct EvaluatedCheatMove(CheatMove move, CheatOutcome outcome, int stockMovesMade)
{
    public Card Card => move.Card;

    public CardZone Source => move.Source;

    public CardZone Destination => move.destination;
}
