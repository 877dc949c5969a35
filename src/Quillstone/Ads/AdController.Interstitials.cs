/*
 * Offers an interstitial at a checkpoint along one of two paths: the optimiser's manager, or the
 * mediation units held in a list. An attempt stores its dismissal callback and its request and
 * tries to show an ad; the mediation events then report to analytics, inform the unit and run the
 * callback. On the mediation path, units have to be fetched before an attempt can succeed. Refused
 * attempts, failed displays and closed ads all meet in OnInterstitialAdHidden, which runs a stored
 * callback at most once.
 */
namespace QS;

// Interstitials: full-screen ads, offered at the checkpoints of play.
public sealed partial class AdController
{
    /// <summary>
    /// Filled on the mediation path alone, with one unit, or two if the short waterfall is enabled.
    /// It stays empty while the optimiser is in charge.
    /// </summary>
    private readonly List<MaxInterstitialAd> _interstitialAds = [];
    /// <summary>
    /// Outlives the attempt, because the displayed and dismissed events arrive later and take the
    /// request from here for analytics.
    /// </summary>
    private Option<InterstitialAdRequest> _interstitialRequest;
    private Option<DateTime> _lastSeenInterstitialClosedTime;

    private Action? InterstitialDismissed { get; set; }

    public bool IsInterstitialReady() => _shouldUseKinoaAdOptimization
        ? _kinoaAdsManager.Is(out var manager) && manager.IsInterstitialAdReady()
        : _interstitialAds.Exists(ad => ad.IsReady());

    /// <summary>
    /// Calls <paramref name="onDismiss"/> when the ad closes, or before answering when none is shown. A later attempt drops the
    /// callback of an earlier one.
    /// </summary>
    public async Task<AdShowAttemptResult> ShowInterstitialAsync(Checkpoint checkpoint, Action? onDismiss = null)
    {
        InterstitialDismissed = onDismiss;
        if (_saveData.IsAdFree())
        {
            OnInterstitialAdHidden();
            return AdShowAttemptResult.AdFree;
        }

        // Checkpoints of an ad-free player are not counted, while an attempt that finds no ad is.
        _saveData.IncrementAdCheckpointCount();
        var request = new InterstitialAdRequest(checkpoint);
        _interstitialRequest = request;

        var result = _shouldUseKinoaAdOptimization ? await ShowOptimizedInterstitial(request) : ShowBestPaidInterstitial(request);
        if (result != AdShowAttemptResult.Shown)
        {
            // The callback of an attempt that showed nothing runs here. If a display failure has
            // already run it, it is cleared by now and does not run twice.
            OnInterstitialAdHidden();
        }

        return result;
    }

    /// <summary>For the mediation path, which answers at once. An attempt that has to wait goes on, and reads as not ready.</summary>
    public AdShowAttemptResult ShowInterstitial(Checkpoint checkpoint, Action? onDismiss = null)
    {
        // Attempt runs on the caller's stack up to its first unfinished await. The mediation path
        // has none, so it overwrites this value before the return. A later assignment changes the
        // captured variable, but not the answer already given.
        var result = AdShowAttemptResult.NotReady;
        Attempt().Forget();
        return result;

        async Task Attempt() => result = await ShowInterstitialAsync(checkpoint, onDismiss);
    }

    /// <summary>Calls back on the main thread whenever an interstitial has loaded, with its unit.</summary>
    public void OnAdLoadedCallback(Action<string, AdInfo?> callback) =>
        _mediation.Interstitials.Loaded += (unit, ad) => _threading.RunOnMainThread(() => callback(unit, ad));

    /// <summary>
    /// Answers false until an interstitial has closed in this run. The limit itself is outside:
    /// with 30 seconds, a closing 29 seconds ago counts and one exactly 30 seconds ago does not.
    /// </summary>
    public bool HasLastInterstitialBeenClosedWithinTime(TimeSpan time) =>
        _lastSeenInterstitialClosedTime.Is(out var closed) && Clock.UtcNow - closed < time;

    /// <summary>In UTC.</summary>
    public Option<DateTime> GetLastSeenInterstitialClosedTime() => _lastSeenInterstitialClosedTime;

    /// <summary>
    /// Ranks the ready units by price, counting a missing price as 0, so a long unit without a
    /// price loses to a short one at 0.02. The display request is reported even when no unit is
    /// ready, and then carries no ad.
    /// </summary>
    private AdShowAttemptResult ShowBestPaidInterstitial(InterstitialAdRequest request)
    {
        // The sort is stable, so the long unit wins a tie.
        var best = _interstitialAds.Where(ad => ad.IsReady()).OrderByDescending(ad => ad.GetPrice().UnwrapOr(0)).FirstSafe();
        AnalyticsEvents.InterstitialAdDisplayRequest(best.AndThen(ad => ad.CurrentAdInfo), request);
        return best.Is(out var unit) ? unit.Show() : AdShowAttemptResult.NotReady;
    }

    private async Task<AdShowAttemptResult> ShowOptimizedInterstitial(InterstitialAdRequest request)
    {
        if (_kinoaAdsManager.Is(out var manager))
        {
            return await manager.ShowInterstitialAd(request);
        }

        Log.Warning("QS: An interstitial was requested before the ad optimization SDK finished initializing.");
        return AdShowAttemptResult.NotReady;
    }

