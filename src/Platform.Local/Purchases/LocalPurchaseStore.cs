/*
 * Starts the sample store and tells the listener how that went. Initialize doesn't wait for the
 * outcome: Start builds the controller, awaits the configured answer, then reports a failed
 * answer, an empty product list or success. After success it replays the purchases already owned,
 * which must follow OnInitialized so that the listener has been given the controller by then.
 */
namespace Derevezir.Platform.Local;

/// <summary>A store that takes no money, and keeps its receipts in a file.</summary>
public sealed class LocalPurchaseStore(LocalServiceContext context) : IPurchaseStore
{
    private readonly StoreSettings _settings = context.Settings.Section<StoreSettings>("purchases");

    public void Initialize(IStoreListener listener, IReadOnlyList<(string Id, ProductType Type)> products) =>
        Start(listener, products).Forget();

    private async Task Start(IStoreListener listener, IReadOnlyList<(string Id, ProductType Type)> products)
    {
        var store = new LocalStoreController(context, _settings, listener, products);
        if (!await context.TryAnswer(_settings.Initialize))
        {
            listener.OnInitializeFailed(StoreInitializationFailure.StoreUnavailable, _settings.Initialize.Error);
        }
        else if (store.Products.Count == 0)
        {
            listener.OnInitializeFailed(StoreInitializationFailure.NoProducts, "The store lists none of the app's products.");
        }
        else
        {
            listener.OnInitialized(store);
            store.ReportOwnedProducts();
        }
    }
}
