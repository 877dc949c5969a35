using QS;

namespace Sunvesta.LoyaltyCenter;

/// <summary>The store library's answer to a request for the account's details.</summary>
internal sealed record GetUserInfoResult(bool IsError, string ErrorMessage, UserInfoDTO UserInfo);
