/*
 * Gathers the stateless checks and actions around the loyalty program, read from the QSM and App
 * singletons at each call. The checks reduce uncertain input to plain answers: a missing status
 * means tier 1, and a missing account means not logged in. Links from a query string or from
 * remote config both become OpenParams, which ViewStore hands to the menu together with the
 * analytics metrics and the place it was opened from.
 */
namespace Derevezir.Game;

/// <summary>What the loyalty menu, the store's tier area and the deep links have in common.</summary>
public static class LorvexUtil
{
    /// <summary>
    /// The comparison is strict, so level 25 is refused and 26 is the lowest accepted.
    /// </summary>
    private const int NewestUnsupportedApiLevel = 25;

    internal static bool HasCorrectOSVersion => DeviceInfo.GetAndroidSDKVersion() > NewestUnsupportedApiLevel;

    /// <summary>A device that is short of memory never preloads the rewards store, so it need not wait for that.</summary>
    internal static bool EnableForLowMemoryDevice =>
        !QSM.Get.Sunvesta.LoyaltyCenter.StoreIsPreloading && QSM.Get.MemoryAnalyzer.Is(out var memory) && memory.IsLowMemoryDevice();

    /// <summary>
    /// A failed result becomes None, so callers can't tell a failure from a status that is absent.
    /// </summary>
    internal static Option<SunvestaStatus> Status => QSM.Get.Sunvesta.GetStatus().Map(Option.Some).UnwrapOr(Option.None);

    internal static string OpenedFromMenu => MenuController.GetOpenedFromString(OpenedFrom.LorvexMenu);

    /// <summary>Reads the store's page from a query such as "type=reward&amp;section=cards", its names as written.</summary>
    public static ILoyaltyCenter.OpenParams ParseRewardsStoreLink(string query)
    {
        query = query.TrimStart('?');
        return new(source: "", Value("type"), Value("section"), Value("elementId"));

        // A name that the query lacks gives an empty string, not null.
        string Value(string name) => LinkQuery.Value(query, name) ?? "";
    }

    /// <summary>
    /// No link at all leads to the front page, but a link whose fields are null gives OpenParams
    /// with empty strings.
    /// </summary>
    public static ILoyaltyCenter.OpenParams ParseRewardsStoreLink(Option<LorvexTierStoreCardView.RewardStoreLinkJson> link) =>
        link.Is(out var page)
            ? new(source: "", page.Type ?? "", page.Section ?? "", page.ElementId ?? "")
            : ILoyaltyCenter.OpenParams.FrontPage;

    internal static bool IsLoggedIn(Option<UserAccount> account) =>
        account.Is(out var known) && known.GetAuthType() != UserAccount.AuthType.Anonymous;

    /// <summary>
    /// Tier 0 is raised to 1. There is no upper limit here, since LorvexArt.Badge does its own
    /// clamping.
    /// </summary>
    internal static int TierOf(Option<SunvestaStatus> status) => status.Is(out var known) ? Math.Max(known.lorvex.tier, 1) : 1;

    internal static void ViewStore(ILoyaltyCenter.OpenParams page, string openedFrom) =>
        App.Get.Menu.ViewStore(page, App.Get.GetLorvexAnalyticsMetrics(), openedFrom);

    internal static void OnViewRewardsClicked() => ViewStore(ILoyaltyCenter.OpenParams.FrontPage, OpenedFromMenu);

    internal static void OnLoginToLorvexButtonClicked()
    {
        Events.LorvexSignInButtonTap();
        QSM.Get.Popup.EnqueuePopup(new LorvexLoginPopupView());
    }

    internal static void OnDisconnectLorvexButtonClicked() => QSM.Get.Popup.EnqueuePopup(new DisconnectLorvexPopupView());

    /// <summary>
    /// Both refusals just log and leave the screen as it is. A null query still opens the store,
    /// with empty parameters.
    /// </summary>
    internal static void OpenStoreFromDeepLink(string? query)
    {
        if (!QSM.Get.Sunvesta.IsEnabled())
        {
            Log.Info("Attempted to open the store for a user who does not have Lorvex enabled");
        }
        else if (!QSM.Get.Sunvesta.LoyaltyCenter.CanOpenStore)
        {
            Log.Info("Attempted to open the store before it was ready to show");
        }
        else
        {
            ViewStore(ParseRewardsStoreLink(query ?? ""), "deeplink");
        }
    }
}
