using QS;

namespace Sunvesta.LoyaltyCenter;

/// <summary>The store library's answer when a blocker is marked as read.</summary>
internal sealed record MarkBrazeBlockerResult(bool IsError, string ErrorMessage);
