namespace QS;

/// <summary>One store of the library, behind the platform's bridge.</summary>
internal sealed class HtmlRewardsStore : IHtmlRewardsStore
{
    private readonly AndroidInternalCallsManager _calls = new(QSM.Get.Platform.RewardsStore.CreateStore());

    public StoreStates StartStore(RewardStoreInitDataBuilder configBuilder)
    {
        _calls.StartStore(configBuilder.Build());
        return GetStoreState();
    }

    public StoreStates ShowStoreFromPreload(string deeplinkType, string deeplinkSection, string deeplinkElementId, long anonymousLp)
    {
        _calls.ShowStoreFromPreload(deeplinkType, deeplinkSection, deeplinkElementId, anonymousLp);
        return GetStoreState();
    }

    public StoreStates NavigateTo(string deeplinkType, string deeplinkSection, string deeplinkElementId)
    {
        _calls.NavigateTo(deeplinkType, deeplinkSection, deeplinkElementId);
        return GetStoreState();
    }

    public StoreStates Dispose()
    {
        _calls.Dispose();
        return GetStoreState();
    }

    public StoreStates GetStoreState() => _calls.GetStoreState();

    public string GetSDKVersion() => _calls.GetSDKVersion();
}
