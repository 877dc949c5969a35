/*
 * Stores scheduled notifications and the player's permission in a state file, and shows due ones
 * as banners. Initialize drops what fell due earlier and starts Watch, which checks the schedule
 * about once a second. TakeDue removes what it returns, so a notification is handled once. The
 * permission dialog, the settings page and a tapped banner all end in Resume, which makes the game
 * look at its state again.
 */
namespace Derevezir.Platform.Local;

/// <summary>Keeps the permission and the schedule, and shows a banner for what falls due while the game runs.</summary>
public sealed class LocalNotifications(LocalServiceContext context) : INotificationService
{
    private const int FirstApiLevelWithPermission = 33;
    private const float CheckSeconds = 1;
    private const float BannerSeconds = 8;
    private const float AppIconWidth = 72;

    private readonly Settings _settings = context.Settings.Section<Settings>("notifications");
    private readonly StateFile<State> _state = context.StateFile<State>("notifications");
    /// <summary>
    /// Not stored, so channels must be registered in each run. A notification that falls due before
    /// its channel is registered is removed without a banner.
    /// </summary>
    private readonly HashSet<string> _channels = [];
    private Panel? _banner;

    /// <summary>
    /// Set when a banner is tapped; it is not stored, so it starts as null in each run.
    /// </summary>
    public string? LastOpenedId { get; private set; }

    public IReadOnlyCollection<ScheduledNotification> Scheduled => _state.Value.Scheduled.Values;

    /// <summary>
    /// The player's stored answer comes first. Without one, the permission is there if the settings
    /// grant it or the device is older than the runtime permission: with Granted off, API level 32
    /// is allowed and 33 is not.
    /// </summary>
    private bool IsAllowed => _state.Value.IsAllowed ?? (_settings.Granted || context.Device.ApiLevel < FirstApiLevelWithPermission);

    /// <summary>
    /// Call it once, since each call starts another endless Watch loop.
    /// </summary>
    public void Initialize()
    {
        // Nothing could be shown while the game was closed, and a reminder to come back is stale once the player has.
        TakeDue();
        Watch().Forget();
    }

    public void RegisterChannel(NotificationChannel channel) => _channels.Add(channel.Id);

    public bool HasPermission(string permission) => IsAllowed;

    public void RequestPermission(string permission)
    {
        var panel = Panel.Dialog(
            "NotificationPermission", "icons/bell", "Allow notifications?",
            "Derevezir can remind you of new challenges and prizes while it is open.");
        panel.Footer.Add(
            PanelButton.Primary("AllowNotifications", "Allow", () => Answer(true)),
            PanelButton.Secondary("DenyNotifications", "Don’t allow", () => Answer(false)));
        ShowUntilResume(panel);

        void Answer(bool allowed)
        {
            // Stored before the panel closes, because closing runs Resume, and the game may then
            // read the permission.
            SetAllowed(allowed);
            panel.Close();
        }
    }

    /// <summary>The system's page of the app's notifications: whose they are, the one switch, what it brings, and the way back.</summary>
    public void OpenSettings()
    {
        var app = new PanelStack(
            new PanelPicture("brand/icon") { MaxWidth = AppIconWidth },
            PanelText.Title("Derevezir").Centered(),
            PanelText.Caption("App notifications").Centered())
        { Spacing = 4 };
        // The switch stores each change at once; closing the page only triggers the resume.
        var panel = new Panel("NotificationSettings", PanelKind.Page);
        panel.Header.Add(new PanelHeader("Notifications", onClose: null, onBack: panel.Close));
        panel.Body.Add(
            PanelBox.Showcase(app),
            PanelBox.List(new PanelRow("Allow notifications", "New challenges and prizes", "icons/bell")
                .WithSwitch("NotificationsSwitch", IsAllowed, SetAllowed)),
            PanelText.Caption(
                "While the game is open, its reminders appear at the top of the window. Nothing arrives while it is closed."));
        ShowUntilResume(panel);
    }

    /// <summary>
    /// Scheduling an id again replaces the earlier notification.
    /// </summary>
    public void Schedule(ScheduledNotification notification) => _state.Update(state => state.Scheduled[notification.Id] = notification);

    public void Cancel(string id) => _state.Update(state => state.Scheduled.Remove(id));

    public void CancelAll() => _state.Update(state => state.Scheduled.Clear());

    // The system's own screens interrupt an app, which looks at the permission again when it resumes.
    private static void Resume()
    {
        Stage.Current.SetPaused(true);
        Stage.Current.SetPaused(false);
    }

    private void SetAllowed(bool allowed) => _state.Update(state => state.IsAllowed = allowed);

    private void ShowUntilResume(Panel panel)
    {
        panel.Closed += Resume;
        context.Show(panel);
    }

    private async Task Watch()
    {
        while (true)
        {
            await MainLoop.Delay(CheckSeconds);
            // The order of the tests matters. While the stage is paused, TakeDue does not run, so
            // due items wait for the resume. Otherwise they are removed even if the permission or
            // the channel is missing. Of several due at one check, only the latest gets a banner:
            // with due times of 10:00:00.2 and 10:00:00.7 and a check at 10:00:01, the second is
            // shown and the first is dropped.
            if (!Stage.Current.IsPaused && TakeDue() is [.., var latest] && IsAllowed && _channels.Contains(latest.ChannelId))
            {
                ShowBanner(latest).Forget();
            }
        }
    }

    private List<ScheduledNotification> TakeDue()
    {
        // Copied to a list first, because Cancel changes the dictionary that Scheduled looks into.
        // The ascending order puts the latest last, where Watch picks it.
        List<ScheduledNotification> due = [.. Scheduled.Where(item => item.DueAt <= Clock.Now).OrderBy(item => item.DueAt)];
        due.ForEach(item => Cancel(item.Id));
        return due;
    }

    private async Task ShowBanner(ScheduledNotification notification)
    {
        _banner?.Close();
        // The local variable keeps hold of this call's own panel, so the delayed Close below does
        // not hit a newer banner. That Close can reach a panel already closed by a tap or a
        // successor, so Panel.Close has to tolerate a second call.
        var banner = _banner = new Panel("NotificationBanner", PanelKind.Banner);
        banner.Body.Add(new PanelRow(notification.Title, notification.Body, "icons/bell").WithLink("OpenNotification", () =>
        {
            // Set before Resume, so that the game finds the id when it resumes.
            LastOpenedId = notification.Id;
            banner.Close();
            Resume();
        }));
        context.Show(banner);
        await MainLoop.Delay(BannerSeconds);
        banner.Close();
    }

    private sealed class Settings
    {
        /// <summary>Whether the permission is there before the player has been asked.</summary>
        public bool Granted { get; set; }
    }

    private sealed class State
    {
        /// <summary>
        /// Null means that the player has not answered yet, which is not the same as a refusal.
        /// </summary>
        public bool? IsAllowed { get; set; }

        public Dictionary<string, ScheduledNotification> Scheduled { get; set; } = [];
    }
}
