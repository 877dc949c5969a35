using QS;

namespace Sunvesta.LoyaltyCenter;

/// <summary>The store library's answer to a request for the account's in-app message blockers.</summary>
internal sealed record GetBrazeBlockersResult(bool IsError, string ErrorMessage, IReadOnlyList<BrazeBlockerDto> Blockers);
