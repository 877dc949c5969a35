/*
 * Carries one rewarded video request at a time from the asking to the result, through the
 * optimiser's manager or the mediation waterfall. StartFetchingRewardedAdsIfNeeded has to come
 * first; ShowRewardedVideoAsync then stores the request and tries to show a video. The ad events
 * are not tied to a request, so the reward and the end of a video go to the one stored here.
 * Finishing clears it, whether the video closed, failed to display or was refused, and tells the
 * caller the reason and whether the reward was received.
 */
namespace QS;

// Rewarded videos, which the player asks for. They stay available to an ad-free player.
public sealed partial class AdController
{
    /// <summary>
    /// Counted from the start of the pending request, limit included: after a request at 12:00:00,
    /// one at 12:00:05 is ignored and one at 12:00:06 takes over.
    /// </summary>
    private const int RequestGuardSeconds = 5;

    private Option<RewardedAdWaterfall> _rewardedAdWaterfall;
    private Option<RewardedVideoRequest> _rewardedVideoRequest;
    private bool _loadRewardedAdOnInitializationComplete;

    /// <summary>
    /// While the optimiser is still starting, the wish is only noted, and CompleteInitialization
    /// calls this again. By then either the manager exists or the flag is cleared, so that call
    /// ends in the first or the last branch.
    /// </summary>
    public void StartFetchingRewardedAdsIfNeeded()
    {
        if (_kinoaAdsManager.Is(out var manager))
        {
            manager.SetRewardedAdsProcessorIfNecessary();
        }
        else if (_shouldUseKinoaAdOptimization)
        {
            _loadRewardedAdOnInitializationComplete = true;
        }
        else if (_rewardedAdWaterfall.IsNone())
        {
            _rewardedAdWaterfall = new RewardedAdWaterfall(_config.MaxRewardedAdUnitID ?? "");
        }
    }

    public bool IsRewardedVideoAvailable() => _shouldUseKinoaAdOptimization
        ? _kinoaAdsManager.Is(out var manager) && manager.IsRewardedAdReady()
        : _rewardedAdWaterfall.Is(out var waterfall) && waterfall.IsRewardedAdReady();

    /// <summary>
    /// The task ends when the video has been started or refused; the outcome goes to <paramref name="onFinished"/>. A request that
    /// closely follows a pending one is taken for a double tap, and neither of its callbacks is called.
    /// </summary>
    public async Task ShowRewardedVideoAsync(
        Checkpoint checkpoint, Action? onRewardReceived = null, Action<RewardedVideoResult>? onFinished = null)
    {
        if (_rewardedVideoRequest.Is(out var pending))
        {
            if (Clock.Now <= pending.RequestTime.AddSeconds(RequestGuardSeconds))
            {
                Log.Warning(
                    $"A rewarded video request is in progress and started less than {RequestGuardSeconds} seconds ago. " +
                    "Ignoring this request.");
                return;
            }

            Log.Warning(
                $"A rewarded video request is already in progress but was started more than {RequestGuardSeconds} seconds ago. " +
                "Starting new request. ");
        }

        // Overwrites a pending request that has outlived the guard, and drops its callbacks with
        // it. Stored before the attempt, so that events raised during the attempt find their
        // request.
        _rewardedVideoRequest = new RewardedVideoRequest(checkpoint, onFinished, onRewardReceived, RewardReceived: false, Clock.Now);
        var refusal = _shouldUseKinoaAdOptimization ? await ShowOptimizedVideo(checkpoint) : ShowMediatedVideo(checkpoint);
        // An empty refusal means that a video was started, and its hidden or display-failed event
        // will finish the request.
        refusal.IfSome(OnRewardedVideoFinished);
    }

    public void ShowRewardedVideo(Checkpoint checkpoint, Action? onRewardReceived = null, Action<RewardedVideoResult>? onFinished = null) =>
        ShowRewardedVideoAsync(checkpoint, onRewardReceived, onFinished).Forget();

    /// <returns>Why no video is shown, if none is.</returns>
    private Option<RewardedVideoResultType> ShowMediatedVideo(Checkpoint checkpoint)
    {
        if (_rewardedAdWaterfall.Is(out var waterfall))
        {
            return waterfall.AttemptShow(checkpoint) ? Option.None : Option.Some(RewardedVideoResultType.AdNotReady);
        }

        Log.Warning(
            "QS: _rewardedAd is null, make sure to call StartFetchingRewardedAdsIfNeeded() before attempting to show a rewarded ad.");
        return RewardedVideoResultType.WaterfallNotFetched;
    }

