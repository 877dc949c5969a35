namespace Derevezir.Game;

/// <summary>One offer of the silver-coin store.</summary>
public readonly record struct StoreEntry(AssetId AssetId, int Price, Sprite ThumbnailSprite)
{
    /// <summary>None for what has no price.</summary>
    public static Option<StoreEntry> For(ICatalogueObject asset) =>
        asset.StorePrice.Map(price => new StoreEntry(asset.AssetId, price, asset.ContentSprite));

    /// <summary>Rebuilds a saved offer at today's price, whether or not the player owns it.</summary>
    public static async Task<Option<StoreEntry>> CreateAsync(AssetId assetId) =>
        (await App.Get.RewardsManager.GetAssetAsync(assetId)).AndThen(found => For(found.Asset));
}
