namespace Derevezir.Platform;

/// <summary>The app store, as far as the app sells things through it.</summary>
public interface IPurchaseStore
{
    /// <summary>Answers through the listener, and then reports every purchase for which the device holds a receipt.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<(string Id, ProductType Type)> products);
}
