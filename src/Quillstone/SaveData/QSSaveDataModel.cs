using Newtonsoft.Json;

namespace QS;

/// <summary>The framework's save, member for member as it is written.</summary>
// A null in the file counts as a missing member, so that no map is ever absent.
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
internal sealed class QSSaveDataModel
{
    private const int UserIdLength = 12;

    /// <summary>False once the one-off ad removal is owned; subscriptions play no part.</summary>
    public bool AdsEnabled { get; set; } = true;

    public bool HasAdFreeSubscription { get; set; }

    public bool HasSeenGDPR { get; set; }

    public bool HasAcceptedPrivacyPolicy { get; set; }

    public int AdCheckpointCount { get; set; }

    public string MaxUserId { get; set; } = StringUtil.RandomAlphanumericString(UserIdLength);

    /// <summary>The ad revenue of this install.</summary>
    public double LifeTimeValue { get; set; }

    public Option<QSDate> LTVStartDate { get; set; }

    public Dictionary<string, Subscription.SubscriptionStatus> SubscriptionStatuses { get; set; } = [];

    public UserPropertiesModel UserProperties { get; set; } = new();

    public bool NotificationsEnabled { get; set; }

    public Option<QSDate> NotificationsLastEnabledDate { get; set; }

    public Option<QSDate> NotificationsLastDisabledDate { get; set; }

    public Dictionary<string, NotificationSaveInfo> ScheduledNotifications { get; set; } = [];

    public Option<DateTime> LastBackgroundedTimestamp { get; set; }

    public Option<string> NotificationIdLastUsedToOpenApp { get; set; }

    public bool VipUnlockedOverride { get; set; }

    public bool HasRequestedNotificationAuthorization { get; set; }
}
