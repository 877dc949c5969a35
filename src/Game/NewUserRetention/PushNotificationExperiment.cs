/*
 * Turns the player's retention variant into dated local notifications. Each reminder series is a
 * fixed list built with the object, and its position in the list decides both the id and the day.
 * Construction schedules at once, and ScheduleNotifications may be called again later; the methods
 * for the separate series check permission and variant themselves, then share Schedule, which
 * leaves out mornings already past. Once the pet has all its stars, its remaining reminders are
 * cancelled.
 */
namespace Derevezir.Game;

/// <summary>Schedules the reminders of the new player's variant: one each morning, from the day after joining.</summary>
public sealed class PushNotificationExperiment
{
    private const int NotificationHour = 10;
    private const int PetReminderDays = 5;
    private const string Category = "NewUserRetentionExperiment";

    private readonly INewUserRetentionController _retention;

    private readonly List<NotificationExperimentInfo> _uniqueNotificationInfos = Series(
        "PushNotificationExperiment",
        [
            ("Ready for your daily Derevezir win?", "Your new game is waiting! 🃏"),
            ("Take a break. Play Derevezir!", "It's the perfect getaway! 🏝️"),
            ("Boost your brain power!", "Tackle today's Daily Derevezir Challenge 💡"),
            ("Relax and shuffle!", "Derevezir is perfect for a calm escape 😌"),
            ("Give your brain a workout!", "A quick game of Derevezir will do the trick 🧠"),
            ("Feeling lucky?", "Your Daily Derevezir Challenge will test your expert moves! ✨"),
            ("New rewards are calling!", "Play Derevezir events to unlock awesome cardbacks 🎁"),
        ]);

    private readonly List<NotificationExperimentInfo> _dailyPrizeNotificationInfos = Series(
        "DailyPrizeNotification",
        Enumerable.Repeat(("Don’t miss today’s prize! 🎁", "Claim your free daily prize before it’s gone."), DailyPrizeRewards.Days));

    private readonly List<NotificationExperimentInfo> _petNotificationInfos = Series(
        "PetNotification",
        Enumerable.Repeat(("Your pet needs you ❤️", "Time to play more games and level up your pet!"), PetReminderDays));

    public PushNotificationExperiment(INewUserRetentionController retention)
    {
        _retention = retention;
        // The detector keeps this object alive through these handlers, and a second instance would
        // schedule everything again, so build only one.
        QSM.Get.PushNotificationToggledDetector.OnPushNotificationToggled += SchedulePushNotificationExperiment;
        QSM.Get.PushNotificationToggledDetector.OnPushNotificationToggled += ScheduleDailyPrizeNotifications;
        ScheduleNotifications();
    }

    private static IPushNotificationController Notifications => QSM.Get.PushNotificationController;

    public void ScheduleNotifications()
    {
        var isAuthorized = Notifications.IsAuthorized();
        SchedulePushNotificationExperiment(isAuthorized);
        ScheduleDailyPrizeNotifications(isAuthorized);
        SchedulePetNotifications(isAuthorized);
        // SchedulePetNotifications adds nothing for a grown pet, but reminders from earlier
        // launches may still be pending and have to be cancelled.
        if (_retention.IsCompanionMaxStars())
        {
            RemovePetNotifications();
        }
    }

    /// <summary>
    /// Ids count from one, as in PetNotificationDay1 to PetNotificationDay5. They are also the keys
    /// by which pending reminders are found again, so renaming a series would put those already
    /// scheduled out of reach of RemovePetNotifications.
    /// </summary>
    private static List<NotificationExperimentInfo> Series(string name, IEnumerable<(string Subtitle, string Body)> texts) =>
        [.. texts.Select((text, i) => new NotificationExperimentInfo($"{name}Day{i + 1}", text.Subtitle, text.Body))];

    /// <summary>
    /// Body is passed before subtitle, the reverse of this method's own parameters; both are
    /// strings, so a swap would compile unnoticed.
    /// </summary>
    private static NotificationInfo GenerateInfo(string id, string subtitle, string body, QSDate date) =>
        new(id, date, NotificationHour, ScheduledMinute: 0, Title: null, body, subtitle, Category);

    private void SchedulePushNotificationExperiment(bool pushNotificationsEnabled)
    {
        // The "or" joins the two patterns, not the whole condition, so permission is required for
        // both variants.
        if (pushNotificationsEnabled
            && _retention.GetExperimentVariant() is RetentionVariant.SimplePushNotification or RetentionVariant.PromptPushNotification)
        {
            Schedule(_uniqueNotificationInfos);
        }
    }

    private void ScheduleDailyPrizeNotifications(bool pushNotificationsEnabled)
    {
        if (pushNotificationsEnabled && _retention.IsInExperiment(RetentionVariant.DailyPrizeClaim))
        {
            Schedule(_dailyPrizeNotificationInfos);
        }
    }

    private void SchedulePetNotifications(bool pushNotificationsEnabled)
    {
        if (pushNotificationsEnabled && _retention.IsInExperiment(RetentionVariant.LevelYourPet) && !_retention.IsCompanionMaxStars())
        {
            Schedule(_petNotificationInfos);
        }
    }

    // This runs at every launch once the pet is grown, and cancelling what is not scheduled counts as an error.
    private void RemovePetNotifications()
    {
        // The loop walks the fixed series and looks up the saved schedule afresh for each id, so a
        // cancellation that changes the schedule cannot disturb the enumeration.
        foreach (var info in _petNotificationInfos.Where(info => QSM.Get.SaveData.GetScheduledNotifications().ContainsKey(info.Id)))
        {
            Notifications.CancelScheduledNotification(info.Id);
        }
    }

    private void Schedule(List<NotificationExperimentInfo> series)
    {
        var today = QSDate.Today();
        // Without a recorded first day the series counts from today, and its first reminder falls
        // tomorrow.
        var first = _retention.GetFirstRecordedAppLaunchDate().UnwrapOr(today);
        foreach (var (i, info) in series.Index())
        {
            var day = first.AddDays(i + 1);
            // For a player who joined on the 1st and launches on the 4th at 9:00, the reminders of
            // the 2nd and 3rd are skipped and that of the 4th is still scheduled; from 10:00 on,
            // the series resumes with the 5th.
            if (day > today || (day == today && Clock.Now.Hour < NotificationHour))
            {
                Notifications.ScheduleNotification(GenerateInfo(info.Id, info.Subtitle, info.Body, day));
            }
        }
    }

    private readonly record struct NotificationExperimentInfo(string Id, string Subtitle, string Body);
}
