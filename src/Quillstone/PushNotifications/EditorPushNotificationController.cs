/*
 * Lets code that uses IPushNotificationController run unchanged on a host without notifications,
 * by answering with fixed values and ignoring requests.
 */
namespace QS;

/// <summary>For a host without notifications: never authorized, and every request does nothing.</summary>
public sealed class EditorPushNotificationController : IPushNotificationController
{
    /// <summary>
    /// The detector is not initialized here, so its checks on resume stay off as well.
    /// </summary>
    public void Init(PushNotificationToggledDetector detector)
    {
    }

    public bool HasRequestedAuthorization() => false;

    /// <summary>
    /// The settings row therefore shows its switch as off.
    /// </summary>
    public bool IsAuthorized() => false;

    public void OpenNotificationSettings(Option<string> openedFrom)
    {
    }

    public void RequestToggleNotificationsEnabled(bool requestEnabled, Option<string> requestedFrom)
    {
    }

    public void ScheduleNotification(NotificationInfo info)
    {
    }

    public void CancelScheduledNotification(string identifier)
    {
    }

    public void CancelAllScheduledNotifications()
    {
    }

    public Option<string> GetNotificationIdLastUsedToOpenApp() => Option.None;

    public void DEBUG_ScheduleTimerNotification(string identifier, int secondsFromNow)
    {
    }
}
