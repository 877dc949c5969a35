namespace Derevezir.Platform;

/// <summary>A store that has started.</summary>
public interface IStoreController
{
    /// <summary>Those of the app's products that the store lists, as they stand now.</summary>
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>The outcome goes to the <see cref="IStoreListener"/>.</summary>
    void InitiatePurchase(string productId);

    /// <summary>Reports again all that the player's account owns, and then tells whether that worked.</summary>
    void RestoreTransactions(Action<bool> onFinished);

    /// <summary>For a subscription that has a receipt.</summary>
    ISubscriptionManager GetSubscriptionManager(string productId);
}
