using QS.Internal;
using QS.StaticConfig;

namespace QS;

/// <summary>The framework's own work in each init step: which services it creates and starts, and in what order.</summary>
internal sealed class ServiceSetup(QSM qsm, InitResource res)
{
    // Made in the first step and started in the later ones; a failure in the first step ends start-up.
    private AssetManager? _assetManager;
    private MessageController? _messageController;
    private BrazeMessageListener? _brazeMessageListener;

    public void PreLoad()
    {
        var platform = qsm.Platform;
        qsm.Threading = new ThreadingService();
        qsm.Registry = new EventRegistry();

        // The services' files are saves too, and the player is told of them as of the game's own.
        platform.Device.StorageRefused += () =>
            qsm.Threading.RunOnMainThread(() => qsm.SaveFailedNotice.Tell(platform.DataDirectory));

        // Ahead of the crash reporter, so that the loading screen has words for a failure in anything below.
        qsm.Localization = new LocalizationManager();
        Crashlytics.Init();
        qsm.AppConfig = Loader.LoadAppConfigFromResources(platform.ConfigDirectory, platform.PackageId);
        qsm.RemoteConfigProvider = new RemoteConfigProvider_Firebase(platform.RemoteConfig, qsm.Threading, qsm.Registry);
        qsm.RemoteConfig = new RemoteConfig(qsm.AppConfig);
        qsm.AbTests = AbTestManager.InitWithListeners(qsm.RemoteConfig, qsm.Registry);

        qsm.SaveData = new QSSaveData();
        qsm.Analytics = AnalyticsManager.InitWithProviders(qsm.SaveData, qsm.Registry, qsm.RemoteConfig);
        qsm.Persistence = PersistenceManager.InitWithProvider();
        qsm.Location = new LocationManager(qsm.RemoteConfig);

        qsm.AssetManager = _assetManager = new AssetManager(platform.RemoteAssets);
        CustomerSupport.Init(qsm.AppConfig);
        DeviceUtil.Init();
        platform.Device.LowMemory += qsm.Registry.RaiseLowMemory;

        qsm.Popup.Init();
        qsm.Gesture = new GestureManager();
        Runner.RunAll_DebugOnly();

        qsm.Message = _messageController = new MessageController();
        _brazeMessageListener = new BrazeMessageListener();
        qsm.IAP = new IAPController(platform.PurchaseStore, res.iapProvider);
        qsm.Review = new ReviewController();
        InitializeNotificationController();
        Log.Info("QSM: Init()");
    }

    public void PostRemoteConfig()
    {
        qsm.Persistence.LoadAndMergeLocalLegacyData();
        qsm.Persistence.LoadAndMergeCloudData();
        qsm.Persistence.ForceSaveAllModels();

        qsm.GameServices.OnInitialized += qsm.IAP.Init;
        qsm.GameServices.Init();
        var gameServer = qsm.StartGameServer();

        if (qsm.RemoteConfig.UseMemoryAnalyzer.Get())
        {
            qsm.StartMemoryAnalyzer();
        }

        qsm.Debug.Init();
        qsm.Analytics.InitUserPropertiesFromRemoteConfig();
        _messageController?.Init(qsm.Location);
        _assetManager?.Init();
        if (!gameServer.HasRefreshedSunvesta)
        {
            gameServer.RefreshSunvestaStatusWithCurrentUserAccount().Forget();
        }
    }

    public void Finished()
    {
        qsm.Socials.Init(res.socialIDs);
        _brazeMessageListener?.Init();
        qsm.FinishedStartup = true;

        Assert.False(qsm.Popup.IsShowing(), "No popup should show until after the loading screen has finished showing");
        if (!qsm.SaveData.HasAcceptedPrivacyPolicy())
        {
            QSPopups.ShowPrivacyPolicyBlocker();
        }

        qsm.Message.SignalBrazeDisplayOpportunity(Checkpoint.Startup);
    }

    private void InitializeNotificationController()
    {
        qsm.PushNotificationController = new AndroidPushNotificationController();
        qsm.PushNotificationController.Init(qsm.PushNotificationToggledDetector);
    }
}
