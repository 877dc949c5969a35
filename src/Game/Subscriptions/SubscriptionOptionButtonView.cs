/*
 * Draws one subscription length as a card and starts its purchase when tapped. Offer maps the type
 * to its product and its label, and the price, the purchase and the owner's badge check all go
 * through the resulting product id. The popup that holds the cards calls SetSubscribed to mark the
 * current one.
 */
namespace Derevezir.Game;

/// <summary>One length of the ad-free subscription, with its price, and a badge while it is the player's own.</summary>
public sealed class SubscriptionOptionButtonView : Box
{
    private const float BadgeWidthRem = 107;
    private const float BadgeHeightRem = 25;
    private const float BadgeDropRem = 3;
    private const float OutlineRem = 2.5f;

    private readonly SubscriptionType _subscriptionType;
    private readonly Box _subscribePillRect;
    private readonly Box _pillOutline;

    public SubscriptionOptionButtonView(SubscriptionType type)
    {
        // Must come first, as both the price and the label below look up the offer through this
        // field; left unset, it would make each card the weekly one.
        _subscriptionType = type;
        var price = Kit.Text(Phrase.Literal(QSM.Get.IAP.GetLocalizedPrice(GetProductId())), TypeScale.Title, Palette.Accent);
        var face = Kit.Column(Kit.Label(RenewalLengthKey).Centered(), price.Centered()).Spaced(Space.Hair);
        var button = Kit.CardButton(type.ToString(), OnTapped, face)
            .Padded(Space.Small, Space.Large + Space.Tiny, Space.Small, Space.Large);
        button.SetTone(Tone.Secondary);

        _pillOutline = Kit.Box().Filled(Palette.Clear, Radius.Medium).Outlined(Palette.Accent, OutlineRem).Floating();
        // The drop is 3 - 25 / 2 = -9.5, so the badge stands 9.5 above the card's top edge with
        // its middle 3 below it.
        _subscribePillRect = Kit.Box(Kit.Text("SubscribedBadge", TypeScale.Badge, Palette.OnPrimary).Centered())
            .Filled(Palette.Primary, Radius.Full).Sized(BadgeWidthRem, BadgeHeightRem)
            .Floating(Align.Center, Align.Start, down: BadgeDropRem - BadgeHeightRem / 2);
        // The outline and the badge lie over the button, and would otherwise catch taps meant for
        // it.
        _pillOutline.Node.Group.BlocksInput = false;
        _subscribePillRect.Node.Group.BlocksInput = false;
        Add(button, _pillOutline, _subscribePillRect);
    }

    /// <summary>
    /// The options popup makes one card for each value, in this order. A new value also needs a
    /// case in Offer, or building its card throws.
    /// </summary>
    public enum SubscriptionType
    {
        OneWeek,
        OneMonth,
        ThreeMonth,
        OneYear,
    }

    private static DerevezirAdFreeSubscriptionGroup Subscriptions => App.Get.Purchases.DerevezirAdFreeSubscription;

    private string RenewalLengthKey => Offer(_subscriptionType).LengthKey;

    public string GetProductId() => Offer(_subscriptionType).Product.GetProductID();

    public void SetSubscribed(bool subscribed)
    {
        _subscribePillRect.Shown(subscribed);
        _pillOutline.Shown(subscribed);
    }

    private static (Subscription Product, string LengthKey) Offer(SubscriptionType type) => type switch
    {
        SubscriptionType.OneWeek => (Subscriptions.OneWeek, "Weekly"),
        SubscriptionType.OneMonth => (Subscriptions.OneMonth, "Monthly"),
        SubscriptionType.ThreeMonth => (Subscriptions.ThreeMonth, "Quarterly"),
        SubscriptionType.OneYear => (Subscriptions.OneYear, "Yearly"),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    private void OnTapped()
    {
        // Recorded before the check, so taps that end in the warning are counted too.
        Events.SubscriptionOptionTapped(GetProductId(), subscriptionGroupId: "");
        // Asks about the whole group, not just this length. A subscription that is still running
        // but will not renew does not stop the purchase.
        if (Subscriptions.WillRenewAny())
        {
            QSM.Get.Popup.ShowNow(new DuplicateSubscriptionWarningPopup());
        }
        else
        {
            QSM.Get.IAP.AttemptPurchase(GetProductId());
        }
    }
}
