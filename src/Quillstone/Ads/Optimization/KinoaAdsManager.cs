/*
 * Shows the ads that the optimiser offers and tells it how each unit fared. A processor for each
 * ad type is created on demand, and KeepInformed passes the service's load, failure and hide
 * events on to it. To show an ad, the manager awaits the processor's best offer, checks that the
 * service has that unit ready, and either shows it or reports it as skipped. Rewarded events also
 * need the request id that the rewarded proxy gave to the unit's latest load. The Init methods add
 * handlers on each call, so they must run only once, or revenue would be counted twice.
 */
namespace QS;

/// <summary>Joins the ad optimiser, which picks the units, to the mediation service, which loads and shows them.</summary>
internal sealed class KinoaAdsManager
{
    private const string InterstitialPlacement = "interstitial";
    private const string RewardedPlacement = "rewarded";

    private readonly IAdMediation _mediation = QSM.Get.Platform.AdMediation;
    private readonly IAdOptimizer _optimizer = QSM.Get.Platform.AdOptimizer;
    private readonly ThreadingService _threading = QSM.Get.Threading;

    // Rewarded loads only: an interstitial's display request goes out without its network.
    private readonly Dictionary<string, Option<AdInfo>> _currentAdInfoMap = [];
    private IAdProcessor? _kinoaInterstitialAdsProcessor;
    private KinoaRewardedAdProxy? _kinoaRewardedAdsProxy;
    private IAdProcessor? _kinoaRewardedAdsProcessor;
    private Option<Checkpoint> _currentRewardedCheckpoint;

    private string RewardedCheckpointString =>
        _currentRewardedCheckpoint.Map(checkpoint => checkpoint.StringValue).UnwrapOr(Checkpoint.ERROR_STRING);

    /// <summary>
    /// The first call decides the video slot. Later calls find a processor and create nothing, so a
    /// different slot passed then has no effect.
    /// </summary>
    public void SetInterstitialAdsProcessorIfNecessary(Option<string> videoSlotId) => _kinoaInterstitialAdsProcessor ??=
        _optimizer.CreateProcessor(InterstitialPlacement, new KinoaInterstitialAdProxy(videoSlotId));

    public void SetRewardedAdsProcessorIfNecessary()
    {
        // The proxy is kept in its own field because the request ids are read from it later; the
        // processor must be given this same instance.
        _kinoaRewardedAdsProxy ??= new KinoaRewardedAdProxy();
        _kinoaRewardedAdsProcessor ??= _optimizer.CreateProcessor(RewardedPlacement, _kinoaRewardedAdsProxy);
    }

    public bool IsInterstitialAdReady() => _kinoaInterstitialAdsProcessor is { HasLoadedAd: true };

    public bool IsRewardedAdReady() => _kinoaRewardedAdsProcessor is { HasLoadedAd: true };

    public void InitInterstitialAdCallbacks() => KeepInformed(_mediation.Interstitials, () => _kinoaInterstitialAdsProcessor);

    public void InitRewardedAdCallbacks()
    {
        var ads = _mediation.Rewarded;
        // Handlers run in the order they were added, so the details are stored before the
        // processor hears of the load and could offer the unit.
        ads.Loaded += (unit, ad) => _currentAdInfoMap[unit] = Option.NonNull(ad);
        KeepInformed(ads, () => _kinoaRewardedAdsProcessor);

        ads.Displayed += (unit, ad) => Report(unit, id => AnalyticsEvents.RewardedAdDisplayed(ad, RewardedCheckpointString, id));
        ads.RevenuePaid += (unit, ad) => Report(unit, id =>
        {
            QSM.Get.SaveData.AddToLifeTimeValue(ad.Revenue);
            AnalyticsEvents.RewardedAdRevenuePaid(ad, RewardedCheckpointString, id);
        });
        ads.Hidden += (unit, ad) => Report(unit, id => AnalyticsEvents.RewardedAdDismissed(ad, RewardedCheckpointString, id));
    }

