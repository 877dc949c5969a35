namespace Derevezir.Game;

/// <summary>One offer in the store: its picture, its name, and its price or the word that it is owned.</summary>
public sealed class SilverCoinStoreCardView : Box
{
    private const float DisplayRem = 104;
    private const float PriceRem = 32;
    private const float OwnedAlpha = 0.5f;

    private readonly KitButton _button;
    private readonly Box _rewardDisplayParent = Kit.Box().Tall(DisplayRem);
    private readonly VeltraneText _name = Kit.Text(Phrase.Empty, TypeScale.SmallLabel, Palette.Text).Centered();
    private readonly VeltraneImage _currencyImage = SilverCoin.Icon(22);
    private readonly VeltraneImage _ownedMark = Kit.Icon(Icons.Check, size: 18);
    private readonly VeltraneText _priceText = Kit.Text(Phrase.Empty, TypeScale.Button, Palette.Accent).Named("Price");
    private StoreCardState _storeCardState;

    public SilverCoinStoreCardView(Action<StoreCardState> onClick)
    {
        var price = Kit.Row(_currencyImage, _ownedMark, _priceText).Spaced(Space.Tiny).Justified(Align.Center);
        var face = Kit.Column(_rewardDisplayParent, _name, price.Filled(Tone.Soft, Radius.Small).Tall(PriceRem)).Spaced(Space.Small);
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
        _name.Set(state.Name);
        _currencyImage.Shown(!state.AlreadyPurchased);
        _priceText.Set(state.AlreadyPurchased ? "Owned" : state.PriceText);
        _ownedMark.Shown(state.AlreadyPurchased);

        // Switched off rather than disabled, which would fade the words.
        _button.Button.Enabled = !state.AlreadyPurchased;
        _rewardDisplayParent.Node.Group.Alpha = state.AlreadyPurchased ? OwnedAlpha : 1;
    }

    /// <summary>Leaves the card's place empty.</summary>
    public void Disable() => _button.Shown(false);
}
