/*
 * Keeps one interstitial unit supplied with an ad. Construction starts the first load, and the
 * owner must pass on the service's events through the public On methods, since the class
 * subscribes to none itself. A load clears CurrentAdInfo and a success fills it, while a failure
 * leads to a delayed retry and a closed or undisplayable ad to a new load at once. Loading asserts
 * the main thread, so the events that start one must arrive there.
 */
namespace QS;

/// <summary>One interstitial unit of the mediation service, which always holds an ad or is getting the next.</summary>
internal sealed class MaxInterstitialAd
{
    private readonly IFullScreenAds _ads = QSM.Get.Platform.AdMediation.Interstitials;
    private readonly Option<string> _amazonVideoInterSlotId;
    private bool _isFirstLoad = true;
    private int _retryAttempt;

    public MaxInterstitialAd(string adUnitId, Option<string> videoSlotId)
    {
        MaxAdUnitId = adUnitId;
        _amazonVideoInterSlotId = videoSlotId;
        LoadInterstitial();
    }

    public string MaxAdUnitId { get; }

    /// <summary>None while a load is under way, and after one has failed.</summary>
    public Option<AdInfo> CurrentAdInfo { get; private set; }

    public bool IsReady()
    {
        Assert.MainThread("Attempted to check if an interstitial ad is ready on a thread other than the main thread");
        // Both halves are needed: the first is false from the start of a load until its success
        // has been passed on, and the second asks the service itself.
        return CurrentAdInfo.IsSome() && _ads.IsReady(MaxAdUnitId);
    }

    public Option<double> GetPrice() => CurrentAdInfo.Map(ad => ad.Revenue);

    public AdShowAttemptResult Show()
    {
        Assert.MainThread("Attempted show an interstitial ad on a thread other than the main thread");
        if (!IsReady())
        {
            Log.Warning("Interstitial ad tried to show but is not ready.");
            return AdShowAttemptResult.NotReady;
        }

        _ads.Show(MaxAdUnitId);
        return AdShowAttemptResult.Shown;
    }

    public void OnInterstitialLoadedEvent(AdInfo? ad)
    {
        // A load reported without details still counts as loaded, because IsReady needs some info
        // to be present.
        CurrentAdInfo = ad ?? new AdInfo();
        _retryAttempt = 0;
    }

    /// <summary>
    /// The count is raised before it is used, so the first failure waits 2 seconds and the third 8.
    /// A success sets it back to 0.
    /// </summary>
    public void OnInterstitialLoadFailedEvent() => AdLoading.RetryLater(++_retryAttempt, LoadInterstitial);

    public void OnInterstitialHiddenEvent() => LoadInterstitial();

    public void OnInterstitialAdFailedToDisplayEvent() => LoadInterstitial();

    private void LoadInterstitial()
    {
        Assert.MainThread("Attempted load an interstitial ad on a thread other than the main thread");
        CurrentAdInfo = Option.None;
        AnalyticsEvents.InterstitialAdFetch();
        CustomerSupport.LogInterstitialAd("interstitial_ad_fetched");

        // Only the first load carries a bid. Without a slot the flag stays true, which changes
        // nothing, as the slot test sends every load down the plain path.
        if (_isFirstLoad && _amazonVideoInterSlotId.Is(out var slotId))
        {
            _isFirstLoad = false;
            AdLoading.LoadInterstitialWithBid(MaxAdUnitId, slotId);
        }
        else
        {
            _ads.Load(MaxAdUnitId);
        }
    }
}
