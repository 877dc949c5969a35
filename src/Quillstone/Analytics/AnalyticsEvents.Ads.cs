/*
 * Each method takes an AdInfo, an error or a request and passes its fields by position to the
 * matching method of Events. Country, Value and the two latency helpers supply the derived fields,
 * so that units and types agree across the events. Where an ad may be unknown, an empty AdInfo
 * fills its place and the event still goes out. Nothing is stored here: the callers keep the
 * checkpoint and the request id and pass them in.
 */
namespace QS;

// Turns what the mediation service knows of an ad into the parameters of the ad events.
public static partial class AnalyticsEvents
{
    private const float MillisPerSecond = 1000;

    /// <summary>
    /// Read from the service anew for each event, so an event carries the country known when it is
    /// sent.
    /// </summary>
    private static string Country => QSM.Get.Platform.AdMediation.CountryCode;

    public static void AdSdkInitialized() => Events.VtadAdSdkInitialized(MAX_MEDIATOR, SecondsSinceStartup);

    /// <summary>
    /// The banner sends this from its load handler, so there it marks a load or refresh and not a
    /// call to ShowBanner.
    /// </summary>
    public static void AdImpression(AdInfo ad) => Events.Ad_impression(
        Country, ad.NetworkName, ad.AdUnitIdentifier, ad.AdFormat, ad.Placement, ad.NetworkPlacement, Value(ad), MAX_CURRENCY,
        ad.DspName);

    /// <summary>
    /// Sent as a load starts, when no ad is known yet, so it carries only the mediator and the
    /// time.
    /// </summary>
    public static void InterstitialAdFetch() => Events.VtadAdFetch(MAX_MEDIATOR, SecondsSinceStartup);

    /// <summary>
    /// Everything about the load comes from the ad, apart from the fixed mediator, currency and
    /// post-bid flag.
    /// </summary>
    public static void InterstitialAdFetchSucceeded(AdInfo ad) => Events.VtadAdFetchSucceeded(
        ad.AdFormat, ad.AdUnitIdentifier, Country, MAX_CURRENCY, ad.DspName, isPostBid: false, MAX_MEDIATOR, ad.NetworkName,
        ad.NetworkPlacement, ad.Placement, Latency(ad), SecondsSinceStartup, Value(ad), WaterfallLatency(ad), ad.WaterfallName);

    public static void InterstitialAdFetchFailed(AdError error) =>
        Events.VtadAdFetchFailed(SecondsSinceStartup, error.ToString(), MAX_MEDIATOR);

    public static void InterstitialAdDisplayRequest(Option<AdInfo> adInfo, InterstitialAdRequest request)
    {
        // Readiness is judged only by whether details were passed. With them the event says ready
        // and not fetching; with None it says fetching and not ready, and the ad's fields are
        // those of an empty AdInfo.
        var (ad, isReady) = (adInfo.UnwrapOr(new AdInfo()), adInfo.IsSome());
        Events.VtadDisplayRequest(
            request.Checkpoint.ToString(), currentNetworkExists: true, currentNetworkIsReady: isReady, ad.DspName,
            isFetching: !isReady, isIdleState: true, isReady, MAX_MEDIATOR, ad.NetworkName, request.Id.Val, SecondsSinceStartup);
    }

    /// <summary>
    /// Most of these arguments are strings passed by position, so two that are swapped would still
    /// compile and only the reported data would be wrong. Check the order against the method in
    /// Events when changing it.
    /// </summary>
    public static void InterstitialAdDisplayed(AdInfo ad, InterstitialAdRequest request) => Events.VtadDisplay(
        ad.AdFormat, ad.AdUnitIdentifier, request.Checkpoint.ToString(), Country, ad.CreativeIdentifier, MAX_CURRENCY, ad.DspName,
        MAX_MEDIATOR, ad.NetworkName, ad.NetworkPlacement, ad.Placement, Latency(ad), request.Id.Val, Value(ad),
        WaterfallLatency(ad), ad.WaterfallName);

    /// <summary>
    /// Carries no ad details: the id is what links it to the display request and the display of the
    /// same attempt.
    /// </summary>
    public static void InterstitialAdDismissed(RequestId id) => Events.VtadDismissed(MAX_MEDIATOR, id.Val);

    /// <summary>
    /// The creative id arrives separately from the ad's own CreativeIdentifier, and both are sent.
    /// </summary>
    public static void InterstitialAdReviewCreativeIdGenerated(string creativeId, AdInfo ad) =>
        Events.VtadInterstitialAdReviewCreativeIdGen(
            creativeId, ad.AdFormat, ad.AdUnitIdentifier, ad.CreativeIdentifier, ad.DspName, ad.NetworkName, ad.NetworkPlacement,
            ad.Placement, Latency(ad));

    public static void BannerAdDisplayRequested() => Events.VtadBannerShowRequested();

    public static void BannerAdHideRequested() => Events.VtadBannerHideRequested();

