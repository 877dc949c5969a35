namespace Derevezir.Game;

/// <summary>No longer used, but still a member of every saved game.</summary>
public readonly record struct LoyaltyPointsData(
    List<CardId> alreadySeenCards,
    List<CardId> acesAlreadyMovedToFoundation,
    List<int> tableausAlreadyEmptied,
    List<int> tableauEmptyEventCounts)
{
    public static LoyaltyPointsData New(int tableauCount) => new([], [], [], GenerateTableauEventCounts(tableauCount));

    private static List<int> GenerateTableauEventCounts(int tableauCount) => [.. Enumerable.Repeat(0, tableauCount)];
}
