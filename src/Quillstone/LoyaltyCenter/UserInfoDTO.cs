/*
 * Carries the account's contact, SMS and profile details as plain values that are set only at
 * creation. Texts default to empty, so a missing detail reads as empty rather than null. As a
 * record it prints all its properties in ToString, so logging an instance would write out personal
 * details.
 */
using QS;

namespace Sunvesta.LoyaltyCenter;

/// <summary>The loyalty account's details, as the store library keeps them.</summary>
internal sealed record UserInfoDTO
{
    public string SupportCode { get; init; } = "";

    public string FirstName { get; init; } = "";

    public string LastName { get; init; } = "";

    public string Email { get; init; } = "";

    public string Address { get; init; } = "";

    public string Address2 { get; init; } = "";

    public string City { get; init; } = "";

    public string State { get; init; } = "";

    public string Zip { get; init; } = "";

    public string Country { get; init; } = "";

    public string Phone { get; init; } = "";

    public bool SmsOptIn { get; init; }

    public string LoyaltyLoginId { get; init; } = "";

    /// <summary>
    /// Kept as text and not parsed here, so a reader must handle an empty value.
    /// </summary>
    public string SmsOptInDateTime { get; init; } = "";

    public string SmsMessageType { get; init; } = "";

    public string SmsLanguage { get; init; } = "";

    public string RecoveryEmail { get; init; } = "";

    public int GlobalAppId { get; init; }

    public string AccountId { get; init; } = "";

    public bool IsFTUECompleted { get; init; }

    public string Message { get; init; } = "";

    public string DisplayTitle { get; init; } = "";

    public string DisplayMessage { get; init; } = "";
}
