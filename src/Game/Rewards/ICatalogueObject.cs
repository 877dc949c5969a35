namespace Derevezir.Game;

/// <summary>A card back or backdrop of the reward catalogue.</summary>
public interface ICatalogueObject
{
    AssetId AssetId { get; }

    /// <summary>In silver coins; None for what the store never offers.</summary>
    Option<int> StorePrice { get; }

    Sprite ContentSprite { get; }
}
