namespace Derevezir.Platform;

/// <summary>Why a product was not bought. The message, if there is one, is meant for the player.</summary>
public sealed record PurchaseFailure(string ProductId, PurchaseFailureReason Reason, string? Message = null);

public enum PurchaseFailureReason
{
    Unknown,
    UserCancelled,
    PaymentDeclined,
    ProductUnavailable,
    DuplicateTransaction,
}
