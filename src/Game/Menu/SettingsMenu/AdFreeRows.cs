/*
 * Stacks an offer to remove ads, a subscription row and a restore row, and picks which of the
 * first two to show. The choice is made again on enabling and on either of the two status events
 * hooked up in OnCreated. Offer and subscription row open the same popup and differ only in the
 * event they log.
 */
namespace Derevezir.Game;

/// <summary>The settings' offer to remove the ads, or the subscription that does, and the way to restore purchases.</summary>
public sealed class AdFreeRows : Box
{
    private readonly ListRow _adRemovalWidget =
        Kit.LinkRow("SettingsRemoveAds", OpenOffers, Icons.NoAds).WithDetail("SettingsRemoveAdsDetail");

    private readonly ListRow _manageSubscriptionWidget = Kit.LinkRow("SettingsManageSubscription", Manage, Icons.NoAds);

    public AdFreeRows() =>
        Add(Kit.Rows(_adRemovalWidget, _manageSubscriptionWidget, new ListRow("SettingsRestorePurchases", Icons.Refresh, Restore)));

    private static SubscriptionGroup AdFree => App.Get.Purchases.DerevezirAdFreeSubscription;

    protected override void OnCreated()
    {
        QSM.On.AdFreeStatusUpdated += UpdateSubscriptionStatus;
        AdFree.StatusUpdated += _ => UpdateSubscriptionStatus();
    }

    protected override void OnEnabled() => UpdateSubscriptionStatus();

    private static void OpenOffers()
    {
        Events.SubscriptionOptionsOpen();
        SettingsMenuView.ShowSubscriptionsPopup();
    }

    private static void Manage()
    {
        Events.SubscriptionManageTapped();
        SettingsMenuView.ShowSubscriptionsPopup();
    }

    private static void Restore()
    {
        Events.RestorePurchasesPressed();
        QSM.Get.IAP.RestorePurchasesManually();
    }

    private void UpdateSubscriptionStatus()
    {
        // A legacy purchase hides both rows and leaves only the restore row. Without one, exactly
        // one of the two shows: the offer with no subscription, the subscription row with any.
        var isAdFreeForGood = QSM.Get.Ads.GetLegacyAdFreePurchaseActive();
        _adRemovalWidget.Shown(!isAdFreeForGood && !AdFree.IsSubscribedAny());
        _manageSubscriptionWidget.Shown(!isAdFreeForGood && AdFree.IsSubscribedAny());
        // With no expiration to show, the row keeps the detail it had.
        if (AdFree.GetExpirationOfRenewingElseLastExpiration().Is(out var end))
        {
            var date = end.ToString("MMM dd, yyyy", QSM.Get.Localization.GetCurrentCulture());
            _manageSubscriptionWidget.WithDetail(Phrase.Of(AdFree.WillRenewAny() ? "RenewsDate" : "ExpiresDate", ("date", date)));
        }
    }
}
