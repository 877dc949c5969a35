/*
 * Lists what an app sells and routes each store outcome by product id. GetProducts flattens the
 * three lists for IAPController to register with the store. PurchaseSuccess and PurchaseFailed
 * then look for the id among the non-consumables, next among the consumables, and treat whatever
 * is left as a subscription. A consumable's outcome ends here without a call on the product.
 */
namespace QS;

/// <summary>An app's catalogue of products. It passes each outcome from the store on to the product concerned.</summary>
public readonly record struct IAPProvider(
    List<NonConsumablePurchase> NonConsumablePurchases,
    List<ConsumablePurchase> ConsumablePurchases,
    List<SubscriptionGroup> SubscriptionGroups,
    IAPProvider.IPurchaseStrings PurchaseStrings)
{
    /// <summary>The app's words for the failure popup.</summary>
    public interface IPurchaseStrings
    {
        string GetErrorString();

        string GetOkString();
    }

    /// <summary>
    /// One non-consumable, two consumables and a group with two ids give five entries, in that
    /// order.
    /// </summary>
    public List<(string Id, ProductType Type)> GetProducts() =>
    [
        .. NonConsumablePurchases.Select(product => (product.GetProductID(), product.GetProductType())),
        .. ConsumablePurchases.Select(product => (product.GetProductID(), product.GetProductType())),
        .. SubscriptionGroups.SelectMany(group => group.GetProductIds()).Select(id => (id, ProductType.Subscription)),
    ];

    public void PurchaseSuccess(string productId)
    {
        if (FindNonConsumable(productId) is { } product)
        {
            product.PurchaseSuccess();
        }
        else if (!IsConsumable(productId))
        {
            // Only the group that holds the id reads its data again. An id found in no list gives
            // null and is ignored.
            SubscriptionGroups.Find(group => group.GetProductIds().Contains(productId))?.RefreshSubscriptionData();
        }
    }

    public void PurchaseFailed(PurchaseFailure failure)
    {
        Log.Info($"Purchase failed: ProductID: {failure.ProductId} Reason: {failure.Reason}");
        if (FindNonConsumable(failure.ProductId) is { } product)
        {
            // A duplicate means that the product is owned already.
            if (failure.Reason != PurchaseFailureReason.DuplicateTransaction)
            {
                product.PurchaseFailed();
            }
        }
        else if (!IsConsumable(failure.ProductId))
        {
            // Unlike a success, a failure goes to every group, whichever of them holds the id.
            SubscriptionGroups.ForEach(group => group.PurchaseFailed());
        }
    }

    private NonConsumablePurchase? FindNonConsumable(string productId) =>
        NonConsumablePurchases.Find(product => product.GetProductID() == productId);

    private bool IsConsumable(string productId) => ConsumablePurchases.Exists(product => product.GetProductID() == productId);
}
