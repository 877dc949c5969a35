namespace Derevezir.Platform;

/// <summary>One rewards store, logged in as one account. Once disposed, it cannot be started again.</summary>
public interface IRewardsStore : IDisposable
{
    /// <summary>Closed, Started, PreloadingInProgress, ReadyToShow, Showing, Backgrounded or Crashed.</summary>
    string GetStoreState();

    string GetSDKVersion();

    /// <summary>Loads the store, and then shows it unless it is only to be preloaded.</summary>
    void StartStore(RewardStoreInitData initData);

    void UpdateAuthStatus(RewardStoreInitData initData);

    void ShowStoreFromPreload(string type, string section, string elementId, long anonymousLp);

    void NavigateTo(string type, string section, string elementId);
}
