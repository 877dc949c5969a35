/*
 * Mirrors what the user sees into custom keys on the crash reporter: ads, the support screen and
 * the rewards store. Public methods choose a key and pass either a flag or plain text, and both
 * routes end in Set. Nothing is remembered here, so the reporter holds only the last value written
 * for a key.
 */
namespace QS;

/// <summary>Tells the crash reporter what is on screen, so that a crash can be laid at the right door.</summary>
public static class CrashlyticsCustomKeyManager
{
    /// <summary>
    /// Shared by the show and hide methods, so that both write the same key.
    /// </summary>
    private const string AdShowingKey = "ad_showing";
    private const string HelpshiftShowingKey = "helpshift_showing";
    private const string RewardStoreIsOpenKey = "reward_store_is_open";

    public static void AdShowing() => SetFlag(AdShowingKey, true);

    public static void AdHidden() => SetFlag(AdShowingKey, false);

    public static void LastLoadedInterstitial(string networkName) => Set("last_loaded_interstitial_network", networkName);

    public static void LastDisplayedInterstitial(string networkName) => Set("last_displayed_interstitial_network", networkName);

    public static void LastHelpShiftSupportAction(string action) => Set("last_helpshift_support_action", action);

    public static void OpenHelpShift() => SetFlag(HelpshiftShowingKey, true);

    public static void CloseHelpshift() => SetFlag(HelpshiftShowingKey, false);

    /// <param name="state">The rewards store's state; its name is written.</param>
    public static void LoyaltyCenterState(ILoyaltyCenter.StoreState state) => Set("loyalty_center_state", state.ToString());

    public static void OpenRewardStore() => SetFlag(RewardStoreIsOpenKey, true);

    public static void CloseRewardStore() => SetFlag(RewardStoreIsOpenKey, false);

    private static void SetFlag(string key, bool value) => Set(key, value ? "yes" : "no");

    /// <summary>
    /// Uses QSM.Get where Crashlytics uses QSM.Current?, so call it only once the framework is
    /// running.
    /// </summary>
    private static void Set(string key, string value) => QSM.Get.Platform.CrashReporter.SetCustomKey(key, value);
}
