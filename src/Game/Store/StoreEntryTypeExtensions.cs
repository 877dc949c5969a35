using static Derevezir.Game.StoreEntryType;

namespace Derevezir.Game;

/// <summary>The price bucket of each slot, and where the slot looks when its own bucket has run out.</summary>
public static class StoreEntryTypeExtensions
{
    // A price on a boundary belongs to the buckets on both sides.
    private const int MidPrice = 500;
    private const int HighPrice = 1500;
    private const int MaxPrice = 9999;

    public static (int MinPrice, int MaxPrice, ContentType ContentType) GetParameters(this StoreEntryType type) => type switch
    {
        InexpensiveCard => (0, MidPrice, ContentType.CardBack),
        MidCard => (MidPrice, HighPrice, ContentType.CardBack),
        ExpensiveCardOrBackdrop => (HighPrice, MaxPrice, ContentType.Unknown),
        InexpensiveBackdrop => (0, MidPrice, ContentType.Backdrop),
        MidBackdrop => (MidPrice, HighPrice, ContentType.Backdrop),
        _ => (0, MaxPrice, ContentType.Unknown),
    };

    public static List<StoreEntryType> GetBucketFallbacks(this StoreEntryType type) => type switch
    {
        InexpensiveCard => [InexpensiveCard, MidCard, InexpensiveBackdrop, MidBackdrop, ExpensiveCardOrBackdrop],
        MidCard => [MidCard, InexpensiveCard, MidBackdrop, InexpensiveBackdrop, ExpensiveCardOrBackdrop],
        ExpensiveCardOrBackdrop => [ExpensiveCardOrBackdrop, RandomItem],
        InexpensiveBackdrop => [InexpensiveBackdrop, MidBackdrop, InexpensiveCard, MidCard, ExpensiveCardOrBackdrop],
        MidBackdrop => [MidBackdrop, InexpensiveBackdrop, MidCard, InexpensiveCard, ExpensiveCardOrBackdrop],
        _ => [RandomItem],
    };
}
