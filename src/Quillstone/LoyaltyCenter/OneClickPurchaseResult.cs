using QS;

namespace Sunvesta.LoyaltyCenter;

/// <summary>How the store library answers a purchase made in one click.</summary>
internal enum OneClickPurchaseResult
{
    Purchased,
    AuthenticationFailed,
    NotEnoughLp,
    MoreInformationRequired,
    FailedWithServerCode,
    FailedWithoutServerCode,
    InvalidData,
    AuthenticationRequired,
    FailedToCallSdk,
}
