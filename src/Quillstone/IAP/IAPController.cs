/*
 * Links the platform's store with the app's catalogue. Init, called once the game services are
 * ready, hands the products to the store and registers this object as its listener. The store
 * answers through OnInitialized, which supplies the controller needed for purchases, prices,
 * restores and subscriptions. Later outcomes arrive through ProcessPurchase and OnPurchaseFailed,
 * which pass them to IAPProvider. Until the controller arrives, a purchase shows the failure
 * popup, a price is a dash and a subscription manager is None.
 */
namespace QS;

/// <summary>Stands between the store and the app's catalogue. The receipts on the device are the only source of truth.</summary>
public sealed class IAPController(IPurchaseStore store, Option<IAPProvider> catalogue) : IStoreListener
{
    private const string NoPrice = "-";

    // Null until the store has started, which in some launches it never does.
    private IStoreController? _controller;

    /// <summary>Does nothing for an app that sells nothing.</summary>
    public void Init()
    {
        if (catalogue.Is(out var provider))
        {
            Log.Info("IAPController: Init");
            store.Initialize(this, provider.GetProducts());
        }
    }

    /// <summary>
    /// Returns before the outcome is known; that comes later through ProcessPurchase or
    /// OnPurchaseFailed. Without a controller only the popup tells of the failure, and the
    /// catalogue is not called.
    /// </summary>
    public void AttemptPurchase(string productId)
    {
        if (_controller is null)
        {
            Log.Warning($"IAPController: Cannot buy {productId}: the store is not initialized");
            ShowFailurePopup(new PurchaseFailure(productId, PurchaseFailureReason.Unknown));
            return;
        }

        _controller.InitiatePurchase(productId);
    }

    /// <summary>What is restored arrives as any purchase does.</summary>
    public void RestorePurchasesManually()
    {
        // Each call checks its own platform, so both can be made without asking which one this is.
        RestoreIOSPurchases();
        RestoreAndroidPurchases();
    }

    public void RestoreIOSPurchases()
    {
        if (DeviceUtil.IsIOS())
        {
            RestoreTransactions();
        }
    }

    public void RestoreAndroidPurchases()
    {
        if (DeviceUtil.IsAndroid())
        {
            RestoreTransactions();
        }
    }

    /// <summary>
    /// An unknown id is logged as an error only once the store has started; before that every
    /// product is missing and the dash is expected.
    /// </summary>
    public string GetLocalizedPrice(string productId)
    {
        var product = FindProduct(productId);
        if (product is null && _controller is not null)
        {
            Log.Error($"IAPController: Tried to get the price of non-existent product: {productId}");
        }

        return product?.LocalizedPrice ?? NoPrice;
    }

    public Option<ISubscriptionManager> GetSubscriptionManager(string productId)
    {
        // Tests the controller as well as the product, so that the last line can use it without a
        // null check.
        if (_controller is null || FindProduct(productId) is not { } product)
        {
            Log.Error($"IAPController: Tried to get SubscriptionManager for non-existent product: {productId}");
            return Option.None;
        }

        if (product.Type != ProductType.Subscription)
        {
            Log.Error($"IAPController: Product: '{productId}' is not a subscription and will not have a SubscriptionManager");
            return Option.None;
        }

        // Logged as information, since a subscription without a receipt is an ordinary case, such
        // as one never bought.
        if (!product.HasReceipt)
        {
            Log.Info($"IAPController: Product '{productId}' does not have a receipt");
            return Option.None;
        }

        return Option.Some(_controller.GetSubscriptionManager(productId));
    }

    void IStoreListener.OnInitialized(IStoreController controller)
    {
        // Set before the refresh, so that a group that calls GetSubscriptionManager while
        // refreshing finds the controller. Unwrap holds because Init registers this listener only
        // when there is a catalogue.
        _controller = controller;
        catalogue.Unwrap().SubscriptionGroups.ForEach(group => group.RefreshSubscriptionData());
        Log.Info($"IAPController: OnInitialized: {controller.Products.Count} products");
    }

    /// <summary>
    /// Leaves the controller null, so the fallbacks for a store that has not started stay in force.
    /// </summary>
    void IStoreListener.OnInitializeFailed(StoreInitializationFailure reason, string message) =>
        Log.Warning($"IAPController: OnInitializeFailed: {reason} - {message}");

    void IStoreListener.ProcessPurchase(string productId)
    {
        Log.Info($"IAPController: ProcessPurchase: {productId}");
        catalogue.Unwrap().PurchaseSuccess(productId);
    }

    void IStoreListener.OnPurchaseFailed(PurchaseFailure failure)
    {
        Log.Info($"IAPController: OnPurchaseFailed: {failure.ProductId} - {failure}");
        // The store can report failures during start-up, when no popup may show yet, and a
        // duplicate means that the product is already owned. The catalogue is told in both cases.
        if (QSM.Get.FinishedStartup && failure.Reason != PurchaseFailureReason.DuplicateTransaction)
        {
            ShowFailurePopup(failure);
        }

        catalogue.Unwrap().PurchaseFailed(failure);
    }

    // Only a note for the console: what is restored comes back as any purchase does, and the outcome changes nothing here.
    private static void LogRestore(bool succeeded) =>
        EngineLog.Info($"IAPController: RestoreTransactions: {(succeeded ? "Success" : "Failed")}");

    private void RestoreTransactions()
    {
        if (_controller is null)
        {
            LogRestore(false);
            return;
        }

        _controller.RestoreTransactions(LogRestore);
    }

    private StoreProduct? FindProduct(string productId) => _controller?.Products.FirstOrDefault(product => product.Id == productId);

    private void ShowFailurePopup(PurchaseFailure failure)
    {
        // The store's own message is preferred; a null or empty one gives way to the localized
        // IAP_ERROR text.
        var strings = catalogue.Unwrap().PurchaseStrings;
        var text = string.IsNullOrEmpty(failure.Message) ? LocalizationManager.GetString("IAP_ERROR") : failure.Message;
        QSM.Get.Popup.ShowNow(new PurchaseFailedPopup(strings.GetErrorString(), text, strings.GetOkString()));
    }
}
