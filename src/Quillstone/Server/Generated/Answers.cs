/*
 * Holds the typed bodies that JSON answers are read into, with a check for the members that
 * callers rely on. A member missing from the JSON leaves null, zero or false instead of failing
 * the parse, so IsComplete looks for those values. Records that contain others ask them in turn
 * through IAnswer.AreComplete, which counts a null part as incomplete.
 */
namespace QS.Server.Generated;

// The bodies that the game server answers. The client passes one on only if it IsComplete, so no caller meets a missing record,
// token or id.

internal sealed record CreateUserResponse(int qraId, DeviceToken deviceToken, string sunvestaSupportCode) : IAnswer
{
    /// <summary>
    /// An id of 0 is what an absent qraId reads as, so it is refused. The support code may be empty
    /// but not null.
    /// </summary>
    public bool IsComplete() => qraId != 0 && IAnswer.AreComplete(deviceToken) && sunvestaSupportCode is not null;
}

internal sealed record DeviceToken(string plaintext) : IAnswer
{
    public bool IsComplete() => !string.IsNullOrEmpty(plaintext);
}

internal sealed record SessionResult(string sessionToken, Sunvesta sunvestaInfo) : IAnswer
{
    public bool IsComplete() => !string.IsNullOrEmpty(sessionToken) && IAnswer.AreComplete(sunvestaInfo);
}

internal sealed record Sunvesta(string loginJwt, string supportCode) : IAnswer
{
    public bool IsComplete() => !string.IsNullOrEmpty(loginJwt);
}

internal sealed record AuthResponse(int qraId, string sunvestaSupportCode, Option<DeviceToken> newDeviceToken) : IAnswer
{
    /// <summary>
    /// The new token is optional: with none, UnwrapOr(true) lets the answer pass and the account
    /// keeps its old token. One that is present must hold text.
    /// </summary>
    public bool IsComplete() =>
        qraId != 0 && sunvestaSupportCode is not null && newDeviceToken.Map(token => token.IsComplete()).UnwrapOr(true);
}

/// <summary>
/// It is no IAnswer, so an absent isAtMergeLimit reads as false.
/// </summary>
internal sealed record MergeLimitResponse(int qraId, bool isAtMergeLimit);

internal sealed record GameEventResponse(EarnResult earnResult) : IAnswer
{
    public bool IsComplete() => IAnswer.AreComplete(earnResult);
}

internal sealed record EarnResult(LoyaltyStatus loyaltyStatus, VipStatus vipStatus, double loyaltyAdded, double vipAdded) : IAnswer
{
    /// <summary>
    /// Only the presence of both statuses is checked. Their amounts may be defaults and the tier
    /// times null.
    /// </summary>
    public bool IsComplete() => loyaltyStatus is not null && vipStatus is not null;
}

internal sealed record SyncResult(LoyaltyStatus loyaltyStatus, VipStatus vipStatus) : IAnswer
{
    public bool IsComplete() => loyaltyStatus is not null && vipStatus is not null;
}

internal sealed record LoyaltyStatus(double currentBalance, double dailyTotal, double lifetimeTotal, bool safetyValveIsOn);

// The times are read where the status is built.
internal sealed record VipStatus(
    int tier, string startTime, string endTime, double retainAmount, double tierUpAmount, bool hasPersonalHost, double currentAmount);

internal sealed record HealthCheckResponse(
    bool cosmosReady, double cosmosMs, bool redisReady, double redisMs, bool platformEngineReady, double platformEngineMs);
