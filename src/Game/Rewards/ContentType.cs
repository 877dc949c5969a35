namespace Derevezir.Game;

/// <summary>The kind of thing that an asset id names.</summary>
public enum ContentType
{
    CardBack,
    Backdrop,
    Consumable,
    SilverCoins,

    /// <summary>In a price query: card backs and backdrops alike.</summary>
    Unknown,
}
