namespace Derevezir.Solver;

/// <summary>A move of the search: the card at an index of one pile goes to another. Drawing to reach it is implied.</summary>
/// <param name="From">A column, or <see cref="Talon"/>.</param>
/// <param name="Index">The card's place there.</param>
/// <param name="To">A column, or <see cref="Home"/>.</param>
/// <param name="Promise">Higher is tried first.</param>
internal readonly record struct Play(int From, int Index, int To, int Promise)
{
    /// <summary>The waste and the stock together.</summary>
    public const int Talon = -1;

    /// <summary>The foundation of the card's suit.</summary>
    public const int Home = -1;
}
