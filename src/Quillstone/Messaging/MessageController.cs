/*
 * Passes the player's ads status, country code and checkpoint events to the in-app message
 * service. Init has to run once before the rest: it keeps the location manager, sends the first
 * attributes and subscribes to ad-free changes and app resume, which drive later refreshes. The
 * interstitial methods try an advert first and, if none was shown, log a checkpoint event that can
 * prompt a message instead. AppReadyToShow holds back adverts and checkpoint events, but not
 * attributes.
 */
namespace QS;

/// <summary>Feeds the in-app message service with the player's attributes and the checkpoints of play.</summary>
public sealed class MessageController : IMessageController
{
    private const string UNKNOWN_ISO = "UNKNOWN";
    private const string IsoCodeAttribute = "iso_code";

    private ILocationManager? _locationManager;

    private static IInAppMessageService Service => QSM.Get.Platform.InAppMessages;

    private static bool AdsEnabled => QSM.Get.Ads.AdsEnabled;

    private static bool AppReadyToShow => QSM.Get.FinishedStartup && QSM.Get.SaveData.HasAcceptedPrivacyPolicy();

    public void Init(ILocationManager locationManager)
    {
        _locationManager = locationManager;
        UpdateBrazeAdsStatus();
        Service.SetAttribute("app_build_config", "release");
        QSM.On.AdFreeStatusUpdated += UpdateBrazeAdsStatus;
        QSM.On.ApplicationResumed += UpdateUserLocation;
        UpdateUserLocation();
    }

    public async Task<AdShowAttemptResult> ShowInterstitialWithBrazeFallbackAsync(Checkpoint checkpoint, Action? onFinished = null)
    {
        // The callback still runs when the app is not ready, so a caller that continues from
        // onFinished is not left waiting.
        if (!AppReadyToShow)
        {
            onFinished?.Invoke();
            return AdShowAttemptResult.NotReady;
        }

        var result = await QSM.Get.Ads.ShowInterstitialAsync(checkpoint, onFinished);
        if (result != AdShowAttemptResult.Shown)
        {
            SignalBrazeDisplayOpportunity(checkpoint);
        }

        return result;
    }

    public AdShowAttemptResult ShowInterstitialWithBrazeFallback(Checkpoint checkpoint, Action? onFinished = null)
    {
        // The attempt has already started when the check below is made, so the exception does not
        // stop it.
        var attempt = ShowInterstitialWithBrazeFallbackAsync(checkpoint, onFinished);
        return attempt.IsCompleted
            ? attempt.GetAwaiter().GetResult()
            : throw new InvalidOperationException("The interstitial attempt has not finished; await it instead.");
    }

    public void SignalBrazeDisplayOpportunity(Checkpoint checkpoint)
    {
        if (!AppReadyToShow)
        {
            return;
        }

        // With adverts off, a checkpoint that prints as Foo gives app_checkpoint_Foo_ad_free; with
        // them on, app_checkpoint_Foo.
        var eventName = $"app_checkpoint_{checkpoint}{(AdsEnabled ? "" : "_ad_free")}";
        Log.Info($"Sending {eventName} event to Braze");
        Service.LogEvent(eventName);
    }

    public void UpdateBrazeAdsStatus()
    {
        Log.Info($"Set Braze ads enabled status to {AdsEnabled}");
        Service.SetAttribute("app_ads_enabled", AdsEnabled);
    }

    public void UpdateUserLocation()
    {
        // Removing the code first means no old country remains while the lookup runs, or when
        // recording is turned off.
        Service.RemoveAttribute(IsoCodeAttribute);
        if (_locationManager is not null && QSM.Get.RemoteConfig.RecordLocation.Get())
        {
            RecordLocation(_locationManager).Forget();
        }
    }

    private static async Task RecordLocation(ILocationManager locationManager)
    {
        // A lookup without a result is sent as UNKNOWN, which differs from the missing attribute
        // left when recording is off.
        var code = (await locationManager.GetIPLocationData()).Map(location => location.isoCode).UnwrapOr(UNKNOWN_ISO);
        Log.Info($"Set Braze location to {code}");
        Service.SetAttribute(IsoCodeAttribute, code);
    }
}
