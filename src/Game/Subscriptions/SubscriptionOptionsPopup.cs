/*
 * Lays out one card for each subscription type, with a line of status text below. The cards and
 * the dialog are built first; OnCreated then subscribes to status and screen changes and applies
 * both once. UpdateStatus moves the badge and rewrites the text, and UpdateLayout decides whether
 * the picture fits.
 */
namespace Derevezir.Game;

/// <summary>Offers the four ad-free subscriptions, and shows which one the player has and until when.</summary>
public sealed class SubscriptionOptionsPopup : Popup
{
    /// <summary>
    /// Room for the badge, which rises above the edge of its card.
    /// </summary>
    private const float BadgeHeadroomRem = 6;

    /// <summary>
    /// Built before the constructor body runs, and each card reads its price then, so the purchase
    /// services must be available when the popup is made.
    /// </summary>
    private readonly SubscriptionOptionButtonView[] _options =
        [.. Enum.GetValues<SubscriptionOptionButtonView.SubscriptionType>().Select(type => new SubscriptionOptionButtonView(type))];

    private readonly VeltraneText _subscribeNowText = Kit.Body("SubscribeNowCopy").Named("SubscriptionStatus");
    private readonly Box _cutoffImage = Kit.Banner(
        Kit.Row(Suit("spades"), Suit("hearts"), Kit.Medallion(Icons.NoAds, Tone.Reward), Suit("diamonds"), Suit("clubs"))
            .Spaced(Space.Large).Justified(Align.Center)).Named("OffersPicture");

    public SubscriptionOptionsPopup()
    {
        DismissOnVacuum = true;
        var dialog = Kit.Dialog(
            _cutoffImage,
            Kit.Title("SubscriptionsTitle"),
            Kit.Body("SubscriptionsBody"),
            Kit.Box(Kit.Grid(2, [.. _options.Select(option => option.Node)])).Padded(0, BadgeHeadroomRem, 0, 0),
            _subscribeNowText,
            Kit.TextButton("HelpWithSubscription", DeviceUtil.OpenManageSubscriptions, Icons.Link));

        // Not the glass button of a dialog with a picture, since this one goes without it on a tablet on its side.
        var close = Kit.CloseButton(Dismiss, Tone.Neutral);
        dialog.Panel.Add(close.Floating(Align.End, Align.Start, right: -Space.Large, down: Space.Large));
        Content = dialog;
    }

    protected override void OnCreated()
    {
        var (group, events) = (App.Get.Purchases.DerevezirAdFreeSubscription, QSM.On);
        group.StatusUpdated += UpdateStatus;
        events.GameRectChanged += UpdateLayout;
        WhenDestroyed(() =>
        {
            group.StatusUpdated -= UpdateStatus;
            events.GameRectChanged -= UpdateLayout;
        });
        // The events tell only of later changes, so the present state is applied by hand.
        UpdateStatus(group);
        UpdateLayout();
    }

    private static VeltraneImage Suit(string name) => Kit.Icon($"board/suit-{name}", Palette.OnFeltMuted.Faded(0.6f));

    private void UpdateStatus(SubscriptionGroup group)
    {
        var current = group.GetMostRecentActiveSubProductId();
        foreach (var option in _options)
        {
            // Set on each card, not just the match, so that a change of plan takes the badge off
            // the old one.
            option.SetSubscribed(current == option.GetProductId());
        }

        if (group.GetExpirationOfRenewingElseLastExpiration().Is(out var date))
        {
            // The same date is worded as a renewal if anything in the group will renew, and
            // otherwise as an end.
            var key = group.WillRenewAny() ? "RenewsDate" : "ExpiresDate";
            var day = date.ToString("MMM dd, yyyy", QSM.Get.Localization.GetCurrentCulture());
            _subscribeNowText.Set(Phrase.Of(key, ("date", day)));
        }
        else
        {
            // Replaces a date that an earlier update may have left.
            _subscribeNowText.Set("SubscribeNowCopy");
        }
    }

    /// <summary>
    /// Hidden only on a tablet in landscape; a phone on its side keeps the picture, and turning the
    /// tablet upright brings it back.
    /// </summary>
    private void UpdateLayout() => _cutoffImage.Shown(!(DeviceUtil.IsTablet() && DeviceUtil.IsLandscape()));
}
