/*
 * Creates the mediation service's banner, keeps it placed at the top centre of the screen and
 * reports what happens to it. The constructor creates the unit, either at once or when a header
 * bid has come back, and then subscribes to the banner events and to changes of the layout. Each
 * load goes through OnLoaded, which asks the ads service to show the banner unless _bannerShowing
 * is already set. The handlers are not filtered by unit and nothing removes them, so a second
 * instance would report each event twice.
 */
namespace QS;

/// <summary>The banner unit of the mediation service. It is created once; refreshing and retrying are the service's work.</summary>
internal sealed class MaxBannerAd
{
    private const float WidthHeadroom = 1.2f;

    private static readonly (int Width, int Height) PhoneSize = (320, 50);
    private static readonly (int Width, int Height) TabletSize = (728, 90);

    private readonly IAdMediation _mediation = QSM.Get.Platform.AdMediation;
    private readonly ThreadingService _threading = QSM.Get.Threading;
    private readonly string _maxBannerAdUnitId;
    private bool _bannerLoaded;
    private bool _bannerShowing;

    public MaxBannerAd(string adUnitId, Option<string> bannerSlotId, Option<string> leaderSlotId)
    {
        _maxBannerAdUnitId = adUnitId;
        // Both slots must be known before a bid is requested, although only the one for this
        // device is used. With a phone slot alone, even a phone gets its banner without a bid.
        if (bannerSlotId.Is(out var phoneSlot) && leaderSlotId.Is(out var tabletSlot))
        {
            CreateWithBid(_mediation.IsTablet ? tabletSlot : phoneSlot);
        }
        else
        {
            Create();
        }

        Subscribe();
        QSM.On.GameRectChanged += UpdateRect;
        StatusBarManager.OnStatusBarVisibilityChanged += UpdateRect;
    }

    /// <summary>True from the first load on.</summary>
    public bool HasBannerLoaded => _bannerLoaded;

    private IBannerAds Banners => _mediation.Banners;

    private (int Width, int Height) Size => _mediation.IsTablet ? TabletSize : PhoneSize;

    public void ShowBanner()
    {
        Assert.MainThread("Showing a banner on a thread other than the main thread");
        _bannerShowing = true;
        AnalyticsEvents.BannerAdDisplayRequested();
        Banners.Show(_maxBannerAdUnitId);
    }

    public void HideBanner()
    {
        Assert.MainThread("Hiding a banner on a thread other than the main thread");
        _bannerShowing = false;
        AnalyticsEvents.BannerAdHideRequested();
        Banners.Hide(_maxBannerAdUnitId);
    }

    /// <summary>How far the banner's strip lies from the safe area's top-left corner, right and down, in points.</summary>
    public Vector2 GetPosition()
    {
        var (banner, safe, density) = (Banners.GetRect(_maxBannerAdUnitId), DeviceUtil.SafeRect(), _mediation.ScreenDensity);
        // Pixels are divided by the density to give points. The vertical difference is taken from
        // the safe area's top, so down is positive: with a density of 3, a safe top of 2400 and a
        // banner top of 2340 give 20.
        return new Vector2((banner.GetLeft() - safe.GetLeft()) / density, (safe.GetTop() - banner.GetTop()) / density);
    }

    private void CreateWithBid(string slotId) =>
        QSM.Get.Platform.HeaderBidding.RequestBid(BidKind.Banner, slotId, Size.Width, Size.Height, bid =>
        {
            Banners.AttachBid(_maxBannerAdUnitId, bid);
            // The bid is attached first, so that it is in place when the banner is created. Create
            // asserts the main thread, hence the switch from whatever thread the bid came back on.
            _threading.RunOnMainThread(Create);
        });

    private void Create()
    {
        Assert.MainThread("Creating a banner on a thread other than the main thread");
        Banners.Create(_maxBannerAdUnitId, Color.Clear);
        UpdateRect();
    }

    private void UpdateRect()
    {
        Assert.MainThread("Updating banner rect on a thread other than the main thread");
        // The width in points is the screen's, capped at 1.2 times the nominal width. A phone 1080
        // pixels wide at density 3 gets 360, and one of 1290 pixels gets 384 (320 * 1.2) rather
        // than 430.
        Banners.PlaceAtTopCenter(_maxBannerAdUnitId, Math.Min(Screen.Width / _mediation.ScreenDensity, Size.Width * WidthHeadroom));
    }

    private void Subscribe()
    {
        Banners.Loaded += (_, ad) => OnLoaded(ad ?? new AdInfo());
        Banners.LoadFailed += OnLoadFailed;
        Banners.Clicked += (_, ad) => AnalyticsEvents.BannerAdClicked(ad);
        Banners.RevenuePaid += (_, ad) => _threading.RunOnMainThread(() => QSM.Get.SaveData.AddToLifeTimeValue(ad.Revenue));
        Banners.ReviewCreativeIdGenerated += (_, creativeId, ad) => _threading.RunOnMainThread(() =>
        {
            CustomerSupport.LogBannerAd("banner_ad_review_creative_id_generated", creativeId, ad);
            AnalyticsEvents.BannerAdReviewCreativeIdGenerated(creativeId, ad);
        });
    }

    private void OnLoaded(AdInfo ad)
    {
        CustomerSupport.LogBannerAd("banner_fetched_succeeded", ad);
        AnalyticsEvents.AdImpression(ad);
        AnalyticsEvents.BannerAdDisplayed(ad);
        _bannerLoaded = true;
        // A refresh also ends in a load, so the flag keeps a banner that is already showing from
        // being asked for again.
        if (!_bannerShowing)
        {
            QSM.Get.Ads.ShowLoadedBanner();
        }
    }

    private static void OnLoadFailed(string adUnitId, AdError error)
    {
        CustomerSupport.LogBannerAd("banner_fetched_failed");
        AnalyticsEvents.BannerAdDisplayFailed(error, adUnitId);
        Log.Warning($"Banner failed to load: {error.Message}");
    }
}
