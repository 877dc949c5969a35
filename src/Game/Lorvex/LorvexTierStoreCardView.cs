/*
 * Draws one tier's card from a single StoreCardState value. The constructor builds the nodes once;
 * after that, SetStoreCardState takes a function from the old state to the new one, stores the
 * result and has UpdateLayout push it into the nodes if it differs. The button's handler looks up
 * onClick in the stored state at the moment of the click, so a new action needs no new button. The
 * nested Reward records are not used by the card itself: they give the shape of the remote links
 * that TierCardRow reads.
 */
namespace Derevezir.Game;

/// <summary>The card back of one tier, with its price in loyalty points and a lock while the player's tier is lower.</summary>
public sealed class LorvexTierStoreCardView : Box
{
    private const float DimmedAlpha = 0.5f;
    private const float BadgeRem = 26;

    private readonly KitButton _button;
    private readonly ThemePicture _rewardGraphic = new ThemePicture(ThemeSlot.CardBack).Sized(54, 54 / ThemePicture.CardAspect);
    private readonly VeltraneImage _tierBadge = Kit.Picture(null).Sized(BadgeRem, BadgeRem);
    private readonly Box _lockBadge = Kit.Medallion(Icons.Lock, Tone.Inverse, 24).Named("Lock");
    private readonly VeltraneText _priceText = Kit.Text(Phrase.Empty, TypeScale.Badge, Palette.Text).Named("Price");
    private readonly VeltraneImage _offlineOverlay = Kit.Shape(Palette.Surface, Radius.Medium).Named("OfflineOverlay");
    /// <summary>
    /// Starts as the default value, with a null onClick, so a click before the first
    /// SetStoreCardState does nothing.
    /// </summary>
    private StoreCardState _storeCardState;

    public LorvexTierStoreCardView()
    {
        var picture = Kit.Box(
            _rewardGraphic,
            _lockBadge.Floating(Align.End, Align.Start, right: -Space.Hair, down: -Space.Tiny),
            _tierBadge.Floating(Align.Center, Align.End, down: Space.Small));
        var price = Kit.Row(LorvexArt.Point(15), _priceText).Spaced(Space.Hair).Justified(Align.Center);
        _button = Kit.CardButton("Card", () => _storeCardState.onClick?.Invoke(), Kit.Column(picture, price))
            .Padded(Space.Hair, Space.Small);
        // The overlay is added after the button and covers it, so it must let clicks through.
        _offlineOverlay.Node.Group.BlocksInput = false;

        // The overlay is the card's whole sign of being out of use.
        _button.DimsWhenDisabled = false;
        _offlineOverlay.Node.Group.Alpha = 0;
        Add(_button, _offlineOverlay);
    }

    public void SetStoreCardState(Func<StoreCardState, StoreCardState> mutator)
    {
        var previous = _storeCardState;
        _storeCardState = mutator(previous);
        // The comparison includes onClick, and delegates are equal only if their method and target
        // match. A caller that passes a newly captured lambda therefore gets a fresh layout even
        // when the other values are the same.
        if (_storeCardState != previous)
        {
            UpdateLayout(_storeCardState);
        }
    }

    private void UpdateLayout(StoreCardState state)
    {
        _button.Interactable = !state.disabled;
        _offlineOverlay.Node.Group.Alpha = state.disabled ? DimmedAlpha : 0;
        // Locking dims just the picture, while the price and the badge keep their full strength.
        _rewardGraphic.Showing(LorvexArt.CardBack(state.tierNumber)).Node.Group.Alpha = state.isLocked ? DimmedAlpha : 1;
        _lockBadge.Shown(state.isLocked);
        _priceText.Set(LorvexArt.Price(state.price));
        _tierBadge.SetSprite(LorvexArt.Badge(state.tierNumber));
    }

    /// <summary>A card is disabled while the rewards store cannot be opened.</summary>
    public readonly record struct StoreCardState(bool isLocked, int tierNumber, double price, bool disabled, Action? onClick);

    /// <summary>The remote value that says where each card leads, tier 1 first.</summary>
    public sealed record RewardJson(List<RewardStoreListJson?>? Rewards = null);

    public sealed record RewardStoreListJson(string? RewardId, RewardStoreLinkJson? OpenData);

    /// <summary>
    /// Any part may be missing from the remote value; LorvexUtil.ParseRewardsStoreLink turns a null
    /// into an empty string.
    /// </summary>
    public sealed record RewardStoreLinkJson(string? Type, string? Section, string? ElementId);
}
