namespace QS;

/// <summary>Who buys, for a purchase made in one click.</summary>
internal sealed record PurchaseUserInfoDTO(string FirstName, string LastName, string Email);
