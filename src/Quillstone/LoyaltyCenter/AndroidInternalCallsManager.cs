using QS;

namespace Sunvesta.LoyaltyCenter;

/// <summary>Makes the calls into the store library, and keeps its failures from reaching the game.</summary>
internal sealed class AndroidInternalCallsManager(IRewardsStore rewardsStoreSDK) : IInternalCallsManager
{
    public StoreStates GetStoreState()
    {
        try
        {
            return StoreStatesParser.ParseFromString(rewardsStoreSDK.GetStoreState());
        }
        catch (Exception e)
        {
            StoreHandlers.Current.OnInternalExceptionCaught(e);
            return StoreStates.Crashed;
        }
    }

    public string GetSDKVersion() => rewardsStoreSDK.GetSDKVersion();

    public void StartStore(object? initData)
    {
        var record = AsLibraryRecord(initData);
        RunOnUiThread(() => rewardsStoreSDK.StartStore(record));
    }

    public void UpdateAuthStatus(object? initData)
    {
        var record = AsLibraryRecord(initData);
        RunOnUiThread(() => rewardsStoreSDK.UpdateAuthStatus(record));
    }

    public void ShowStoreFromPreload(string type, string section, string elementId, long anonymousLp) =>
        Guard(() => rewardsStoreSDK.ShowStoreFromPreload(type, section, elementId, anonymousLp));

    public void NavigateTo(string type, string section, string elementId) =>
        Guard(() => rewardsStoreSDK.NavigateTo(type, section, elementId));

    public void Dispose() => Guard(rewardsStoreSDK.Dispose);

    // The library has these four calls, but the bridge does not reach them: they return at once and never answer.
    public void GetBrazeBlockers(string environment, string token, OnGetBrazeBlockers handler)
    {
    }

    public void MarkBrazeBlockerAsRead(
        string environment, string token, string id, string partnerApplicationId, OnMarkBrazeBlockerRead handler)
    {
    }

    public void TryOneClickPurchase(
        string environment, PurchaseUserInfoDTO userInfo, string offerId, string token, OnTryOneClickPurchase handler)
    {
    }

    public void GetUserInfo(string environment, string token, OnGetUserInfo handler)
    {
    }

    private static RewardStoreInitData AsLibraryRecord(object? initData) => initData as RewardStoreInitData
        ?? throw new ArgumentException(
            "The initialization data could not be converted to an Android object. Send it in the format that the builder gives.",
            nameof(initData));

    // The store's own thread here is the main loop: the start waits for the next frame, as a start queued to a UI thread would.
    private static void RunOnUiThread(Action call) => MainLoop.Post(() => Guard(call));

    private static void Guard(Action call)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            StoreHandlers.Current.OnInternalExceptionCaught(e);
        }
    }
}
