namespace Derevezir.Platform;

/// <summary>Reads the receipt of one subscription.</summary>
public interface ISubscriptionManager
{
    SubscriptionReceipt ReadReceipt();
}
