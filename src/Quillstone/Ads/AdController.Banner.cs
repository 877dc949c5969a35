namespace QS;

// The banner shows while it is both wished for and permitted. Every way of hiding it also drops the wish.
public sealed partial class AdController
{
    private MaxBannerAd? _bannerAd;
    private bool _showBannerAds;

    public bool ShouldShowBannersInternal() => AdsEnabled && _remoteConfig.BannerAdsEnabled.Get();

    public bool ShouldShowBanners() => _showBannerAds && ShouldShowBannersInternal();

    public bool CanShowBanner() => _bannerAd is { HasBannerLoaded: true };

    public void ShowBanners()
    {
        _showBannerAds = true;
        if (ShouldShowBannersInternal())
        {
            FetchInterstitialAndBannerAdsIfNeeded();
        }

        if (CanShowBanner())
        {
            ShowLoadedBanner();
        }
    }

    public void HideBanners()
    {
        _showBannerAds = false;
        _bannerAd?.HideBanner();
    }

    /// <summary>Shows the banner if it is permitted, even after <see cref="HideBanners"/>.</summary>
    public void UpdateBannerDisplayUsingAdFreeStatus() => SetBannersShown(ShouldShowBannersInternal());

    /// <summary>Never brings back a banner that was hidden.</summary>
    public void UpdateBannerDisplayUnlessHidden() => SetBannersShown(ShouldShowBanners());

    public void ShowLoadedBanner()
    {
        if (!ShouldShowBanners())
        {
            return;
        }

        if (_bannerAd is { HasBannerLoaded: true })
        {
            _bannerAd.ShowBanner();
        }
        else
        {
            Log.Warning("QS: Trying to show banner ad, but one did not exist.");
        }
    }

    private void SetBannersShown(bool shown)
    {
        if (shown)
        {
            ShowBanners();
        }
        else
        {
            HideBanners();
        }
    }

    private void FetchBannerIfNeeded()
    {
        if (_bannerAd is null && _remoteConfig.BannerAdsEnabled.Get())
        {
            _bannerAd = new MaxBannerAd(
                _config.MaxBannerAdUnitID ?? "", _config.AmazonBannerSlotId ?? "", _config.AmazonLeaderSlotId ?? "");
        }
    }
}
