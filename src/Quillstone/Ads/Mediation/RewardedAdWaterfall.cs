/*
 * Runs a single rewarded unit without the optimiser. The constructor subscribes to the service's
 * events before it starts the first load, and from then on a hidden ad, a failed display or a
 * failed load leads to the next load. AttemptShow stores the checkpoint that the later display,
 * revenue and dismissal events report, along with the request id that each load renews. Whether
 * the player earned the reward is not handled here.
 */
namespace QS;

/// <summary>The rewarded unit of the mediation service: it keeps a video loaded, and reports what becomes of it.</summary>
internal sealed class RewardedAdWaterfall
{
    private readonly IRewardedAds _ads = QSM.Get.Platform.AdMediation.Rewarded;
    private readonly string _adUnitId;
    private int _retryAttempt;
    private AnalyticsEvents.RequestId _currentRequestId;
    /// <summary>
    /// Details of the latest load that succeeded. Starting a new load does not clear them, so they
    /// say nothing about readiness, which IsRewardedAdReady asks of the service.
    /// </summary>
    private Option<AdInfo> _currentAdInfo;
    private Option<Checkpoint> _currentCheckpoint;

    public RewardedAdWaterfall(string adUnitId)
    {
        _adUnitId = adUnitId;
        _currentRequestId = AnalyticsEvents.RequestId.Generate();
        _currentCheckpoint = Option.None;
        var threading = QSM.Get.Threading;
        _ads.Loaded += (_, ad) =>
        {
            _currentAdInfo = Option.NonNull(ad);
            _retryAttempt = 0;
        };
        // Failures in a row lengthen the wait: the second waits 4 seconds, and from the sixth on
        // it stays at 64.
        _ads.LoadFailed += (_, _) => AdLoading.RetryLater(++_retryAttempt, LoadRewardedAd);
        _ads.Displayed += (_, ad) =>
            threading.RunOnMainThread(() => AnalyticsEvents.RewardedAdDisplayed(ad, CheckpointString, _currentRequestId));
        _ads.RevenuePaid += (_, ad) => threading.RunOnMainThread(() =>
        {
            QSM.Get.SaveData.AddToLifeTimeValue(ad.Revenue);
            AnalyticsEvents.RewardedAdRevenuePaid(ad, CheckpointString, _currentRequestId);
        });
        _ads.Hidden += (_, ad) =>
        {
            threading.RunOnMainThread(() => AnalyticsEvents.RewardedAdDismissed(ad, CheckpointString, _currentRequestId));
            LoadRewardedAd();
        };
        _ads.DisplayFailed += (_, _, _) => LoadRewardedAd();
        LoadRewardedAd();
    }

    /// <summary>
    /// Until the first AttemptShow there is no checkpoint, and the error text goes into the events
    /// instead.
    /// </summary>
    private string CheckpointString => _currentCheckpoint.Map(checkpoint => checkpoint.StringValue).UnwrapOr(Checkpoint.ERROR_STRING);

    public bool IsRewardedAdReady() => _ads.IsReady(_adUnitId);

    public bool AttemptShow(Checkpoint checkpoint)
    {
        Assert.MainThread("Showing a rewarded ad on a thread other than the main thread");
        // The request is logged before the readiness test, so attempts that end in false are
        // counted too.
        LogDisplayRequest(checkpoint);
        if (!IsRewardedAdReady())
        {
            Log.Warning("We tried to show a rewarded ad but it was not ready.");
            return false;
        }

        _ads.Show(_adUnitId);
        return true;
    }

    private void LogDisplayRequest(Checkpoint checkpoint)
    {
        _currentCheckpoint = checkpoint;
        if (_currentAdInfo.IsNone())
        {
            Log.Warning("No rewarded ad info is available.");
        }

        // Missing details do not hold the event back; it is sent with the fields of an empty
        // AdInfo.
        AnalyticsEvents.RewardedAdDisplayRequested(_currentAdInfo, CheckpointString, _currentRequestId);
    }

    private void LoadRewardedAd()
    {
        Assert.MainThread("Loading a rewarded ad on a thread other than the main thread");
        _currentRequestId = AnalyticsEvents.RequestId.Generate();
        _ads.Load(_adUnitId);
    }
}
