/*
 * Swaps between two buttons, one that requests permission and one that opens the system's
 * settings, so that exactly one shows at a time. UpdateNotificationViewState makes the choice, and
 * runs on the toggle event, on enabling, on resuming and right after a request.
 */
namespace Derevezir.Game;

/// <summary>Asks once for the permission to send notifications, and from then on leads to the system's settings.</summary>
public sealed class NotificationRow : ListRow
{
    private const string REQUESTED_FROM_SETTINGS = "settings_menu";

    private readonly KitButton _notificationEnableButton;
    private readonly KitButton _notificationsAppSettingsButton = Kit.SmallButton("SettingsNotificationsManage", OpenSystemSettings);

    public NotificationRow()
        : base("SettingsNotifications", Icons.Bell)
    {
        _notificationEnableButton = Kit.SmallButton("SettingsNotificationsEnable", Enable);
        this.Padded(Space.Large, Space.Small);
        Face.Add(_notificationEnableButton, _notificationsAppSettingsButton);
    }

    private static IPushNotificationController Notifications => QSM.Get.PushNotificationController;

    protected override void OnCreated() =>
        QSM.Get.PushNotificationToggledDetector.OnPushNotificationToggled += UpdateNotificationViewState;

    protected override void OnEnabled() => UpdateNotificationViewState(Notifications.IsAuthorized());

    /// <summary>
    /// The permission can be changed in the system's settings while the app is paused, so it is
    /// read again on return.
    /// </summary>
    protected override void OnPauseChanged(bool paused)
    {
        if (!paused)
        {
            UpdateNotificationViewState(Notifications.IsAuthorized());
        }
    }

    private static void OpenSystemSettings()
    {
        QS.Generated.Events.SettingsPushNotificationLinkTapped();
        Notifications.OpenNotificationSettings(REQUESTED_FROM_SETTINGS);
    }

    private void Enable()
    {
        QS.Generated.Events.SettingsPushNotificationEnableTapped();
        Notifications.RequestToggleNotificationsEnabled(true, REQUESTED_FROM_SETTINGS);

        // A refusal changes no permission, so nothing else would tell the row that the one request is spent.
        UpdateNotificationViewState(Notifications.IsAuthorized());
    }

    private void UpdateNotificationViewState(bool notificationsEnabled)
    {
        // Having asked counts as much as being allowed: a player who refused gets the settings
        // button, since only there can the answer still change. The enable button is left for one
        // who is neither authorized nor has been asked.
        var offersSettings = notificationsEnabled || Notifications.HasRequestedAuthorization();
        _notificationEnableButton.Shown(!offersSettings);
        _notificationsAppSettingsButton.Shown(offersSettings);
    }
}
