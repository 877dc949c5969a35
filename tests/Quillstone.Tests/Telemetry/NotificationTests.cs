/*
 * Follows notifications from the permission switch through scheduling to being shown, seen, opened
 * or cancelled. The tests act as a player on the local services' panels, using the helpers in
 * ServiceScreens, and read the outcome from analytics, the log and the saved data. Reminder falls
 * due at 18:30 today and PassDueTime moves the clock to 19:00, so the two must be kept in step.
 */
namespace QS.Tests;

public class NotificationTests
{
    /// <summary>
    /// Starts the app with the permission already given, so no prompt comes between scheduling and
    /// showing.
    /// </summary>
    private const string Granted = """{"notifications": {"granted": true}}""";

    private static IPushNotificationController Controller => QSM.Get.PushNotificationController;

    [Fact]
    public void The_switch_asks_once_then_leads_to_the_settings_page_whose_closing_is_a_resume()
    {
        using var app = FrameworkFixture.Launch();
        var row = new PushNotificationToggleRowView();
        Scenes.Persistent.AddChild(new Canvas(1000)).Node.AddChild(row.Fill());
        var toggle = row.Node.GetInChildren<ToggleButtonView>()!;
        var texts = row.Node.SelfAndDescendants().Select(node => node.Graphic).OfType<Label>().Select(label => label.Text);
        Assert.Equal(["Allow notifications"], texts);

        ClickSwitch();
        app.ClickInPanel("DenyNotifications");
        Assert.False(toggle.IsOn);

        // After the refusal the switch no longer asks but opens the settings page.
        ClickSwitch();
        app.ClickInPanel("NotificationsSwitch");
        // The page has changed the permission, but the row reads it only on the resume that
        // closing the page brings.
        Assert.False(toggle.IsOn);
        app.Host.PressKey(Key.Back);
        Assert.True(toggle.IsOn);
        // The parts are the day it was turned on, the day it was turned off, still empty here, and
        // the present state.
        Assert.Equal("20270317--Y", app.Platform.Analytics.UserProperties["push_notif_status"]);

        ClickSwitch();
        app.ClickInPanel("NotificationsSwitch");
        app.ClickInPanel("PanelBack");
        Assert.False(toggle.IsOn);
        Assert.Equal("20270317-20270317-N", app.Platform.Analytics.UserProperties["push_notif_status"]);
        // Single also shows that turning it on was reported once, and turning it off not under
        // this name.
        Assert.Equal("settings_menu", app.Platform.Analytics.Events.Named("pushNotificationsEnabled").Single()["from"]);

        void ClickSwitch()
        {
            // Without the pause, two clicks in a row could pass for a double click.
            app.Host.Wait(Input.DoubleClickSeconds + 0.1f);
            app.Host.Click(toggle.Node);
        }
    }

    [Fact]
    public void An_old_system_needs_no_permission()
    {
        // Android asks for this permission at runtime from API level 33 on, so at 32 notifications
        // count as enabled from launch, with no panel to click.
        using var app = FrameworkFixture.Launch(services: """{"device": {"apiLevel": 32}}""");

        Assert.Equal("app_settings", app.Platform.Analytics.Events.Named("pushNotificationsEnabled").Single()["from"]);
    }

    [Fact]
    public void A_notification_survives_a_relaunch_shows_when_due_and_is_reported_when_opened()
    {
        using var app = FrameworkFixture.Launch(services: Granted);
        Controller.ScheduleNotification(Reminder("prize"));
        Assert.Equal(
            new DateTimeOffset(Clock.Now.Date.AddHours(18.5)).ToUnixTimeMilliseconds(),
            app.Platform.Analytics.Events.Named("pushNotificationScheduled").Single()["scheduledTimestamp"]);

        // The notification has to come back from saved data, and the two seconds after it show
        // that it is not shown early.
        app.Relaunch();
        app.Host.Wait(2);
        Assert.False(app.IsShowing("NotificationBanner"));
        PassDueTime(app);
        Assert.Contains("Your prize is ready", app.PanelText());
        app.ClickInPanel("OpenNotification");
        app.PauseAndResume();

        Assert.Equal("prize", app.Platform.Analytics.Events.Named("pushNotificationOpenedApp").Single()["id"]);
        // Once opened it is also gone from the saved list, so another launch cannot bring it back.
        Assert.Empty(QSM.Get.SaveData.GetScheduledNotifications());
    }

    /// <summary>
    /// Permission without the notification, then the notification without permission: either one
    /// missing is enough to keep the banner away.
    /// </summary>
    [Theory]
    [InlineData(Granted, true)]
    [InlineData("{}", false)]
    public void Nothing_shows_when_cancelled_or_not_allowed(string services, bool cancel)
    {
        using var app = FrameworkFixture.Launch(services: services);
        Controller.ScheduleNotification(Reminder("prize"));
        if (cancel)
        {
            Controller.CancelScheduledNotification("prize");
        }

        PassDueTime(app);

        Assert.False(app.IsShowing("NotificationBanner"));
        Assert.Empty(app.Log.Problems);
    }

    [Fact]
    public void One_that_fell_due_in_the_background_counts_as_seen()
    {
        using var app = FrameworkFixture.Launch(services: Granted);
        Controller.ScheduleNotification(Reminder("prize"));

        // PauseAndResume would resume at once; here the due time has to pass while the app is
        // paused.
        app.Host.Stage.SetPaused(true);
        PassDueTime(app);
        app.Host.Stage.SetPaused(false);

        Assert.Equal("prize", app.Platform.Analytics.Events.Named("pushNotificationSeen").Single()["id"]);
    }

    [Fact]
    public void Bad_requests_are_refused()
    {
        using var app = FrameworkFixture.Launch();

        // The name given to Throws is compared with the exception's ParamName. 24 and -1 are the
        // first values outside the valid hours and minutes.
        Assert.Throws<ArgumentOutOfRangeException>("ScheduledHour", () => Controller.ScheduleNotification(Reminder("1") with { ScheduledHour = 24 }));
        Assert.Throws<ArgumentOutOfRangeException>("ScheduledMinute", () => Controller.ScheduleNotification(Reminder("1") with { ScheduledMinute = -1 }));
        // An unknown id is logged as a problem and does not throw.
        Controller.CancelScheduledNotification("unheard-of");

        Assert.Empty(app.Platform.Notifications.Scheduled);
        Assert.EndsWith("Invalid identifier provided: unheard-of", Assert.Single(app.Log.Problems));
    }

    private static NotificationInfo Reminder(string id) => new(id, QSDate.Today(), 18, 30, "Daily prize", "Your prize is ready");

    private static void PassDueTime(FrameworkFixture app)
    {
        app.Host.Time.SetLocal(Clock.Now.Date.AddHours(19));
        // Setting the clock shows nothing by itself; the loop has to run for the due notification
        // to be noticed.
        app.Host.Wait(2);
    }
}