    public static void BannerAdDisplayed(AdInfo ad) => Events.VtadBannerDisplayed(
        ad.AdFormat, ad.AdUnitIdentifier, Country, ad.CreativeIdentifier, MAX_CURRENCY, ad.DspName, MAX_MEDIATOR, ad.NetworkName,
        ad.NetworkPlacement, Latency(ad), Value(ad), WaterfallLatency(ad), ad.WaterfallName);

    /// <summary>
    /// A failed load brings no AdInfo, so the unit's id is passed by itself beside the error's
    /// text.
    /// </summary>
    public static void BannerAdDisplayFailed(AdError error, string adUnitId) =>
        Events.VtadBannerDisplayFailed(error.ToString(), adUnitId);

    public static void BannerAdClicked(AdInfo ad) => Events.VtadBannerClicked(
        ad.AdFormat, ad.AdUnitIdentifier, Country, ad.CreativeIdentifier, MAX_CURRENCY, ad.DspName, MAX_MEDIATOR, ad.NetworkName,
        ad.NetworkPlacement, ad.Placement, Latency(ad), Value(ad), WaterfallLatency(ad), ad.WaterfallName);

    public static void BannerAdReviewCreativeIdGenerated(string creativeId, AdInfo ad) => Events.VtadBannerAdReviewCreativeIdGen(
        creativeId, ad.AdFormat, ad.AdUnitIdentifier, ad.CreativeIdentifier, ad.DspName, ad.NetworkName, ad.NetworkPlacement,
        ad.Placement, Latency(ad));

    public static void RewardedAdLoaded(AdInfo ad) => Events.VtadRewardedLoaded(
        ad.AdFormat, ad.AdUnitIdentifier, Country, ad.CreativeIdentifier, MAX_CURRENCY, ad.DspName, MAX_MEDIATOR, ad.NetworkName,
        ad.NetworkPlacement, ad.Placement, Latency(ad), Value(ad), WaterfallLatency(ad), ad.WaterfallName);

    public static void RewardedAdDisplayRequested(Option<AdInfo> adInfo, string checkpoint, RequestId id)
    {
        // The event goes out even when no details are known, so that the player's request is still
        // counted.
        var ad = adInfo.UnwrapOr(new AdInfo());
        Events.VtadRewardedDisplayRequested(
            ad.AdFormat, ad.AdUnitIdentifier, Country, checkpoint, ad.DspName, MAX_MEDIATOR, ad.NetworkName, ad.NetworkPlacement,
            Latency(ad), id.Val);
    }

    public static void RewardedAdDisplayed(AdInfo ad, string checkpoint, RequestId id) => Events.VtadRewardedDisplayed(
        ad.AdFormat, ad.AdUnitIdentifier, checkpoint, Country, ad.CreativeIdentifier, MAX_CURRENCY, ad.DspName, MAX_MEDIATOR,
        ad.NetworkName, ad.NetworkPlacement, ad.Placement, Latency(ad), id.Val, Value(ad), WaterfallLatency(ad), ad.WaterfallName);

    /// <summary>
    /// Only reports the revenue. Adding it to the player's lifetime value is left to the callers,
    /// which do so just before this call.
    /// </summary>
    public static void RewardedAdRevenuePaid(AdInfo ad, string checkpoint, RequestId id) => Events.VtadRewardedRevenue(
        ad.AdFormat, ad.AdUnitIdentifier, checkpoint, Country, ad.CreativeIdentifier, MAX_CURRENCY, ad.DspName, MAX_MEDIATOR,
        ad.NetworkName, ad.NetworkPlacement, ad.Placement, Latency(ad), id.Val, Value(ad), WaterfallLatency(ad), ad.WaterfallName);

    /// <summary>
    /// Has no latencies, unlike the display and revenue events, but shares their request id and
    /// checkpoint, by which the three can be joined.
    /// </summary>
    public static void RewardedAdDismissed(AdInfo ad, string checkpoint, RequestId id) => Events.VtadRewardedDismiss(
        ad.AdFormat, ad.AdUnitIdentifier, checkpoint, Country, ad.CreativeIdentifier, MAX_CURRENCY, ad.DspName, MAX_MEDIATOR,
        ad.NetworkName, ad.NetworkPlacement, ad.Placement, id.Val, Value(ad));

    public static void RewardedAdReviewCreativeIdGenerated(string creativeId, AdInfo ad) => Events.VtadRewardedAdReviewCreativeIdGen(
        creativeId, ad.AdFormat, ad.AdUnitIdentifier, ad.CreativeIdentifier, ad.DspName, ad.NetworkName, ad.NetworkPlacement,
        ad.Placement, Latency(ad));

    /// <summary>
    /// Narrowed from double to float, which keeps about seven significant digits; enough for a
    /// single ad's revenue, but totals should be built from the double.
    /// </summary>
    private static float Value(AdInfo ad) => (float)ad.Revenue;

    /// <summary>
    /// The divisor is a float, so fractions survive: 1500 milliseconds become 1.5 seconds, where
    /// whole-number division would give 1.
    /// </summary>
    private static float Latency(AdInfo ad) => ad.LatencyMillis / MillisPerSecond;

    private static float WaterfallLatency(AdInfo ad) => ad.WaterfallLatencyMillis / MillisPerSecond;
}
