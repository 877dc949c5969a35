/*
 * Builds its dialog once, in the constructor, from two things read at that moment: the silver coin
 * setting, which picks the second picture and the body text together, and whether notifications
 * are authorized, which decides if there is a button to ask for them. A change to either while the
 * popup is open does not show.
 */
namespace Derevezir.Game;

/// <summary>Says why a streak is worth keeping, and offers notifications to a player who has not allowed them.</summary>
public sealed class NotificationReminderPopup : Popup
{
    private const string REQUESTED_FROM_CALENDAR = "calendar_notification_reminder";
    private const string SC_BODY_KEY = "GoldStreakDescriptionBody";
    private const string NON_SC_BODY_KEY = "CalendarNotificationBody";
    private const float ArtRem = 84;

    public NotificationReminderPopup()
    {
        DismissOnVacuum = true;
        var hasCoins = App.Get.RemoteConfigClient.SilverCoinVariant.Get();
        var art = Kit.Row(
            Kit.Picture("menu/streak-3", ArtRem, ArtRem),
            Kit.Picture(hasCoins ? SilverCoin.Art : "daily/bell", ArtRem, ArtRem));
        List<Node> parts =
        [
            Kit.Banner(art.Spaced(Space.Large).Justified(Align.Center)),
            Kit.Title("CalendarNotificationTitle"),
            Kit.Body(hasCoins ? SC_BODY_KEY : NON_SC_BODY_KEY),
        ];
        if (!QSM.Get.PushNotificationController.IsAuthorized())
        {
            parts.Add(Kit.ButtonRow(Kit.PrimaryButton("CalendarEnableNotifications", EnableNotifications, Icons.Bell)));
        }

        Content = Kit.Dialog([.. parts]).WithClose(Dismiss);
    }

    private void EnableNotifications()
    {
        QSM.Get.PushNotificationController.RequestToggleNotificationsEnabled(true, Option.Some(REQUESTED_FROM_CALENDAR));
        // Closes at once, whatever becomes of the request, since its result is not looked at here.
        Dismiss();
    }
}
