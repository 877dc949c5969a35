namespace QS;

/// <summary>Reads the A/B test variant from remote configuration, and announces it after each activation.</summary>
public sealed class AbTestManager(RemoteConfig remoteConfig) : IAbTestManager
{
    public static AbTestManager InitWithListeners(RemoteConfig remoteConfig, EventRegistry eventRegistry)
    {
        var manager = new AbTestManager(remoteConfig);
        eventRegistry.RemoteConfigActivated += () => eventRegistry.RaiseAbTestVariantLoaded(manager.GetCurrentAbTestVariantName());
        return manager;
    }

    public string GetCurrentAbTestVariantName() => remoteConfig.AbTestVariant.Get();
}
