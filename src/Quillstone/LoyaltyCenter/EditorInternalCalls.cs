using QS;

namespace Sunvesta.LoyaltyCenter;

/// <summary>
/// Stands in for the store library where there is none: it says what it was asked, and a start leaves it ready to show.
/// </summary>
internal sealed class EditorInternalCalls : IInternalCallsManager
{
    private StoreStates _state = StoreStates.Closed;

    public StoreStates GetStoreState() => _state;

    public void StartStore(object? initData)
    {
        Log.Info("Editor StartStore");
        if (initData is null)
        {
            return;
        }

        if (initData is not (string or RewardStoreInitData))
        {
            throw new ArgumentException("The init data must be a valid JSON string or an Android object.", nameof(initData));
        }

        _state = StoreStates.ReadyToShow;
    }

    public void UpdateAuthStatus(object? initData) => Log.Info("Editor UpdateAuthStatus");

    public void ShowStoreFromPreload(string deeplinkType, string deeplinkSection, string deeplinkElementId, long anonymousLp) =>
        Log.Info("Editor ShowStoreFromPreload");

    public void NavigateTo(string deeplinkType, string deeplinkSection, string deeplinkElementId) => Log.Info("Editor NavigateTo");

    public void GetBrazeBlockers(string environment, string token, OnGetBrazeBlockers handler) => Log.Info("Editor GetBrazeBlockers");

    public void MarkBrazeBlockerAsRead(
        string environment, string token, string id, string partnerApplicationId, OnMarkBrazeBlockerRead handler) =>
        Log.Info("Editor GetBrazeBlockers");

    public string GetSDKVersion() => "0.1.1";

    public void Dispose() => Log.Info("Editor Dispose");

    public void TryOneClickPurchase(
        string environment, PurchaseUserInfoDTO userInfo, string offerId, string token, OnTryOneClickPurchase handler)
    {
        Log.Info("Editor TryOneClickPurchase");
        handler(OneClickPurchaseResult.AuthenticationFailed);
    }

    public void GetUserInfo(string environment, string token, OnGetUserInfo handler) => Log.Info("Editor GetUserInfo");
}
