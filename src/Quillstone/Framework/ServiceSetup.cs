namespace QS;

/// <summary>The framework's own work in each init step: which services it creates and starts, and in what order.</summary>
internal sealed class ServiceSetup(QSM qsm, InitResource res)
{
    public void PreLoad()
    {
        var platform = qsm.Platform;

        Crashlytics.Init();
        qsm.AppConfig = Loader.LoadAppConfigFromResources(platform.ConfigDirectory, platform.PackageId);
        qsm.RemoteConfigProvider = new RemoteConfigProvider_Firebase(platform.RemoteConfig, qsm.Threading, qsm.Registry);
        qsm.RemoteConfig = new RemoteConfig(qsm.AppConfig);
        qsm.AbTests = AbTestManager.InitWithListeners(qsm.RemoteConfig, qsm.Registry);

        qsm.SaveData = new QSSaveData();
        qsm.Analytics = AnalyticsManager.InitWithProviders(qsm.SaveData, qsm.Registry, qsm.RemoteConfig);
        qsm.Persistence = PersistenceManager.InitWithProvider();

        qsm.AssetManager = new AssetManager(platform.RemoteAssets);
        DeviceUtil.Init();

        qsm.Localization = new LocalizationManager();
        qsm.Popup.Init();
        qsm.Gesture = new GestureManager();

        Log.Info("QSM: Init()");
    }

    public void PostRemoteConfig()
    {
        qsm.Persistence.LoadAndMergeLocalLegacyData();
        qsm.Persistence.LoadAndMergeCloudData();
        qsm.Persistence.ForceSaveAllModels();

        qsm.GameServices.Init();

        if (qsm.RemoteConfig.UseMemoryAnalyzer.Get())
        {
            qsm.StartMemoryAnalyzer();
        }

        qsm.Analytics.InitUserPropertiesFromRemoteConfig();
    }

    public void Finished()
    {
        qsm.Socials.Init(res.socialIDs);
        qsm.FinishedStartup = true;

        Assert.False(qsm.Popup.IsShowing(), "No popup should show until after the loading screen has finished showing");
        if (!qsm.SaveData.HasAcceptedPrivacyPolicy())
        {
            QSPopups.ShowPrivacyPolicyBlocker();
        }
    }
}
