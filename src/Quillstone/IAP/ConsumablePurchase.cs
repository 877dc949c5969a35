namespace QS;

/// <summary>A product that can be bought again and again.</summary>
public abstract class ConsumablePurchase
{
    public abstract string GetProductID();

    public ProductType GetProductType() => ProductType.Consumable;
}
