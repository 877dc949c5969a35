namespace Derevezir.Game;

/// <summary>The store's slots, in the order in which they are filled and shown.</summary>
public enum StoreEntryType
{
    InexpensiveCard,
    MidCard,
    ExpensiveCardOrBackdrop,
    InexpensiveBackdrop,
    MidBackdrop,

    /// <summary>The mystery box.</summary>
    RandomItem,

    /// <summary>The number of slots.</summary>
    MaxStoreEntry,
}
