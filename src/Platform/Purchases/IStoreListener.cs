namespace Derevezir.Platform;

/// <summary>Hears from the store, on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(StoreInitializationFailure reason, string message);

    /// <summary>A product was bought or restored, or is owned at start-up. The store counts it as delivered on return.</summary>
    void ProcessPurchase(string productId);

    void OnPurchaseFailed(PurchaseFailure failure);
}

public enum StoreInitializationFailure
{
    StoreUnavailable,
    NoProducts,
}