    public async Task<AdShowAttemptResult> ShowInterstitialAd(InterstitialAdRequest request)
    {
        // No processor, or no offer from it, leads straight to NotReady below. The processor is
        // held in a local so that the one that made the offer is also the one told of a skip after
        // the await.
        if (_kinoaInterstitialAdsProcessor is { } processor && await processor.GetBestOffer() is { } unit)
        {
            AnalyticsEvents.InterstitialAdDisplayRequest(_currentAdInfoMap.GetValueOrDefault(unit), request);
            if (ShowOrSkip(_mediation.Interstitials, processor, unit))
            {
                return AdShowAttemptResult.Shown;
            }
        }

        AnalyticsEvents.InterstitialAdDisplayRequest(Option.None, request);
        return AdShowAttemptResult.NotReady;
    }

    public async Task<bool> AttemptShowRewardedAd(Checkpoint checkpoint)
    {
        // Without an offer there is no unit to report on, so the attempt ends with no display
        // request event.
        if (_kinoaRewardedAdsProcessor is not { } processor || await processor.GetBestOffer() is not { } unit)
        {
            return false;
        }

        LogDisplayRequest(checkpoint, unit);
        return ShowOrSkip(_mediation.Rewarded, processor, unit);
    }

    /// <param name="processor">Asked at each event, since a processor is created only when its first ad is wanted.</param>
    private static void KeepInformed(IFullScreenAds ads, Func<IAdProcessor?> processor)
    {
        // The revenue is the price by which the optimiser can compare units. A load without
        // details is still reported, at a price of 0.
        ads.Loaded += (unit, ad) => processor()?.OnLoaded(unit, (decimal)(ad?.Revenue ?? 0));
        ads.LoadFailed += (unit, _) => processor()?.OnLoadFailed(unit);
        // A unit counts as shown when its ad is closed, not when Show is called, since the display
        // can still fail and is then reported as skipped.
        ads.Hidden += (unit, _) => processor()?.OnShown(unit);
        ads.DisplayFailed += (unit, _, _) => processor()?.OnSkipped(unit);
    }

    private static bool ShowOrSkip(IFullScreenAds ads, IAdProcessor processor, string unit)
    {
        // The service may no longer have the offered unit ready. Reporting the skip lets the
        // optimiser know that its offer was not used. A result of true means only that Show was
        // called.
        if (!ads.IsReady(unit))
        {
            processor.OnSkipped(unit);
            return false;
        }

        ads.Show(unit);
        return true;
    }

    private void LogDisplayRequest(Checkpoint checkpoint, string unit)
    {
        // Stored before the event is sent, because RewardedCheckpointString reads it here and
        // again when the ad is displayed, pays or is closed.
        _currentRewardedCheckpoint = checkpoint;
        var ad = _currentAdInfoMap.GetValueOrDefault(unit);
        if (ad.IsNone())
        {
            Log.Warning("No rewarded ad info is available.");
        }

        AnalyticsEvents.RewardedAdDisplayRequested(ad, RewardedCheckpointString, TryGetRequestId(unit).UnwrapOrDefault());
    }

    /// <summary>
    /// None only while there is no proxy. With a proxy, a unit that it never loaded gives Some with
    /// the id 0.
    /// </summary>
    private Option<AnalyticsEvents.RequestId> TryGetRequestId(string unit) =>
        Option.NonNull(_kinoaRewardedAdsProxy).Map(proxy => proxy.GetRequestId(unit));

    /// <summary>
    /// The id is looked up when the action runs on the main thread, not when the event arrives.
    /// Without a proxy the action is dropped, including anything else it would have done, such as
    /// adding revenue.
    /// </summary>
    private void Report(string unit, Action<AnalyticsEvents.RequestId> send) =>
        _threading.RunOnMainThread(() => TryGetRequestId(unit).IfSome(send));
}
