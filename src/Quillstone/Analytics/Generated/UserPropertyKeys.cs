/*
 * Declares the typed keys under which FrameworkUserProperties writes its values. The strings also
 * index the saved map in UserPropertiesModel, so renaming one leaves the old cached value behind
 * under its former name. Snake case and camel case are mixed, so copy a name exactly.
 */
namespace QS.Generated;

/// <summary>The analytics user properties that the framework keeps current.</summary>
public static class UserPropertyKeys
{
    public static readonly UserPropertyKey LorvexRewardsActive = new("lorvex_rewards_active");
    public static readonly UserPropertyKey AfInstallSource = new("af_install_source");
    public static readonly UserPropertyKey AfInstallCampaign = new("af_install_campaign");
    public static readonly UserPropertyKey SunvestaSupportCode = new("sunvestaSupportCode");
    public static readonly UserPropertyKey QraId = new("qraId");
    public static readonly UserPropertyKey IdentityProvider = new("identityProvider");
    public static readonly UserPropertyKey AdFreeSubscription = new("ad_free_subscription");
    public static readonly UserPropertyKey CurrentVtAbTest = new("current_vt_ab_test");
    public static readonly UserPropertyKey LoyaltyPointBalance = new("loyalty_point_balance");
    public static readonly UserPropertyKey LorvexTierPointBalance = new("lorvex_tier_point_balance");
    public static readonly UserPropertyKey LorvexCurrentTier = new("lorvex_current_tier");
    public static readonly UserPropertyKey AppsflyerId = new("appsflyer_id");
    /// <summary>
    /// FrameworkUserProperties does not write this key, unlike the others in this class.
    /// </summary>
    public static readonly UserPropertyKey PushNotifStatus = new("push_notif_status");
}
