namespace Derevezir.Game;

/// <summary>No longer used, but still a member of every saved game.</summary>
public readonly record struct LoyaltyPointsData(
    List<CardId> alreadySeenCards,
    List<CardId> acesAlreadyMovedToFoundation,
    List<int> tableausAlreadyEmptied,
    List<int> tableauEmptyEventCounts)
{
    public static LoyaltyPointsData New(int tableauCount) => new([], [], [], GenerateTableauEventCounts(tableauCount));

    public LoyaltyPointsData Copy() =>
        new([.. alreadySeenCards], [.. acesAlreadyMovedToFoundation], [.. tableausAlreadyEmptied], [.. tableauEmptyEventCounts]);

    /// <summary>A zero for each tableau; a count below zero is a caller's slip, logged, and gives none.</summary>
    public static List<int> GenerateTableauEventCounts(int tableauCount)
    {
        List<int> counts = [.. Enumerable.Repeat(0, Math.Max(0, tableauCount))];
        Assert.Eq(counts.Count, tableauCount, "Tableau event counts should match the number of tableaus");
        return counts;
    }
}
