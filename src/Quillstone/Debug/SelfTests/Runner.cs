namespace QS;

/// <summary>Starts the framework's self-tests, which run on the device and report through the log.</summary>
public static class Runner
{
    public static void RunAll_DebugOnly()
    {
        if (DeviceUtil.IsDebugMenu)
        {
            RunAll();
            LazyCacheTest.RunAll().Forget();
        }
    }

    public static void RunAll() => new StorageCloudProviderTest(IStorageCloudProvider.CreateForCurrentPlatform()).RunAll();
}
