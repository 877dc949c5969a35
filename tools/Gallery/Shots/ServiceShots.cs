/*
 * Photographs the help desk, the notification screens, the notice of failed saves and other popups
 * laid over a running game. Most scripts open a screen by calling CustomerSupport, Tracking or the
 * QSM controllers directly, then let the game settle or wait a moment before the picture. Later
 * steps build on earlier ones, so a popup is closed before the next is queued where both would
 * hold the screen.
 */
namespace Derevezir.Gallery;

/// <summary>The screens that the local services put over the game.</summary>
internal static class ServiceShots
{
    /// <summary>
    /// Opening help requires a bundle of diagnostics; the scripts have none to show, so they share
    /// this one with four empty texts.
    /// </summary>
    private static readonly CustomerSupport.DiagnosticsDataBundle NoDiagnostics = new("", "", "", "");

    public static void HelpDesk(Camera camera)
    {
        var game = camera.Launch();
        CustomerSupport.OpenFAQ(NoDiagnostics);
        game.Settle();
        camera.Snap("help-contents");

        game.Click("HelpSection16");
        camera.Snap("help-section");
        game.Click("HelpArticle21");
        camera.Snap("help-vegas");

        // Jumps straight to one article by its id, from wherever the clicks above left the help
        // desk.
        CustomerSupport.ShowSingleFAQ("5", NoDiagnostics);
        camera.Snap("help-how-to-play");
        game.Host.Wheel(Screen.Rect.Center, notchesUp: -9);
        game.Wait(1);
        camera.Snap("help-rules");

        CustomerSupport.BeginCustomerSupportChat(NoDiagnostics);
        camera.Snap("help-contact");
        game.Click("HelpMessage");
        game.Host.Type("Is every daily challenge winnable?");
        game.Host.PressKey(Key.Enter);
        game.Wait(5);
        // No Enter follows, so the picture shows the first message sent and this one still in the
        // input box.
        game.Host.Type("Thanks");
        camera.Snap("help-conversation");
    }

    public static void Notifications(Camera camera)
    {
        var game = camera.Launch();
        var notifications = QSM.Get.PushNotificationController;
        // Asking to switch notifications on brings up the permission question. It is answered
        // before the settings are opened, so that their switch starts from the allowed state.
        notifications.RequestToggleNotificationsEnabled(true, Option.None);
        game.Settle();
        camera.Snap("permission");
        game.Click("AllowNotifications");

        notifications.OpenNotificationSettings(Option.None);
        game.Settle();
        camera.Snap("notification-settings");
        game.Click("NotificationsSwitch");
        camera.Snap("notification-settings-off");
        // The second click turns notifications on again, which the scheduled one below needs in
        // order to appear.
        game.Click("NotificationsSwitch");
        game.Escape();

        notifications.ScheduleNotification(new("1", QSDate.Today(), 0, 0, "Your daily prize is ready", "Come and see what you have won."));
        game.Wait(2);
        camera.Snap("notification");
    }

    /// <summary>The notice of a folder that refuses the saves, where an install usually is and where the player put it.</summary>
    public static void SaveFailed(Camera camera)
    {
        var game = camera.Launch();
        // DoNotVerify returns the home path even where the directory does not exist; the default
        // would return an empty string, and the notice would show a relative path. A home of
        // /home/ann gives /home/ann/.local/share/Derevezir.
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
        QSM.Get.Popup.EnqueuePopup(new SaveFailedPopup(Path.Combine(home, ".local", "share", "Derevezir")));
        game.Settle();
        camera.Snap("save-failed");

        game.Click("CopyFolderPath");
        camera.Snap("save-failed-copied");
        game.Click("PlayOn");

        // A long path outside the home directory, with spaces in it, shows how the notice copes
        // with a folder of the player's own choosing.
        QSM.Get.Popup.EnqueuePopup(new SaveFailedPopup("/mnt/shared games/Saved progress of the card games/Derevezir"));
        game.Settle();
        camera.Snap("save-failed-elsewhere");
    }

    /// <summary>Two of the framework's views that this game has no place for.</summary>
    public static void SpareViews(Camera camera)
    {
        var game = camera.Launch();
        var ids = new DerevezirSocialIds();
        // The popup gets its three texts from the game's social ids before it is queued, since it
        // is shown from the queue as it then stands.
        var popup = new GameCenterPopup();
        popup.SetTitleText(ids.GetGameCenterPopupTitleString());
        popup.SetBodyText(ids.GetGameCenterPopupScoresString());
        popup.SetButtonText(ids.GetGameCenterPopupButtonString());
        QSM.Get.Popup.EnqueuePopup(popup);
        game.Settle();
        camera.Snap("games-sign-in");
        game.Click("GameCenterOk");

        QSM.Get.Popup.EnqueuePopup(new NotificationSwitchPopup());
        game.Settle();
        camera.Snap("notification-switch");
        game.Click("NotificationSwitchRow");
        camera.Snap("notification-switch-asks");
    }

    public static void Dialogs(Camera camera)
    {
        // The message is tied to the event app_checkpoint_undo, so the signal for Checkpoint.Undo
        // below is what brings it up, without a move being undone.
        var game = camera.Launch(new GameSetup
        {
            Services = """
                {"device": {"apiLevel": 24}, "inAppMessages": {"messages": [{"event": "app_checkpoint_undo", "button": "Got it",
                 "title": "Second thoughts?", "body": "Undo is always free, and goes all the way back to the deal."}]}}
                """,
        });
        QSM.Get.Message.SignalBrazeDisplayOpportunity(Checkpoint.Undo);
        game.Wait(0.5f);
        camera.Snap("message");
        game.Escape();

        // HelpDesk makes the same call, but this game was launched with other service settings,
        // and the picture is of mail instead of the help contents.
        CustomerSupport.OpenFAQ(NoDiagnostics);
        game.Wait(0.5f);
        camera.Snap("mail");
        game.Escape();

        Tracking.ShowPrivacyOptionsForm();
        game.Wait(0.5f);
        camera.Snap("consent");
    }

    /// <summary>The framework's notification switch, framed as a screen of its own would frame it.</summary>
    private sealed class NotificationSwitchPopup : Popup
    {
        /// <summary>
        /// The OK button and the close button both end in Dismiss, and a click outside the dialog
        /// is allowed to dismiss it too. The row is the framework's own view, unchanged, so that
        /// its click leads to its own question.
        /// </summary>
        public NotificationSwitchPopup()
        {
            DismissOnVacuum = true;
            Content = Kit.Dialog(
                Kit.Medallion(Icons.Bell),
                Kit.Title("SettingsNotifications"),
                Kit.Rows(new PushNotificationToggleRowView()),
                Kit.ButtonRow(Kit.PrimaryButton("OK", Dismiss))).WithClose(Dismiss);
        }
    }
}
