using System.Globalization;

namespace QS;

/// <summary>A product that the store renews until it is cancelled.</summary>
public abstract partial class Subscription
{
    private Option<ISubscriptionManager> _subscriptionManager;

    public event Action? SubscriptionExpired;

    public event Action? SubscriptionSubscribed;

    public abstract string GetProductID();

    public void FetchSubscriptionManager() => _subscriptionManager = QSM.Get.IAP.GetSubscriptionManager(GetProductID());

    /// <summary>Reads the receipt afresh and saves what it says. Without a receipt, answers what was saved last.</summary>
    public Option<SubscriptionStatus> GetSubscriptionStatus()
    {
        if (!_subscriptionManager.Is(out var manager))
        {
            return QSM.Get.SaveData.GetSubscriptionStatus(GetProductID());
        }

        var status = SubscriptionStatus.From(manager.ReadReceipt());
        QSM.Get.SaveData.SetSubscriptionStatus(GetProductID(), status);
        if (status.IsExpired)
        {
            var purchaseDate = status.PurchaseDate.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
            Events.SubscriptionEnded(status.ProductId, subscriptionGroupId: "", purchaseDate);
            SubscriptionExpired?.Invoke();
        }
        else if (status.IsSubscribed)
        {
            SubscriptionSubscribed?.Invoke();
        }

        return status;
    }
}
