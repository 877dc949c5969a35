/*
 * Declares the signatures of the store's callbacks and keeps the handlers in use for the launch.
 * The builder's With methods replace handlers here, and its Build reads them into a new callback.
 */
using QS;

namespace Sunvesta.LoyaltyCenter;

internal delegate void OnLoyaltyPointsChanged(int points);

internal delegate void OnLorvexTierChanged(int tier);

internal delegate void OnStoreClosed(CloseReasons reason, string errorDescription, bool isError);

internal delegate void OnStateChanged(StoreStates state);

internal delegate void OnExceptionCaught(Exception err);

internal delegate void OnGetBrazeBlockers(GetBrazeBlockersResult result);

internal delegate void OnMarkBrazeBlockerRead(MarkBrazeBlockerResult result);

internal delegate void OnTryOneClickPurchase(OneClickPurchaseResult responseCode);

internal delegate void OnGetUserInfo(GetUserInfoResult result);

/// <summary>The handlers that the next start of the store is given. They outlive builders and bridges, but not the launch.</summary>
internal sealed class StoreHandlers
{
    public static StoreHandlers Current => Stage.Current.State<StoreHandlers>();

    /// <summary>
    /// Starts as a handler that does nothing, like the others here, so the callback can call it
    /// without a null check even when nobody has set one.
    /// </summary>
    public OnLoyaltyPointsChanged OnLoyaltyPointsChangedEvent { get; set; } = _ => { };

    public OnLorvexTierChanged OnLorvexTierChangedEvent { get; set; } = _ => { };

    public OnStoreClosed OnStoreClosedEvent { get; set; } = (_, _, _) => { };

    public OnStateChanged OnStateChangedEvent { get; set; } = _ => { };

    public OnExceptionCaught OnInternalExceptionCaught { get; set; } = _ => { };
}
