/*
 * Forwards store commands to the platform's bridge and pairs each state-changing one with a fresh
 * reading of the state. The bridge is chosen once, when the store is created, and serves all later
 * calls. Requests that take a handler are passed straight through and return nothing themselves.
 */
using QS;

namespace Sunvesta.LoyaltyCenter;

/// <summary>One store of the library, behind the platform's bridge.</summary>
internal sealed class HtmlRewardsStore : IHtmlRewardsStore
{
    /// <summary>
    /// Made with the instance, so each HtmlRewardsStore has a bridge of its own.
    /// </summary>
    private readonly IInternalCallsManager _calls = InternalCallsFactory.MakeInternalCallsForCurrentPlatform();

    public StoreStates StartStore(RewardStoreInitDataBuilder configBuilder)
    {
        // Build runs on each start, so the callback gets the handlers that are set at this moment,
        // not those from when the builder was made.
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
        // The state is read after the bridge is disposed, so a bridge must still be able to answer
        // GetStoreState then.
        return GetStoreState();
    }

    public StoreStates GetStoreState() => _calls.GetStoreState();

    public string GetSDKVersion() => _calls.GetSDKVersion();

    public void GetBrazeBlockers(string environment, string token, OnGetBrazeBlockers handler) =>
        _calls.GetBrazeBlockers(environment, token, handler);

    public void MarkBrazeBlockerAsRead(
        string environment, string token, string id, string partnerApplicationId, OnMarkBrazeBlockerRead handler) =>
        _calls.MarkBrazeBlockerAsRead(environment, token, id, partnerApplicationId, handler);

    public void TryOneClickPurchase(
        string environment, PurchaseUserInfoDTO userInfo, string offerId, string token, OnTryOneClickPurchase handler) =>
        _calls.TryOneClickPurchase(environment, userInfo, offerId, token, handler);

    public void GetUserInfo(string environment, string token, OnGetUserInfo handler) => _calls.GetUserInfo(environment, token, handler);
}
