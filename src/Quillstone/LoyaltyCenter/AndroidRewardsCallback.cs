namespace QS;

/// <summary>Receives the library's callbacks, on the library's threads, and turns its names into values.</summary>
internal sealed class AndroidRewardsCallback(
    OnLoyaltyPointsChanged loyaltyDelegate,
    OnLorvexTierChanged lorvexDelegate,
    OnStoreClosed storeClosedDelegate,
    OnStateChanged stateChangedDelegate) : IRewardsCallback
{
    public void onLoyaltySuccess(double loyaltyPoints) => loyaltyDelegate((int)loyaltyPoints);

    public void onLorvexSuccess(int level) => lorvexDelegate(level);

    public void onCloseStore(string reason, string description, bool isError) =>
        storeClosedDelegate(CloseReasonsParser.ParseFromString(reason), description, isError);

    public void onStateChange(string state) => stateChangedDelegate(StoreStatesParser.ParseFromString(state));
}
