/*
 * Schedules, cancels and asks permission for notifications on Android. Scheduling writes a record
 * to the save as well as handing the notification to the platform service;
 * PushNotificationToggledDetector later reads those records to report and remove the ones that
 * came due. The two stores must therefore change together, as the schedule and cancel methods do.
 * Permission changes are not reported from here: the detector finds them by comparing IsAuthorized
 * with the saved state at start and on resume.
 */
using System.Globalization;

namespace QS;

/// <summary>Posts through the platform's one channel, and keeps a record of what is scheduled for the detector.</summary>
public sealed class AndroidPushNotificationController : IPushNotificationController
{
    private const string NOTIFICATION_PERMISSION = "android.permission.POST_NOTIFICATIONS";
    private const string DEFAULT_CHANNEL_ID = "veltrane_channel";
    /// <summary>
    /// API level 33 is the first where posting needs a runtime permission; below it, IsAuthorized
    /// answers true without asking the service.
    /// </summary>
    private const int FirstApiLevelWithPermission = 33;

    private PushNotificationToggledDetector? _pushNotificationToggledDetector;

    private static INotificationService Service => QSM.Get.Platform.Notifications;

    private static QSSaveData SaveData => QSM.Get.SaveData;

    public void Init(PushNotificationToggledDetector detector)
    {
        _pushNotificationToggledDetector = detector;
        detector.Init();
        Service.Initialize();
        Service.RegisterChannel(
            new NotificationChannel(DEFAULT_CHANNEL_ID, "VeltraneChannel", "VeltraneNotifications", NotificationImportance.High));
    }

    public bool HasRequestedAuthorization() => SaveData.GetHasRequestedNotificationAuthorization();

    public bool IsAuthorized() =>
        DeviceInfo.GetAndroidSDKVersion() < FirstApiLevelWithPermission || Service.HasPermission(NOTIFICATION_PERMISSION);

    public void OpenNotificationSettings(Option<string> openedFrom)
    {
        _pushNotificationToggledDetector?.SetRequestedFrom(openedFrom);
        Service.OpenSettings();
    }

    public void RequestToggleNotificationsEnabled(bool requestEnabled, Option<string> requestedFrom)
    {
        if (requestEnabled == IsAuthorized())
        {
            return;
        }

        // An app cannot withdraw its own permission, and the system prompt is used for one
        // request, so both cases lead to the settings screen. Turning on for the first time
        // prompts; a second try after a refusal opens settings.
        if (!requestEnabled || HasRequestedAuthorization())
        {
            OpenNotificationSettings(requestedFrom);
            return;
        }

        // The source is set before the request because the detector reads it when it next notices
        // a change.
        _pushNotificationToggledDetector?.SetRequestedFrom(requestedFrom);
        SaveData.MarkHasRequestedNotificationAuthorization();
        Service.RequestPermission(NOTIFICATION_PERMISSION);
    }

    public void ScheduleNotification(NotificationInfo info)
    {
        // Validation throws before anything is saved or scheduled, so a bad hour or minute leaves
        // no record behind.
        info.ValidateNotificationInfo();
        var dueAt = NotificationInfo.LocalTime(info.ScheduledYearMonthDay, info.ScheduledHour, info.ScheduledMinute);
        SaveData.AddOrUpdateScheduledNotification(new NotificationSaveInfo(
            info.Identifier, info.ScheduledYearMonthDay, info.ScheduledHour, info.ScheduledMinute, info.CategoryIdentifier,
            info.ShowInForeground));
        FireNotificationScheduledEvent(info.Identifier, dueAt);

        // The platform has one heading line.
        Service.Schedule(new ScheduledNotification(info.Identifier, DEFAULT_CHANNEL_ID, dueAt, info.Title ?? info.Subtitle, info.Body));
    }

    public void CancelScheduledNotification(string identifier)
    {
        // The platform's own ids are numbers, but whatever was scheduled here can be cancelled under the same name.
        var isKnown = SaveData.GetScheduledNotifications().ContainsKey(identifier);
        // An unrecorded "42" goes through to the service because it parses as a number; an
        // unrecorded "foo" is logged and refused.
        if (!isKnown && !int.TryParse(identifier, CultureInfo.InvariantCulture, out _))
        {
            Log.Error($"AndroidPushNotificationController: CancelScheduledNotification - Invalid identifier provided: {identifier}");
            return;
        }

        Service.Cancel(identifier);
        SaveData.TryRemoveScheduledNotification(identifier);
    }

    public void CancelAllScheduledNotifications()
    {
        Service.CancelAll();
        // The keys are copied to a list first, so removing records cannot disturb the enumeration.
        SaveData.GetScheduledNotifications().Keys.ToList().ForEach(identifier => SaveData.TryRemoveScheduledNotification(identifier));
    }

    public Option<string> GetNotificationIdLastUsedToOpenApp() => Option.NonNull(Service.LastOpenedId);

    public void DEBUG_ScheduleTimerNotification(string identifier, int secondsFromNow)
    {
        // This platform has no timer notifications.
    }

    /// <summary>
    /// dueAt has the Local kind, so the conversion applies the device's offset: 09:00 at UTC+2 is
    /// sent as the instant 07:00 UTC.
    /// </summary>
    private static void FireNotificationScheduledEvent(string identifier, DateTime dueAt) =>
        Events.PushNotificationScheduled(identifier, new DateTimeOffset(dueAt).ToUnixTimeMilliseconds());
}
