/*
 * Translates hub events into analytics user properties. InitListeners connects the handlers, and
 * from then on each event writes its properties through the analytics manager, which takes text
 * only, so numbers and flags are formatted here first. UpdateFromRemoteConfig is both a handler
 * and callable directly.
 */
using System.Globalization;

namespace QS;

/// <summary>Keeps the framework's own user properties current by listening to the event hub.</summary>
internal sealed class FrameworkUserProperties(IAnalyticsManager analytics, EventRegistry events, RemoteConfig remoteConfig)
{
    /// <summary>
    /// Call once: a second call would subscribe the handlers again and write each property twice.
    /// </summary>
    public void InitListeners()
    {
        events.UserAccountChanged += account => account.IfSome(UpdateUserAccountProperties);
        // UpdateFromRemoteConfig writes this property too, so the later of the two events decides
        // its value.
        events.AbTestVariantLoaded += variant => analytics.SetUserProperty(UserPropertyKeys.CurrentVtAbTest, variant);
        events.AdFreeSubscriptionStatusSet += UpdateAdFreeSubscriptionUserProperties;
        events.SunvestaStatusChanged += status => status.IfSome(UpdateSunvestaStatusProperties);
        events.ConversionDataReceived += UpdateConversionDataProperties;
        events.RemoteConfigActivated += UpdateFromRemoteConfig;
    }

    public void UpdateFromRemoteConfig()
    {
        SetLorvexActivePropertyFromRemoteConfig();
        analytics.SetUserProperty(UserPropertyKeys.CurrentVtAbTest, remoteConfig.AbTestVariant.Get());
    }

    private void SetLorvexActivePropertyFromRemoteConfig() =>
        analytics.SetUserProperty(UserPropertyKeys.LorvexRewardsActive, remoteConfig.IsLorvexConfigEnabled() ? "true" : "false");

    private void UpdateUserAccountProperties(UserAccount account)
    {
        analytics.SetUserProperty(UserPropertyKeys.IdentityProvider, account.GetAuthType().ToString());
        SetWholeNumber(UserPropertyKeys.QraId, account.userId);
        analytics.SetUserProperty(UserPropertyKeys.SunvestaSupportCode, account.sunvestaSupportCode);
        // Repeated on account changes, not only when the config is activated, so the flag is
        // re-read for the new account.
        SetLorvexActivePropertyFromRemoteConfig();
    }

    /// <summary>
    /// An unknown status and a known but unsubscribed one both write an empty string, which
    /// replaces an earlier product id.
    /// </summary>
    private void UpdateAdFreeSubscriptionUserProperties(Option<Subscription.SubscriptionStatus> status) =>
        analytics.SetUserProperty(
            UserPropertyKeys.AdFreeSubscription, status.Is(out var known) && known.IsSubscribed ? known.ProductId : "");

    private void UpdateSunvestaStatusProperties(SunvestaStatus status)
    {
        SetWholeNumber(UserPropertyKeys.LoyaltyPointBalance, status.loyalty.currentBalance);
        SetWholeNumber(UserPropertyKeys.LorvexTierPointBalance, status.lorvex.currentAmount);
        SetWholeNumber(UserPropertyKeys.LorvexCurrentTier, status.lorvex.tier);
    }

    private void UpdateConversionDataProperties(ConversionData data)
    {
        analytics.SetUserProperty(UserPropertyKeys.AfInstallCampaign, data.InstallCampaign);
        analytics.SetUserProperty(UserPropertyKeys.AfInstallSource, data.InstallSource);
        analytics.SetUserProperty(UserPropertyKeys.AppsflyerId, data.AppsflyerId);
    }

    /// <summary>
    /// Halves go to the even neighbour, so 2.5 is sent as "2" and 3.5 as "4". The invariant culture
    /// keeps the text the same on every device locale.
    /// </summary>
    private void SetWholeNumber(UserPropertyKey key, double value) =>
        analytics.SetUserProperty(key, ((int)Math.Round(value, MidpointRounding.ToEven)).ToString(CultureInfo.InvariantCulture));
}
