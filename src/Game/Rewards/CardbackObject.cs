using Newtonsoft.Json;

namespace Derevezir.Game;

/// <summary>A card back as the reward catalogue publishes it. Being vector art, its one picture serves at every size.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class CardbackObject(string assetId, int? storePrice, string cardback) : ICatalogueObject
{
    public AssetId AssetId { get; } = new(assetId);

    public Option<int> StorePrice { get; } = storePrice ?? Option<int>.None;

    public Sprite ContentSprite { get; } = ThemeArt.Cardback(cardback);

    public CardbackData AsCardbackData() => new(AssetId.Id, ContentSprite, ContentSprite);
}
