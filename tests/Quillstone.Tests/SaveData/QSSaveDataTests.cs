/*
 * Covers the framework's own save record and the loader for accounts kept by the previous
 * framework. The save is reached through the running app, so each of its tests launches an app
 * first and relaunches or restarts it to prove that values came from disk. The loader is fed JSON
 * either through the preferences or directly. Both parts must tolerate damaged input: the app
 * still starts, and an unreadable account counts as none.
 */
using System.Text.RegularExpressions;

namespace QS.Tests;

public sealed class QSSaveDataTests
{
    private const string Key = "qsSaveData";
    /// <summary>
    /// An absent date is still written with a zeroed value beside isSome, so the expected text
    /// needs the whole object.
    /// </summary>
    private const string NoDate = """{"isSome":false,"value":{"Year":0,"Month":0,"Day":0}}""";

    private static QSSaveData Save => QSM.Get.SaveData;

    /// <summary>
    /// Pins the exact text of a fresh save, member order included. Renaming, adding or reordering a
    /// saved member breaks this test, which makes a change of format visible.
    /// </summary>
    [Fact]
    public void A_first_launch_writes_the_save_and_a_second_keeps_it()
    {
        using var app = FrameworkFixture.Launch();
        var id = Save.GetMaxUserId();

        // What analytics has cached by now is not this test's business.
        var written = Regex.Replace(
            app.ReadSave(Key),
            """(?<="properties":).*(?=,"providerProperties")|(?<="providerProperties":).*(?=\},"NotificationsEnabled")""",
            "{}");
        // Wrapped only for reading; the line breaks are removed before the comparison.
        var expected = $$$"""
            {"AdsEnabled":true,"HasAdFreeSubscription":false,"HasSeenGDPR":false,"HasAcceptedPrivacyPolicy":false,
            "AdCheckpointCount":0,"MaxUserId":"{{{id}}}","LifeTimeValue":0.0,"LTVStartDate":{{{NoDate}}},"SubscriptionStatuses":{},
            "UserProperties":{"properties":{},"providerProperties":{}},"NotificationsEnabled":false,
            "NotificationsLastEnabledDate":{{{NoDate}}},"NotificationsLastDisabledDate":{{{NoDate}}},"ScheduledNotifications":{},
            "LastBackgroundedTimestamp":{"isSome":false,"value":"0001-01-01T00:00:00"},
            "NotificationIdLastUsedToOpenApp":{"isSome":false,"value":null},
            "VipUnlockedOverride":false,"HasRequestedNotificationAuthorization":false}
            """;
        Assert.Equal(expected.ReplaceLineEndings(""), written);
        Assert.Matches("^[0-9A-Za-z]{12}$", id);

        app.Relaunch();
        // An id generated anew at each start would differ here.
        Assert.Equal(id, Save.GetMaxUserId());
    }

    /// <summary>
    /// The first text is cut off, so it fails to parse and is copied aside. The second is valid
    /// JSON with nulls in place of objects: no copy is made, but the id and the subscription lookup
    /// must still work.
    /// </summary>
    [Theory]
    [InlineData("""{"AdsEnabled":fal""", true)]
    [InlineData("""{"MaxUserId":null,"SubscriptionStatuses":null,"UserProperties":null}""", false)]
    public void The_app_starts_on_a_damaged_save(string text, bool copiedAside)
    {
        using var app = FrameworkFixture.Prepare();
        app.WriteSave(Key, text);

        app.Start().FinishStartup();

        Assert.Equal(12, Save.GetMaxUserId().Length);
        Assert.True(Save.GetSubscriptionStatus("week").IsNone());
        Assert.Equal(copiedAside, File.Exists(app.SavePath($"malformed_{Key}")));
    }

    [Fact]
    public void Revenue_subscriptions_and_notifications_survive_a_relaunch()
    {
        using var app = FrameworkFixture.Launch();
        var firstDay = QSDate.Today();
        var status = new Subscription.SubscriptionStatus
        {
            ProductId = "week",
            IsCancelled = true,
            ExpirationDate = Clock.Now.AddDays(7),
            SubscriptionPeriod = TimeSpan.FromDays(7),
        };
        var reminder = new NotificationSaveInfo("reminder", firstDay.AddDays(5), 18, 30, "daily", ShowInForeground: true);
        Save.SetSubscriptionStatus("week", status);
        // The same reminder is added at 9 and then at 18 o'clock. The second call must replace the
        // first, as only the later one is expected after the restart.
        Save.AddOrUpdateScheduledNotification(reminder with { ScheduledHour = 9 });
        Save.AddOrUpdateScheduledNotification(reminder);
        Save.AddToLifeTimeValue(0.25);
        app.Host.Time.Advance(TimeSpan.FromDays(1));
        // Added a day later: the total becomes 0.25 + 0.5 = 0.75, while the start date stays at
        // the first day. Both amounts are exact in binary, so the sum can be compared without a
        // tolerance.
        Save.AddToLifeTimeValue(0.5);

        app.Quit();
        app.Start();

        Assert.Equal(status, Save.GetSubscriptionStatus("week").Unwrap());
        Assert.Equal(reminder, Save.GetScheduledNotifications()["reminder"]);
        Assert.Equal((0.75, firstDay), (Save.GetLifeTimeValue(), Save.GetLTVStartDate().Unwrap()));
    }

    [Fact]
    public void The_previous_frameworks_account_is_read_from_the_preferences()
    {
        using var app = FrameworkFixture.Launch();
        // With nothing in the preferences the loader answers none.
        Assert.True(LegacyUserAccountLoader.Load().IsNone());

        // In this format "nullopt": true marks an absent value. The facebookSession has no such
        // flag and still counts as present, and unknown members such as "other" are ignored.
        app.Platform.Services.Preferences.Set("qs_server_user_account", """
            {"value": {"nullopt": false, "data": {"deviceToken": "t", "userId": 7, "sunvestaSupportCode": "S", "other": 1,
                "appleSession": {"nullopt": true}, "facebookSession": {"data": {"token": "f", "userId": "9"}}}}}
            """);

        Assert.Equal(new UserAccount(7, "t", "S", facebookSession: Option.Some("f")), LegacyUserAccountLoader.Load().Unwrap());
    }

    /// <summary>
    /// A nullopt of true wins over the data beside it, and null data is simply absent; neither is
    /// an error. A userId that is no number logs one problem, which must not repeat the value.
    /// </summary>
    [Theory]
    [InlineData("""{"value": {"nullopt": true, "data": {"userId": 7}}}""", 0)]
    [InlineData("""{"value": {"nullopt": false, "data": null}}""", 0)]
    [InlineData("""{"value": {"data": {"userId": "secret"}}}""", 1)]
    public void An_absent_or_unreadable_legacy_account_is_none_and_is_not_quoted(string json, int errors)
    {
        using var log = new LogCapture();

        Assert.True(LegacyUserAccountLoader.DeserializeJson(json).IsNone());
        Assert.Equal(errors, log.Problems.Count);
        Assert.DoesNotContain(log.Lines, line => line.Contains("secret"));
    }
}
