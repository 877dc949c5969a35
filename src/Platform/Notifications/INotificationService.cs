namespace Derevezir.Platform;

/// <summary>The device's local notifications and the permission to post them.</summary>
public interface INotificationService
{
    /// <summary>The notification through which the app was last opened.</summary>
    string? LastOpenedId { get; }

    void Initialize();

    void RegisterChannel(NotificationChannel channel);

    bool HasPermission(string permission);

    /// <summary>Shows the system's question over the app, which resumes once it is answered.</summary>
    void RequestPermission(string permission);

    /// <summary>Shows the system's settings page over the app, which resumes once it is closed.</summary>
    void OpenSettings();

    /// <summary>Replaces an earlier notification of the same id.</summary>
    void Schedule(ScheduledNotification notification);

    void Cancel(string id);

    void CancelAll();
}
