using QS;

namespace Sunvesta.LoyaltyCenter;

/// <summary>The rewards store as its managers drive it. Each command answers the state that it leaves the store in.</summary>
internal interface IHtmlRewardsStore
{
    /// <summary>The start is only queued, so the answer is usually the state before it.</summary>
    StoreStates StartStore(RewardStoreInitDataBuilder configBuilder);

    StoreStates ShowStoreFromPreload(string deeplinkType, string deeplinkSection, string deeplinkElementId, long anonymousLp);

    StoreStates NavigateTo(string deeplinkType, string deeplinkSection, string deeplinkElementId);

    StoreStates Dispose();

    StoreStates GetStoreState();

    string GetSDKVersion();

    /// <summary>Returns at once; the handler is never called.</summary>
    void GetBrazeBlockers(string environment, string token, OnGetBrazeBlockers handler);

    /// <inheritdoc cref="GetBrazeBlockers"/>
    void MarkBrazeBlockerAsRead(string environment, string token, string id, string partnerApplicationId, OnMarkBrazeBlockerRead handler);

    /// <inheritdoc cref="GetBrazeBlockers"/>
    void TryOneClickPurchase(string environment, PurchaseUserInfoDTO userInfo, string offerId, string token, OnTryOneClickPurchase handler);

    /// <inheritdoc cref="GetBrazeBlockers"/>
    void GetUserInfo(string environment, string token, OnGetUserInfo handler);
}
