using Newtonsoft.Json;

namespace Derevezir.Game;

/// <summary>A backdrop as the reward catalogue publishes it. Being vector art, its one picture serves at every size.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BackdropObject(string assetId, int? storePrice, string backdrop) : ICatalogueObject
{
    public AssetId AssetId { get; } = new(assetId);

    public Option<int> StorePrice { get; } = storePrice ?? Option<int>.None;

    public Sprite ContentSprite { get; } = ThemeArt.Backdrop(backdrop);

    public BackdropData AsBackdropData() => new(AssetId.Id, ContentSprite, ContentSprite);
}
