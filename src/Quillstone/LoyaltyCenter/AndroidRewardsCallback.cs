/*
 * Passes the store library's events on to typed delegates. The constructor takes the delegates
 * once and the properties have no setters, so an instance keeps them for its whole life. Each
 * callback converts its arguments where needed and calls its delegate directly, on the thread that
 * the library called it on.
 */
using QS;

namespace Sunvesta.LoyaltyCenter;

/// <summary>Receives the library's callbacks, on the library's threads, and turns its names into values.</summary>
internal sealed class AndroidRewardsCallback : IRewardsCallback
{
    public AndroidRewardsCallback(
        OnLoyaltyPointsChanged loyaltyDelegate,
        OnLorvexTierChanged lorvexDelegate,
        OnStoreClosed storeClosedDelegate,
        OnStateChanged stateChangedDelegate)
    {
        (LoyaltyDelegate, LorvexDelegate, StoreClosedDelegate, StateChangedDelegate) =
            (loyaltyDelegate, lorvexDelegate, storeClosedDelegate, stateChangedDelegate);
        EngineLog.Info("Initializing callbacks");
    }

    public OnLoyaltyPointsChanged LoyaltyDelegate { get; }

    public OnLorvexTierChanged LorvexDelegate { get; }

    public OnStoreClosed StoreClosedDelegate { get; }

    public OnStateChanged StateChangedDelegate { get; }

    /// <summary>
    /// The cast drops the fraction rather than rounding: 12.9 points reach the delegate as 12.
    /// </summary>
    public void onLoyaltySuccess(double loyaltyPoints) => LoyaltyDelegate((int)loyaltyPoints);

    public void onLorvexSuccess(int level) => LorvexDelegate(level);

    /// <summary>
    /// The reason is parsed before the delegate runs, so an unknown name throws FormatException and
    /// the delegate is not called.
    /// </summary>
    public void onCloseStore(string reason, string description, bool isError) =>
        StoreClosedDelegate(CloseReasonsParser.ParseFromString(reason), description, isError);

    public void onStateChange(string state) => StateChangedDelegate(StoreStatesParser.ParseFromString(state));
}
