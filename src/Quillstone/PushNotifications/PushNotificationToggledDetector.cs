/*
 * Compares the present permission and scheduled notifications with what the save remembers, and
 * raises events for the differences. The controller calls Init once at start; after that, each
 * resume repeats the same checks. SetRequestedFrom notes which screen sent the player to change
 * the permission, and the next check that finds it newly granted reports that source. The save is
 * the shared state: it holds the last known permission, the scheduled records and the last opening
 * id.
 */
using System.Globalization;

namespace QS;

/// <summary>Notices, at start and on every resume, what became of the permission and the notifications meanwhile.</summary>
public sealed class PushNotificationToggledDetector : Component
{
    private const string DEFAULT_REQUESTED_FROM = "app_settings";
    private const float DELAY_BEFORE_CHECKING_OPEN_APP = 1;

    private Option<string> _requestedFrom;
    private bool _isInitialized;

    public event Action<bool>? OnPushNotificationToggled;

    private static IPushNotificationController Controller => QSM.Get.PushNotificationController;

    private static QSSaveData SaveData => QSM.Get.SaveData;

    public void Init()
    {
        _isInitialized = true;
        CheckPushNotificationState();
        RemoveExpiredNotificationsAndFireSeenEvent();
        // The opening check waits one second at start, while a resume runs it at once.
        CallbackUtil.InvokeDelayed(TimeSpan.FromSeconds(DELAY_BEFORE_CHECKING_OPEN_APP), CheckForNotificationOpenApp);
    }

    public void SetRequestedFrom(Option<string> requestedFrom) => _requestedFrom = requestedFrom;

    protected override void OnPauseChanged(bool paused)
    {
        // A resume that comes before Init is ignored.
        if (_isInitialized && !paused)
        {
            CheckPushNotificationState();
            RemoveExpiredNotificationsAndFireSeenEvent();
            CheckForNotificationOpenApp();
        }
    }

    private static void TryUpdateNotificationMetadata(bool authorized)
    {
        SaveData.SetNotificationsEnabled(authorized);
        if (authorized)
        {
            SaveData.SetNotificationsLastEnabledDate(QSDate.Today());
        }
        else
        {
            SaveData.SetNotificationsLastDisabledDate(QSDate.Today());
        }

        var enabled = DateText(SaveData.GetNotificationsLastEnabledDate());
        var disabled = DateText(SaveData.GetNotificationsLastDisabledDate());
        // The property joins both dates and the state. If enabled today, 5 January 2030, and never
        // disabled, it reads 20300105--Y.
        QSM.Get.Analytics.SetUserProperty(UserPropertyKeys.PushNotifStatus, $"{enabled}-{disabled}-{(authorized ? "Y" : "N")}");
    }

    private static string DateText(Option<QSDate> date) =>
        date.Is(out var day) ? string.Create(CultureInfo.InvariantCulture, $"{day.Year:D4}{day.Month:D2}{day.Day:D2}") : "";

    private static void RemoveExpiredNotificationsAndFireSeenEvent()
    {
        var authorized = Controller.IsAuthorized();
        var wasBackgrounded = SaveData.GetLastBackgroundedTimestamp().Is(out var backgroundedAt);
        // The list is a copy because the loop removes records.
        foreach (var info in SaveData.GetScheduledNotifications().Values.ToList())
        {
            var dueAt = NotificationInfo.LocalTime(info.ScheduledYearMonthDay, info.ScheduledHour, info.ScheduledMinute);
            // A record stays if it is not due yet, or if it is background-only and no
            // backgrounding time has been saved.
            if (dueAt > Clock.Now || !(info.ShowInForeground || wasBackgrounded))
            {
                continue;
            }

            // backgroundedAt is compared only for background-only records, which got this far
            // because a time exists. Due at 09:00 and backgrounded at 08:50 counts as seen;
            // backgrounded at 09:10 does not, but the record is still removed.
            if (authorized && (info.ShowInForeground || backgroundedAt <= dueAt))
            {
                Events.PushNotificationSeen(info.Identifier);
            }

            SaveData.TryRemoveScheduledNotification(info.Identifier);
        }
    }

    private static void CheckForNotificationOpenApp()
    {
        var opened = Controller.GetNotificationIdLastUsedToOpenApp();
        // The saved id keeps one opening from being reported again on later resumes.
        if (opened.Is(out var id) && opened != SaveData.GetNotificationIdLastUsedToOpenApp())
        {
            SaveData.SetNotificationIdLastUsedToOpenApp(opened);
            Events.PushNotificationOpenedApp(id);
        }
    }

    private void CheckPushNotificationState()
    {
        var authorized = Controller.IsAuthorized();
        if (authorized == SaveData.GetNotificationsEnabled())
        {
            // The request changed nothing, so its source is forgotten rather than credited with a
            // later change.
            _requestedFrom = Option.None;
            return;
        }

        TryUpdateNotificationMetadata(authorized);
        if (authorized)
        {
            Events.PushNotificationsEnabled(_requestedFrom.UnwrapOr(DEFAULT_REQUESTED_FROM));
            _requestedFrom = Option.None;
        }

        OnPushNotificationToggled?.Invoke(authorized);
    }
}
