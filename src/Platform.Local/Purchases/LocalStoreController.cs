/*
 * Sells, restores and reports products against a file that holds one purchase date per product id.
 * A purchase runs from InitiatePurchase through Buy and Sell, which asks the player and then the
 * configured payment; only a sale writes a date. Restoring adds the configured ids and reports
 * what is owned. Whether a subscription still runs is not stored: ReadReceipt works it out from
 * the date, the listing and the clock, and Owns builds on that.
 */
namespace Derevezir.Platform.Local;

/// <summary>The sample store once it has started: its purchase dialog, its receipts, and restoring.</summary>
internal sealed class LocalStoreController(
    LocalServiceContext context,
    StoreSettings settings,
    IStoreListener listener,
    IReadOnlyList<(string Id, ProductType Type)> products)
    : IStoreController
{
    private readonly StateFile<State> _state = context.StateFile<State>("receipts");
    /// <summary>
    /// Shared by buying and restoring, so that one can't start during the other. A call made while
    /// it is set is dropped without a callback.
    /// </summary>
    private bool _isBusy;

    /// <summary>
    /// Built anew on each read, so it reflects the present receipts. Ids without a listing are left
    /// out, and a lapsed subscription still counts as having a receipt.
    /// </summary>
    public IReadOnlyList<StoreProduct> Products =>
    [
        .. from product in products
           let listing = Listing.Find(product.Id)
           where listing is not null
           select new StoreProduct(product.Id, product.Type, listing.Price, PurchaseDates.ContainsKey(product.Id)),
    ];

    private Dictionary<string, DateTime> PurchaseDates => _state.Value.PurchaseDates;

    public void InitiatePurchase(string productId)
    {
        // The second half of a double click, or another tap while a slow payment is under way.
        if (!_isBusy)
        {
            Buy(productId).Forget();
        }
    }

    public void RestoreTransactions(Action<bool> onFinished)
    {
        if (!_isBusy)
        {
            Restore(onFinished).Forget();
        }
    }

    /// <summary>
    /// The receipt is worked out at each read, not here, so a product without one throws only when
    /// the manager is read.
    /// </summary>
    public ISubscriptionManager GetSubscriptionManager(string productId) => new ReceiptReader(() => ReadReceipt(productId));

    public void ReportOwnedProducts()
    {
        foreach (var product in Products.Where(product => Owns(product.Id)))
        {
            listener.ProcessPurchase(product.Id);
        }
    }

    /// <summary>
    /// The order matters: ReadReceipt throws for a product that has no date or is no subscription,
    /// and the earlier checks keep such products from it.
    /// </summary>
    private bool Owns(string productId) => PurchaseDates.ContainsKey(productId)
        && Listing.Find(productId) is { } listing
        && (!listing.IsSubscription || ReadReceipt(productId).IsSubscribed == true);

    private async Task Buy(string productId)
    {
        _isBusy = true;
        var failure = await Sell(productId);
        // Cleared before the listener is told, so that its callback can start another purchase.
        _isBusy = false;
        if (failure is not null)
        {
            listener.OnPurchaseFailed(failure);
            return;
        }

        // Saved before the listener hears of it, so the receipt exists during ProcessPurchase.
        // Assigning replaces the date of a lapsed subscription, which starts its periods afresh.
        _state.Update(state => state.PurchaseDates[productId] = Clock.Now);
        listener.ProcessPurchase(productId);
    }

    /// <summary>Null when the product is sold.</summary>
    private async Task<PurchaseFailure?> Sell(string productId)
    {
        // Without this wait, an unknown id would reach OnPurchaseFailed before InitiatePurchase
        // had returned.
        await MainLoop.NextFrame();
        if (Listing.Find(productId) is not { } listing)
        {
            return new PurchaseFailure(productId, PurchaseFailureReason.ProductUnavailable);
        }

        if (Owns(productId))
        {
            await Tell("You already have this", "It can be bought again once it has run out.");
            return new PurchaseFailure(productId, PurchaseFailureReason.DuplicateTransaction);
        }

        if (!await Confirm(listing))
        {
            return new PurchaseFailure(productId, PurchaseFailureReason.UserCancelled, "The purchase was cancelled.");
        }

        return await context.TryAnswer(settings.Purchase)
            ? null
            : new PurchaseFailure(productId, PurchaseFailureReason.PaymentDeclined, settings.Purchase.Error);
    }

    private async Task<bool> Confirm(Listing listing)
    {
        // Only the confirm button sets this, so closing the panel in any other way counts as a
        // cancellation.
        var isConfirmed = false;
        var terms = listing.IsSubscription && !settings.Renews ? " The subscription ends by itself." : "";
        var panel = Panel.Dialog("SamplePurchase", "icons/store", listing.Title, listing.Price);
        panel.Body.Add(PanelBox.Note($"This is a sample store: no money is taken.{terms}"));
        panel.Footer.Add(
            PanelButton.Primary("ConfirmPurchase", listing.IsSubscription ? "Subscribe" : "Buy", () =>
            {
                isConfirmed = true;
                panel.Close();
            }),
            PanelButton.Secondary("CancelPurchase", "Cancel", panel.Close));
        await context.ShowUntilClosed(panel);
        return isConfirmed;
    }

    private Task Tell(string title, string text)
    {
        var panel = Panel.Dialog("SampleStoreNotice", "icons/store", title, text);
        panel.Footer.Add(PanelButton.Primary("CloseNotice", "OK", panel.Close));
        return context.ShowUntilClosed(panel);
    }

    private async Task Restore(Action<bool> onFinished)
    {
        _isBusy = true;
        var succeeds = await context.TryAnswer(settings.Restore);
        if (succeeds)
        {
            // TryAdd keeps the date of a product that already has one, so restoring doesn't
            // prolong a subscription.
            _state.Update(state => settings.Owned.ForEach(productId => state.PurchaseDates.TryAdd(productId, Clock.Now)));
            ReportOwnedProducts();
        }

        _isBusy = false;
        onFinished(succeeds);

        // The game says nothing of a restore, so the store does.
        var restored = Products.Where(product => Owns(product.Id)).Select(product => Listing.Find(product.Id)?.Title).ToList();
        // The list names everything owned now, including what was owned before this restore.
        await (!succeeds ? Tell("Couldn't restore purchases", "The store didn't answer. Please try again later.")
            : restored.Count == 0 ? Tell("Nothing to restore", "The store has no current purchase of yours.")
            : Tell("Purchases restored", string.Join('\n', restored)));
    }

    private SubscriptionReceipt ReadReceipt(string productId)
    {
        if (Listing.Find(productId) is not { IsSubscription: true } listing || !PurchaseDates.TryGetValue(productId, out var bought))
        {
            throw new ServiceException($"There is no subscription receipt for {productId}.");
        }

        var (now, period) = (Clock.Now, 1);
        // With renewal, finds the first period that ends after now. One month bought on 10 January
        // and read on 15 March: periods 1 and 2 ended on 10 February and 10 March, so period 3
        // runs to 10 April. Counting from the purchase date each time keeps a start on the 31st
        // from drifting after a short month.
        while (settings.Renews && listing.EndOfPeriod(bought, period) <= now)
        {
            period++;
        }

        var end = listing.EndOfPeriod(bought, period);
        var isRunning = now < end;
        // The last argument is the length of this period, 31 days in that example; for the first
        // period, period 0 ends at the purchase itself.
        return new SubscriptionReceipt(productId, bought, end, end - listing.EndOfPeriod(bought, period - 1))
        {
            IsSubscribed = isRunning,
            IsExpired = !isRunning,
            IsCancelled = settings.Cancelled,
            IsAutoRenewing = isRunning && !settings.Cancelled,
            TimeRemaining = isRunning ? end - now : TimeSpan.Zero,
        };
    }

    private sealed class ReceiptReader(Func<SubscriptionReceipt> read) : ISubscriptionManager
    {
        public SubscriptionReceipt ReadReceipt() => read();
    }

    private sealed class State
    {
        public Dictionary<string, DateTime> PurchaseDates { get; set; } = [];
    }
}
