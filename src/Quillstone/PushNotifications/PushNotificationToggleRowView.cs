/*
 * Shows the notification permission as a switch and turns a click into a request for the opposite
 * state. The switch moves in Refresh alone, which runs when the row is enabled and when the
 * detector reports a change, so a refused request leaves it as it was.
 */
namespace QS;

/// <summary>A settings row whose switch shows the notification permission. A click only asks; the system decides.</summary>
public sealed class PushNotificationToggleRowView : ListRow
{
    private const string RequestedFrom = "settings_menu";

    private readonly ToggleButtonView _toggleButtonView;

    public PushNotificationToggleRowView()
        : this("NotificationSwitchRow")
    {
    }

    /// <summary>
    /// The switch is created here so that the private constructor can both hand it to the base row
    /// and keep it.
    /// </summary>
    public PushNotificationToggleRowView(Phrase label)
        : this(label, Kit.Switch(Controller.IsAuthorized()))
    {
    }

    private PushNotificationToggleRowView(Phrase label, ToggleButtonView toggle)
        : base(label, Icons.Bell, RequestOpposite, toggle)
    {
        // The row's own button covers the switch, which must not flip by itself.
        _toggleButtonView = toggle;
        toggle.Node.Group.BlocksInput = false;

        var detector = QSM.Get.PushNotificationToggledDetector;
        detector.OnPushNotificationToggled += Refresh;
        // The handler is removed on destruction; otherwise the detector would keep calling a dead
        // row.
        WhenDestroyed(() => detector.OnPushNotificationToggled -= Refresh);
    }

    private static IPushNotificationController Controller => QSM.Get.PushNotificationController;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Refresh(Controller.IsAuthorized());
    }

    private static void RequestOpposite() => Controller.RequestToggleNotificationsEnabled(!Controller.IsAuthorized(), RequestedFrom);

    private void Refresh(bool isAuthorized)
    {
        if (isAuthorized)
        {
            _toggleButtonView.ToggleOn();
        }
        else
        {
            _toggleButtonView.ToggleOff();
        }
    }
}
