/*
 * Answers the store calls with log lines instead of a real library. The only state it keeps is the
 * store state, which StartStore moves from Closed to ReadyToShow and which no other method
 * changes. Of the requests that take a handler, only TryOneClickPurchase calls it.
 */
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
        EngineLog.Info("Editor StartStore");
        // A null start is logged and ignored, which leaves the state as it was.
        if (initData is null)
        {
            return;
        }

        // Only the type is checked: a string passes whatever its text, and RewardStoreInitData is
        // what the builder's Build returns.
        if (initData is not (string or RewardStoreInitData))
        {
            throw new ArgumentException("The init data must be a valid JSON string or an Android object.", nameof(initData));
        }

        _state = StoreStates.ReadyToShow;
    }

    public void UpdateAuthStatus(object? initData) => EngineLog.Info("Editor UpdateAuthStatus");

    public void ShowStoreFromPreload(string deeplinkType, string deeplinkSection, string deeplinkElementId, long anonymousLp) =>
        EngineLog.Info("Editor ShowStoreFromPreload");

    public void NavigateTo(string deeplinkType, string deeplinkSection, string deeplinkElementId) => EngineLog.Info("Editor NavigateTo");

    public void GetBrazeBlockers(string environment, string token, OnGetBrazeBlockers handler) => EngineLog.Info("Editor GetBrazeBlockers");

    public void MarkBrazeBlockerAsRead(
        string environment, string token, string id, string partnerApplicationId, OnMarkBrazeBlockerRead handler) =>
        EngineLog.Info("Editor GetBrazeBlockers");

    public string GetSDKVersion() => "0.1.1";

    /// <summary>
    /// Leaves the state alone, so a store that was started still answers ReadyToShow afterwards.
    /// </summary>
    public void Dispose() => EngineLog.Info("Editor Dispose");

    public void TryOneClickPurchase(
        string environment, PurchaseUserInfoDTO userInfo, string offerId, string token, OnTryOneClickPurchase handler)
    {
        EngineLog.Info("Editor TryOneClickPurchase");
        // Runs before this method returns, so the caller must be ready for the answer while still
        // inside its own call.
        handler(OneClickPurchaseResult.AuthenticationFailed);
    }

    public void GetUserInfo(string environment, string token, OnGetUserInfo handler) => EngineLog.Info("Editor GetUserInfo");
}
