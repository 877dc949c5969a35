namespace QS;

/// <summary>A product that is bought once and then owned.</summary>
public abstract class NonConsumablePurchase
{
    public event Action? OnPurchaseSuccess;

    public event Action? OnPurchaseFailed;

    public abstract string GetProductID();

    public ProductType GetProductType() => ProductType.NonConsumable;

    /// <summary>Also called when the product is restored, and when the store reports it at start-up.</summary>
    public virtual void PurchaseSuccess() => OnPurchaseSuccess?.Invoke();

    public virtual void PurchaseFailed() => OnPurchaseFailed?.Invoke();
}
