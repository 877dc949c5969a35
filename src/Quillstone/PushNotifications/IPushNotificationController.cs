namespace QS;

/// <summary>Local notifications and the permission to post them.</summary>
public interface IPushNotificationController
{
    void Init(PushNotificationToggledDetector detector);

    bool HasRequestedAuthorization();

    bool IsAuthorized();

    void OpenNotificationSettings(Option<string> openedFrom);

    /// <summary>Asks for the permission the first time; after that only the system's settings can change it.</summary>
    void RequestToggleNotificationsEnabled(bool requestEnabled, Option<string> requestedFrom);

    void ScheduleNotification(NotificationInfo info);

    void CancelScheduledNotification(string identifier);

    void CancelAllScheduledNotifications();

    Option<string> GetNotificationIdLastUsedToOpenApp();

    void DEBUG_ScheduleTimerNotification(string identifier, int secondsFromNow);
}
