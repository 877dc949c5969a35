using QS;

namespace Sunvesta.LoyaltyCenter;

/// <summary>Who buys, for a purchase made in one click.</summary>
internal sealed record PurchaseUserInfoDTO(string FirstName, string LastName, string Email);
