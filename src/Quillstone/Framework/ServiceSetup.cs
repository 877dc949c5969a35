namespace QS;

/// <summary>The framework's own work in each init step: which services it creates and starts, and in what order.</summary>
internal sealed class ServiceSetup(QSM qsm)
{
    public void PreLoad()
    {
        var platform = qsm.Platform;

        qsm.AppConfig = Loader.LoadAppConfigFromResources(platform.ConfigDirectory, platform.PackageId);
        qsm.RemoteConfigProvider = new RemoteConfigProvider_Firebase(platform.RemoteConfig, qsm.Threading, qsm.Registry);
        qsm.RemoteConfig = new RemoteConfig(qsm.AppConfig);
        qsm.AbTests = AbTestManager.InitWithListeners(qsm.RemoteConfig, qsm.Registry);

        qsm.SaveData = new QSSaveData();
        qsm.Persistence = PersistenceManager.InitWithProvider();

        DeviceUtil.Init();

        Log.Info("QSM: Init()");
    }

    public void PostRemoteConfig()
    {
        qsm.Persistence.LoadAndMergeLocalLegacyData();
        qsm.Persistence.LoadAndMergeCloudData();
        qsm.Persistence.ForceSaveAllModels();
    }

    public void Finished()
    {
        qsm.FinishedStartup = true;
    }
}
