/*
 * Holds the framework's own state, such as ad removal, consent, ad revenue, subscriptions and
 * notifications, in one model kept in a single file. Getters read straight from the current model.
 * Setters go through Change, which alters the model in place and has it saved, so a new setter
 * must take the same path or its change may not reach the disk.
 */
using static QS.PersistedUtil;

namespace QS;

/// <summary>What the framework's services remember about this install. Every change is saved at once.</summary>
public sealed class QSSaveData : IUserPropertySaveData
{
    private readonly PersistedModel<QSSaveDataModel> _saved =
        new("qsSaveData", () => new(), PersistenceProviderType.FileSystem, SaveStrategy.Automatic);

    /// <summary>
    /// Looked up on each call and not cached, so that a model replaced inside the store is seen at
    /// once.
    /// </summary>
    private QSSaveDataModel Model => _saved.Model;

    public bool AdsEnabled() => !IsAdFree();

    /// <summary>
    /// Either ground is enough. With AdsEnabled false and a subscription that has ended, the result
    /// is false || !false, so the player stays ad-free.
    /// </summary>
    public bool IsAdFree() => Model.HasAdFreeSubscription || !Model.AdsEnabled;

    public bool GetLegacyAdFreePurchaseActive() => !Model.AdsEnabled;

    /// <summary>
    /// The model stores the opposite sense: an active purchase (true) is written as AdsEnabled =
    /// false. GetLegacyAdFreePurchaseActive turns it back, and the subscription flag is untouched.
    /// </summary>
    public void SetLegacyAdFreePurchaseActive(bool value) => Change(model => model.AdsEnabled = !value);

    public void SetHasAdFreeSubscription(bool value) => Change(model => model.HasAdFreeSubscription = value);

    public bool HasSeenGDPR() => Model.HasSeenGDPR;

    public void SetHasSeenGDPR(bool value) => Change(model => model.HasSeenGDPR = value);

    public bool HasAcceptedPrivacyPolicy() => Model.HasAcceptedPrivacyPolicy;

    /// <summary>
    /// Takes no value because acceptance goes one way: nothing in this class sets it back to false.
    /// </summary>
    public void SetHasAcceptedPrivacyPolicy() => Change(model => model.HasAcceptedPrivacyPolicy = true);

    public int GetAdCheckpointCount() => Model.AdCheckpointCount;

    public void SetAdCheckpointCount(int count) => Change(model => model.AdCheckpointCount = count);

    public void IncrementAdCheckpointCount() => Change(model => model.AdCheckpointCount++);

    /// <summary>
    /// Has no setter here. A new model draws a random id of 12 characters, and a loaded save brings
    /// back its own.
    /// </summary>
    public string GetMaxUserId() => Model.MaxUserId;

    public double GetLifeTimeValue() => Model.LifeTimeValue;

    public Option<QSDate> GetLTVStartDate() => Model.LTVStartDate;

    /// <summary>The first revenue also starts the count's date, which is saved before the sum.</summary>
    public void AddToLifeTimeValue(double revenue)
    {
        // The date is set only while it is None, so later revenue keeps it. If the first call adds
        // 0.5 and one on another day adds 0.25, the sum is 0.75 and the date is still that of the
        // first call. A first call with zero revenue sets the date too.
        if (Model.LTVStartDate.IsNone())
        {
            Change(model => model.LTVStartDate = QSDate.Today());
        }

        Change(model => model.LifeTimeValue += revenue);
    }

    public Option<Subscription.SubscriptionStatus> GetSubscriptionStatus(string productId) =>
        Model.SubscriptionStatuses.Get(productId);

    /// <summary>
    /// Adds the product or replaces its earlier status; one status is kept for each product id.
    /// </summary>
    public void SetSubscriptionStatus(string productId, Subscription.SubscriptionStatus status) =>
        Change(model => model.SubscriptionStatuses[productId] = status);

    public Option<string> GetLocalUserProperty(UserPropertyKey key, IAnalyticsProvider provider) =>
        Model.UserProperties.Get(key, provider);

    public void SetLocalUserProperty(UserPropertyKey key, IAnalyticsProvider provider, string value) =>
        Change(model => model.UserProperties.Set(key, provider, value));

    public bool GetNotificationsEnabled() => Model.NotificationsEnabled;

    /// <summary>
    /// Changes the flag alone. The two dates below are separate, and the caller has to set the one
    /// that belongs to the change.
    /// </summary>
    public void SetNotificationsEnabled(bool enabled) => Change(model => model.NotificationsEnabled = enabled);

    public Option<QSDate> GetNotificationsLastEnabledDate() => Model.NotificationsLastEnabledDate;

    /// <summary>
    /// Passing None clears the stored date.
    /// </summary>
    public void SetNotificationsLastEnabledDate(Option<QSDate> date) => Change(model => model.NotificationsLastEnabledDate = date);

    public Option<QSDate> GetNotificationsLastDisabledDate() => Model.NotificationsLastDisabledDate;

    public void SetNotificationsLastDisabledDate(Option<QSDate> date) =>
        Change(model => model.NotificationsLastDisabledDate = date);

    /// <summary>
    /// Hands out the model's own dictionary behind a read-only type, not a copy. Code that adds or
    /// removes notifications while going through it should enumerate a copy.
    /// </summary>
    public IReadOnlyDictionary<string, NotificationSaveInfo> GetScheduledNotifications() => Model.ScheduledNotifications;

    /// <summary>
    /// Keyed by the notification's Identifier, so scheduling the same identifier again replaces the
    /// entry and adds no second one.
    /// </summary>
    public void AddOrUpdateScheduledNotification(NotificationSaveInfo notification) =>
        Change(model => model.ScheduledNotifications[notification.Identifier] = notification);

    public void TryRemoveScheduledNotification(string identifier)
    {
        // Change saves whether or not anything was altered, so an unknown identifier is turned
        // away first and costs no write.
        if (Model.ScheduledNotifications.ContainsKey(identifier))
        {
            Change(model => model.ScheduledNotifications.Remove(identifier));
        }
    }

    public Option<DateTime> GetLastBackgroundedTimestamp() => Model.LastBackgroundedTimestamp;

    public void SetLastBackgroundedTimestamp(Option<DateTime> timestamp) =>
        Change(model => model.LastBackgroundedTimestamp = timestamp);

    public Option<string> GetNotificationIdLastUsedToOpenApp() => Model.NotificationIdLastUsedToOpenApp;

    public void SetNotificationIdLastUsedToOpenApp(Option<string> notificationId) =>
        Change(model => model.NotificationIdLastUsedToOpenApp = notificationId);

    public bool GetVipUnlockedOverride() => Model.VipUnlockedOverride;

    /// <summary>
    /// Reads and flips the flag inside one change, so two calls in a row restore the earlier value,
    /// with a save asked for each time.
    /// </summary>
    public void ToggleVipUnlockedOverride() => Change(model => model.VipUnlockedOverride = !model.VipUnlockedOverride);

    public bool GetHasRequestedNotificationAuthorization() => Model.HasRequestedNotificationAuthorization;

    public void MarkHasRequestedNotificationAuthorization() => Change(model => model.HasRequestedNotificationAuthorization = true);

    /// <summary>
    /// The one path by which this class alters the model. The store's Automatic strategy makes each
    /// call ask for a save, so two calls, as in AddToLifeTimeValue, ask for two.
    /// </summary>
    private void Change(Action<QSSaveDataModel> change) => _saved.UpdateInPlace(change);
}
