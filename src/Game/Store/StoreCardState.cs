namespace Derevezir.Game;

/// <summary>An offer as the player meets it. The id and picture of the mystery box are those of what it hides.</summary>
public readonly record struct StoreCardState(AssetId ContentId, Sprite PromoGraphic, int Price, bool AlreadyPurchased, bool IsMysteryBox)
{
    public Phrase PriceText => Phrase.Literal(FormattableString.Invariant($"{Price}"));

    /// <summary>Keeps the mystery box shut.</summary>
    public RewardDisplay MakeDisplay() =>
        IsMysteryBox ? new SpriteDisplay(App.Get.Content.RandomStoreSprite) : RewardDisplay.For(ContentId, PromoGraphic);
}
