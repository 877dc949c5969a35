/*
 * Checks which reminders each retention variant schedules, when they are cancelled and when the
 * player is asked for permission. Launches start from a fixed JoinDay where due times matter, and
 * the tests then read the platform's list of scheduled notifications or look for the prompt.
 * Permission comes from the services given at launch, so a relaunch with other services grants or
 * withdraws it.
 */
namespace Derevezir.Game.Tests;

public sealed class ReminderTests
{
    private const string Allowed = """{"notifications": {"granted": true}}""";

    /// <summary>
    /// Midnight, so adding whole days and ten hours gives ten o'clock on each morning.
    /// </summary>
    private static readonly DateTime JoinDay = new(2027, 3, 10);

    [Theory]
    [InlineData(0, "", 0)]
    [InlineData(1, "PushNotificationExperiment", 7)]
    [InlineData(2, "DailyPrizeNotification", 5)]
    [InlineData(3, "PetNotification", 5)]
    [InlineData(4, "PushNotificationExperiment", 7)]
    [InlineData(7, "", 0)]
    public void Each_variant_has_its_own_series_of_mornings(int variant, string series, int days)
    {
        using var game = GameDriver.Launch(remote: $$"""{"new_user_retention": {{variant}}}""", services: Allowed, now: JoinDay);

        // Both sides hold pairs of name and time; the actual ones are sorted, so the order of
        // scheduling does not matter. With 0 days the range is empty, and so must the schedule be.
        Assert.Equal(
            Enumerable.Range(1, days).Select(day => ($"{series}Day{day}", JoinDay.AddDays(day).AddHours(10))),
            game.Platform.Notifications.Scheduled.Select(reminder => (reminder.Id, reminder.DueAt)).Order());
    }

    /// <summary>
    /// Variant 1 has seven mornings at 10:00. On day 3 at 09:58 days 3 to 7 remain, which is five;
    /// at exactly 10:00 that day's reminder is already past, which leaves four; on day 8 none is
    /// left.
    /// </summary>
    [Theory]
    [InlineData(3, "09:58", 5)]
    [InlineData(3, "10:00", 4)]
    [InlineData(8, "08:00", 0)]
    public void A_later_launch_schedules_only_what_is_still_to_come(int day, string time, int expected)
    {
        using var game = GameDriver.Launch(remote: """{"new_user_retention": 1}""", now: JoinDay);
        Assert.Empty(game.Platform.Notifications.Scheduled);

        game.SetClock(JoinDay.AddDays(day) + TimeSpan.Parse(time, null));
        game.Relaunch(services: Allowed);

        Assert.Equal(expected, game.Platform.Notifications.Scheduled.Count);
    }

    [Fact]
    public void A_grown_pet_takes_back_its_reminders_once_and_later_launches_log_no_error()
    {
        using var game = GameDriver.Launch(remote: """{"new_user_retention": 3}""", services: Allowed, now: JoinDay);
        Assert.Equal(5, game.Platform.Notifications.Scheduled.Count);

        game.App.NewUserRetention.ChooseCompanion(CompanionType.Cat);
        ((NewUserRetentionController)game.App.NewUserRetention).DEBUG_SetWinProgress(9);
        // Nine wins complete the pet, and the cancelling is seen at the next launch.
        game.Relaunch();
        Assert.Empty(game.Platform.Notifications.Scheduled);

        // Nothing is left to cancel, and cancelling a name that is not scheduled would be an error at every launch.
        game.Relaunch();
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void The_prompt_comes_on_the_second_launch_and_allowing_it_brings_tomorrows_reminder()
    {
        using var game = GameDriver.Launch(remote: """{"new_user_retention": 4}""", now: JoinDay);
        Assert.False(game.Shows("NotificationPermission"));

        game.Relaunch();
        game.Click("AllowNotifications");
        Assert.Single(game.Platform.Analytics.Events.Named("pushNotificationsEnabled"));

        // Moves the clock to the very time the first reminder is due, so the short wait is enough
        // for it to appear.
        game.SetClock(JoinDay.AddDays(1).AddHours(10));
        game.Wait(2);
        Assert.True(game.Shows("Ready for your daily Derevezir win?"));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(4, false)]
    public void The_first_daily_win_offers_reminders_in_the_simple_variant(int variant, bool offers)
    {
        using var game = GameDriver.Launch(remote: $$"""{"new_user_retention": {{variant}}}""");
        game.OpenDaily();
        game.WinQuickly();
        // The offer is looked for only after the win screen of the daily game has been left.
        game.Click("Continue");

        Assert.Equal(offers, game.Shows("CalendarEnableNotifications"));
    }

    [Fact]
    public void The_prompt_never_comes_after_the_second_launch()
    {
        using var game = GameDriver.Launch(remote: """{"new_user_retention": 4}""", services: Allowed);
        game.Relaunch();
        // The second launch had permission and needed no prompt. Now permission is withdrawn on
        // the third, and the missed prompt must not be made up for.
        game.Relaunch(services: "{}");

        Assert.False(QSM.Get.PushNotificationController.IsAuthorized());
        Assert.False(game.Shows("NotificationPermission"));
    }
}
