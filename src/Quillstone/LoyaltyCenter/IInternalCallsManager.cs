using QS;

namespace Sunvesta.LoyaltyCenter;

/// <summary>The calls into the store library of one platform. A state question answers Crashed when the library fails.</summary>
internal interface IInternalCallsManager
{
    StoreStates GetStoreState();

    /// <summary>Takes the record that <see cref="RewardStoreInitDataBuilder.Build"/> gives, and starts the store later.</summary>
    void StartStore(object? initData);

    void UpdateAuthStatus(object? initData);

    void ShowStoreFromPreload(string deeplinkType, string deeplinkSection, string deeplinkElementId, long anonymousLp);

    void NavigateTo(string deeplinkType, string deeplinkSection, string deeplinkElementId);

    void GetBrazeBlockers(string environment, string token, OnGetBrazeBlockers handler);

    void MarkBrazeBlockerAsRead(string environment, string token, string id, string partnerApplicationId, OnMarkBrazeBlockerRead handler);

    string GetSDKVersion();

    void Dispose();

    void TryOneClickPurchase(string environment, PurchaseUserInfoDTO userInfo, string offerId, string token, OnTryOneClickPurchase handler);

    void GetUserInfo(string environment, string token, OnGetUserInfo handler);
}