    /// <returns>Why no video is shown, if none is.</returns>
    private async Task<Option<RewardedVideoResultType>> ShowOptimizedVideo(Checkpoint checkpoint)
    {
        if (_kinoaAdsManager.Is(out var manager))
        {
            return await manager.AttemptShowRewardedAd(checkpoint) ? Option.None : Option.Some(RewardedVideoResultType.AdNotReady);
        }

        Log.Warning("QS: A rewarded video was requested before the ad optimization SDKs finished initializing.");
        return RewardedVideoResultType.WaterfallNotFetched;
    }

    /// <summary>
    /// The reward and the end of a video are handled on the thread that raises the event, while
    /// reporting goes through RunOnMainThread. Handlers add up with each call, and the manager has
    /// to exist by now to attach its own.
    /// </summary>
    private void InitRewardedAdCallbacks()
    {
        var ads = _mediation.Rewarded;
        ads.Loaded += (_, ad) => _threading.RunOnMainThread(() => OnRewardedLoaded(ad ?? new AdInfo()));
        ads.LoadFailed += (_, _) => _threading.RunOnMainThread(() => CustomerSupport.LogRewardedAd("rewarded_ad_fetched_failed"));
        ads.Displayed += (_, ad) => _threading.RunOnMainThread(() =>
        {
            AnalyticsEvents.AdImpression(ad);
            CustomerSupport.LogRewardedAd("rewarded_ad_displayed", ad);
        });
        ads.DisplayFailed += (_, error, ad) => OnRewardedDisplayFailed(error, ad);
        ads.Hidden += (_, _) => OnRewardedVideoFinished(RewardedVideoResultType.AdHidden);
        ads.RewardReceived += (_, _) => OnRewardedVideoRewardReceived();
        ads.ReviewCreativeIdGenerated += (_, creativeId, ad) => _threading.RunOnMainThread(() =>
        {
            CustomerSupport.LogRewardedAd("rewarded_ad_review_creative_id_generated", creativeId, ad);
            AnalyticsEvents.RewardedAdReviewCreativeIdGenerated(creativeId, ad);
        });
        ads.Displayed += (_, _) => IsFullScreenAdShowing = true;
        ads.Hidden += (_, _) => IsFullScreenAdShowing = false;
        _kinoaAdsManager.IfSome(manager => manager.InitRewardedAdCallbacks());
    }

    private static void OnRewardedLoaded(AdInfo ad)
    {
        CustomerSupport.LogRewardedAd("rewarded_ad_fetched_succeeded", ad);
        AnalyticsEvents.RewardedAdLoaded(ad);
    }

    private void OnRewardedDisplayFailed(AdError error, AdInfo ad)
    {
        _threading.RunOnMainThread(() =>
        {
            CustomerSupport.LogRewardedAd("rewarded_ad_displayed_failed", ad);
            Log.Error($"Rewarded ad failed to display: {error.Message}");
        });
        OnRewardedVideoFinished(RewardedVideoResultType.FailedToDisplay);
    }

    /// <summary>
    /// The reward has to arrive before the request is finished, since finishing clears it. One that
    /// comes later is logged, and no callback runs.
    /// </summary>
    private void OnRewardedVideoRewardReceived()
    {
        if (!_rewardedVideoRequest.Is(out var request))
        {
            Log.Error(
                "We got a rewarded video reward received callback without a request. " +
                "The request was likely destroyed early. This should not happen.");
        }
        else if (request.RewardReceived)
        {
            Log.Error("Multiple reward received callbacks for the same rewarded video. This should not happen.");
        }
        else
        {
            // Marked before the callback runs, so that a second reward event for this request is
            // logged instead of rewarding twice, and the final result reports the reward.
            _rewardedVideoRequest = request with { RewardReceived = true };
            request.RewardedVideoRewardReceived?.Invoke();
        }
    }

    /// <summary>
    /// A further call finds no request and does nothing, so a display failure followed by a refusal
    /// gives one result. A video closed before its reward ends as AdHidden with RewardReceived
    /// false.
    /// </summary>
    private void OnRewardedVideoFinished(RewardedVideoResultType type)
    {
        // Cleared first, since the callback may ask for the next video.
        var finished = _rewardedVideoRequest;
        _rewardedVideoRequest = Option.None;
        finished.IfSome(request => request.RewardedVideoFinished?.Invoke(new RewardedVideoResult(type, request.RewardReceived)));
    }
}
