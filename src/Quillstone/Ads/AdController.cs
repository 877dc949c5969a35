using QS.StaticConfig;

namespace QS;

/// <summary>The one owner of the app's banner, interstitials and rewarded videos, and of the switches that turn ads off.</summary>
public sealed partial class AdController
{
    private readonly AppConfig _config;
    private readonly RemoteConfig _remoteConfig;
    private readonly IAdMediation _mediation = QSM.Get.Platform.AdMediation;
    private readonly QSSaveData _saveData = QSM.Get.SaveData;
    private readonly ThreadingService _threading = QSM.Get.Threading;

    public AdController(AppConfig config, RemoteConfig remoteConfig)
    {
        Assert.MainThread("Attempted to construct AdController on a thread other than the main thread");
        _config = config;
        _remoteConfig = remoteConfig;
        CrashlyticsCustomKeyManager.AdHidden();

        QSM.Get.Platform.HeaderBidding.Initialize(config.AmazonAppId ?? "");
        _mediation.KeepNetworkEventsOnMainThread();
        _shouldUseKinoaAdOptimization = remoteConfig.UseKinoaAdOptimization.Get();
        _mediation.Initialized += OnMediationInitialized;

        // The optimiser brings units of its own, so on its path none can be declared.
        _mediation.Initialize(config.ApplovinSdkKey ?? "", _shouldUseKinoaAdOptimization ? null : DeclaredUnits());
        _mediation.SetMuted(true);
        _mediation.SetUserId(_saveData.GetMaxUserId());
        if (IsGdprApplicable())
        {
            _saveData.SetHasSeenGDPR(true);
        }

        AnalyticsEvents.AdSdkInitialized();
    }

    /// <summary>False for an ad-free player, who can still ask for rewarded videos.</summary>
    public bool AdsEnabled => _saveData.AdsEnabled();

    /// <summary>An interstitial or a video covers the app, which keeps running behind it.</summary>
    public bool IsFullScreenAdShowing { get; private set; }

    public void SetAdFreeSubscriptionActive(Option<Subscription.SubscriptionStatus> status)
    {
        _saveData.SetHasAdFreeSubscription(status.Is(out var subscription) && subscription.IsSubscribed);
        if (QSM.Get.FinishedStartup)
        {
            UpdateBannerDisplayUnlessHidden();
        }

        QSM.On.RaiseAdFreeSubscriptionStatusSet(status);
        AnnounceAdFreeStatus();
    }

    /// <summary>The one-off ad removal, which is no longer sold.</summary>
    public void SetLegacyAdFreePurchaseActive(bool active)
    {
        _saveData.SetLegacyAdFreePurchaseActive(active);
        UpdateBannerDisplayUnlessHidden();
        AnnounceAdFreeStatus();
    }

    public bool GetLegacyAdFreePurchaseActive() => _saveData.GetLegacyAdFreePurchaseActive();

    public bool IsGdprApplicable() => _mediation.HasSupportedConsentPlatform && _mediation.IsInGdprRegion;

    public void OpenMediationDebugger() => _mediation.ShowMediationDebugger();

    public void OpenCreativeDebugger() => _mediation.ShowCreativeDebugger();

    private static void AnnounceAdFreeStatus()
    {
        QSM.On.RaiseAdFreeStatusUpdated();

        // The banner's strip comes or goes, and the game rectangle changes with it.
        DeviceUtil.DirtyRemCache();
    }

    private List<string> DeclaredUnits()
    {
        List<string?> units =
        [
            _config.MaxInterstitialAdUnitIDLong,
            _config.MaxRewardedAdUnitID,
            _config.MaxRewardedAdUnitID_LP,
            _config.MaxBannerAdUnitID,
        ];
        if (_remoteConfig.EnableShortWaterfall.Get())
        {
            units.Add(_config.MaxInterstitialAdUnitIDShort);
        }

        return [.. units.OfType<string>()];
    }

    private void OnMediationInitialized() => _threading.RunOnMainThread(() => CompleteInitialization().Forget());

    private async Task CompleteInitialization()
    {
        if (_shouldUseKinoaAdOptimization)
        {
            await StartOptimizationOrFallBack();
        }

        InitInterstitialCallbacks();
        InitRewardedAdCallbacks();
        if (_loadRewardedAdOnInitializationComplete)
        {
            StartFetchingRewardedAdsIfNeeded();
        }

        if (!_saveData.IsAdFree())
        {
            FetchInterstitialAndBannerAdsIfNeeded();
        }
    }

    private void FetchInterstitialAndBannerAdsIfNeeded()
    {
        FetchBannerIfNeeded();
        FetchInterstitialsIfNeeded();
    }
}
