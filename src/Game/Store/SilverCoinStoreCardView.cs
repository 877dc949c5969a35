namespace Derevezir.Game;

/// <summary>One offer in the store: its picture, and its price or the word that it is owned.</summary>
public sealed class SilverCoinStoreCardView : Box
{
    private const float DisplayRem = 104;
    private const float PriceRem = 32;

    private readonly KitButton _button;
    private readonly Box _rewardDisplayParent = Kit.Box().Tall(DisplayRem);
    private readonly VeltraneImage _currencyImage = SilverCoin.Icon(22);
    private readonly VeltraneText _priceText = Kit.Text(Phrase.Empty, TypeScale.Button, Palette.Accent).Named("Price");
    private StoreCardState _storeCardState;

    public SilverCoinStoreCardView(Action<StoreCardState> onClick)
    {
        var price = Kit.Row(_currencyImage, _priceText).Spaced(Space.Tiny).Justified(Align.Center);
        var face = Kit.Column(_rewardDisplayParent, price.Filled(Tone.Soft, Radius.Small).Tall(PriceRem)).Spaced(Space.Small);
        _button = Kit.CardButton("Card", () => onClick(_storeCardState), face).Padded(Space.Small, Space.Medium, Space.Small, Space.Small);
        Add(_button);
    }

    public void SetStoreCardState(StoreCardState state)
    {
        _button.Shown(true);
        if (state == _storeCardState)
        {
            return;
        }

        _storeCardState = state;
        _rewardDisplayParent.Show(state.MakeDisplay());
        _currencyImage.Shown(!state.AlreadyPurchased);
        _priceText.Set(state.AlreadyPurchased ? "Owned" : state.PriceText);

        // Switched off rather than disabled, which would fade the words.
        _button.Button.Enabled = !state.AlreadyPurchased;
    }

    /// <summary>Leaves the card's place empty.</summary>
    public void Disable() => _button.Shown(false);
}