    /// <summary>
    /// Mediation units are created only when there is no manager and the flag is off, as after a
    /// failed start of the optimiser. The count check keeps repeated calls from adding them again.
    /// </summary>
    private void FetchInterstitialsIfNeeded()
    {
        var slotId = Option.Some(_config.AmazonVideoInterstitialSlotId ?? "");
        if (_kinoaAdsManager.Is(out var manager))
        {
            manager.SetInterstitialAdsProcessorIfNecessary(slotId);
        }
        else if (_shouldUseKinoaAdOptimization)
        {
            Log.Warning("QS: Tried to fetch ads before the ad optimization SDK was initialized.");
        }
        else if (_interstitialAds.Count == 0)
        {
            _interstitialAds.Add(new MaxInterstitialAd(_config.MaxInterstitialAdUnitIDLong ?? "", slotId));
            if (_remoteConfig.EnableShortWaterfall.Get())
            {
                _interstitialAds.Add(new MaxInterstitialAd(_config.MaxInterstitialAdUnitIDShort ?? "", slotId));
            }
        }
    }

    /// <summary>
    /// Each call adds a further set of handlers, so a second one would, for instance, count an ad's
    /// revenue twice. The manager has to exist by now if its own callbacks are to be attached.
    /// </summary>
    private void InitInterstitialCallbacks()
    {
        var ads = _mediation.Interstitials;
        ads.Loaded += (unit, ad) => _threading.RunOnMainThread(() => OnInterstitialLoaded(unit, ad));
        ads.LoadFailed += (unit, error) => _threading.RunOnMainThread(() => OnInterstitialLoadFailed(unit, error));
        ads.Displayed += (_, ad) => _threading.RunOnMainThread(() => OnInterstitialDisplayed(ad));
        ads.Hidden += (unit, _) => _threading.RunOnMainThread(() => OnInterstitialClosed(unit));
        ads.DisplayFailed += (unit, error, ad) => _threading.RunOnMainThread(() => OnInterstitialDisplayFailed(unit, error, ad));
        ads.ReviewCreativeIdGenerated += (_, creativeId, ad) => _threading.RunOnMainThread(() =>
        {
            CustomerSupport.LogInterstitialAd("interstitial_ad_review_creative_id_generated", creativeId, ad);
            AnalyticsEvents.InterstitialAdReviewCreativeIdGenerated(creativeId, ad);
        });
        ads.RevenuePaid += (_, ad) => _threading.RunOnMainThread(() => _saveData.AddToLifeTimeValue(ad.Revenue));
        // Set directly in the event, without the detour through RunOnMainThread that the handlers
        // above take.
        ads.Displayed += (_, _) => IsFullScreenAdShowing = true;
        ads.Hidden += (_, _) => IsFullScreenAdShowing = false;
        _kinoaAdsManager.IfSome(manager => manager.InitInterstitialAdCallbacks());
    }

    /// <summary>Null for the optimiser's units.</summary>
    private MaxInterstitialAd? FindInterstitial(string unit) => _interstitialAds.Find(ad => ad.MaxAdUnitId == unit);

    private void OnInterstitialLoaded(string unit, AdInfo? ad)
    {
        if (ad is null)
        {
            Log.Warning("AdInfo is null in OnAdLoadedEvent");
        }
        else
        {
            CustomerSupport.LogInterstitialAd("interstitial_ad_fetched_succeeded", ad);
            AnalyticsEvents.InterstitialAdFetchSucceeded(ad);
            CrashlyticsCustomKeyManager.LastLoadedInterstitial(ad.NetworkName);
        }

        FindInterstitial(unit)?.OnInterstitialLoadedEvent(ad);
    }

    private void OnInterstitialLoadFailed(string unit, AdError error)
    {
        CustomerSupport.LogInterstitialAd("interstitial_ad_fetched_failed");
        AnalyticsEvents.InterstitialAdFetchFailed(error);
        FindInterstitial(unit)?.OnInterstitialLoadFailedEvent();
    }

    private void OnInterstitialDisplayed(AdInfo ad)
    {
        AnalyticsEvents.AdImpression(ad);
        CrashlyticsCustomKeyManager.AdShowing();
        CrashlyticsCustomKeyManager.LastDisplayedInterstitial(ad.NetworkName);
        CustomerSupport.LogInterstitialAd("interstitial_ad_displayed", ad);
        _interstitialRequest.IfSome(request => AnalyticsEvents.InterstitialAdDisplayed(ad, request));
    }

    private void OnInterstitialClosed(string unit)
    {
        _interstitialRequest.IfSome(request => AnalyticsEvents.InterstitialAdDismissed(request.Id));
        // The unit hears of the closing before the callback runs, so a next attempt made there
        // meets a unit that has already been told.
        FindInterstitial(unit)?.OnInterstitialHiddenEvent();
        OnInterstitialAdHidden();
        _lastSeenInterstitialClosedTime = Clock.UtcNow;
    }

    private void OnInterstitialDisplayFailed(string unit, AdError error, AdInfo ad)
    {
        CustomerSupport.LogInterstitialAd("interstitial_ad_displayed_failed", ad);
        Log.Error($"Interstitial ad failed to display: {error.Message}");
        FindInterstitial(unit)?.OnInterstitialAdFailedToDisplayEvent();
        OnInterstitialAdHidden();
    }

    private void OnInterstitialAdHidden()
    {
        CrashlyticsCustomKeyManager.AdHidden();

        // Cleared first, since the callback may make the next attempt.
        var onDismiss = InterstitialDismissed;
        InterstitialDismissed = null;
        onDismiss?.Invoke();
    }
}
