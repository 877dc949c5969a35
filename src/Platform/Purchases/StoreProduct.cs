namespace Derevezir.Platform;

/// <summary>A product as the store lists it.</summary>
public sealed record StoreProduct(string Id, ProductType Type, string LocalizedPrice, bool HasReceipt);

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
