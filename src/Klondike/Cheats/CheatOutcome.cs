namespace Derevezir.Klondike;

/// <summary>What a cheat move leads to; later members are better.</summary>
public enum CheatOutcome
{
    Unknown,
    NoValuableMoves,
    ClearTableau,
    ClearTableauForKing,
    FlipNewCard,
}
