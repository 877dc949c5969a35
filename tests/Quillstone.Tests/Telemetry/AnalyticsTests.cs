/*
 * Follows events, user properties and log lines from the game into the platform's analytics,
 * in-app message, attribution and crash services. Tests send through EventBuilder or
 * SetUserProperty, raise hub events, supply attribution data at launch or write to the log, then
 * read what each service has stored. Changing the platform settings halfway makes a service call
 * fail or work again. The last test covers the size limit of BoundedLog by itself.
 */
namespace QS.Tests;

public class AnalyticsTests
{
    [Fact]
    public void Start_up_reports_its_steps_to_the_analytics_file_and_its_log_to_the_breadcrumbs()
    {
        // The fetch takes far longer than start-up will wait for it, so the first step reports
        // "true" for waited_max_time, at 3000. The two later steps have no maximum and say
        // "no_max".
        using var app = FrameworkFixture.Launch(services: """{"remoteConfig": {"fetch": {"delaySeconds": 60}}}""");

        var steps = app.Platform.Analytics.Events.Named("initStepComplete");
        Assert.Equal(
            [("RemoteConfigFetch", "true"), ("RemoteConfigActivate", "no_max"), ("TrackingConsent", "no_max")],
            steps.Take(3).Select(step => ((string)step["step_name"], (string)step["waited_max_time"])));
        Assert.Equal(3000L, steps[0]["realtimeSinceStartup"]);

        var lines = File.ReadAllLines(Path.Combine(app.DataDirectory, "services", "analytics.jsonl"));
        // The file holds one JSON object a line in the order of sending, so the first and last
        // lines frame the start-up.
        Assert.Equal("""{"name":"loadingScreenShow","parameters":{"realtimeSinceStartup":0}}""", lines[0]);
        Assert.StartsWith("""{"name":"initComplete",""", lines[^1]);
        Assert.Contains("Info: Crashlytics Initialized", app.Platform.CrashReporter.ReadBreadcrumbs());
    }

    [Fact]
    public void Each_service_gets_its_own_encoding_and_attribution_only_marked_events()
    {
        using var app = FrameworkFixture.Launch();
        // One parameter of each supported kind, so that the services' encodings can be compared
        // side by side.
        EventBuilder Sample(string name) => new EventBuilder(name).P("t", "x").P("i", 7).P("f", 0.5f).P("b", true);

        Sample("plain").Send();
        Sample("marked").AllowLoggingToAppsFlyer().Send();

        // Analytics gets the int as a long, the float as a double and true as "1", while
        // attribution below still shows True.
        Assert.Equal(["x", 7L, 0.5, "1"], app.Platform.Analytics.Events.Named("plain").Single().Parameters.Values);
        // Single also proves that the unmarked event did not get here.
        Assert.Equal("marked(t=x, i=7, f=0.5, b=True)", app.Platform.Attribution.Events.Single().ToString());
    }

    [Fact]
    public void Bad_parameters_and_a_second_send_are_logged_and_the_event_arrives_once()
    {
        using var app = FrameworkFixture.Launch();
        // The first value of a repeated key wins, a null is left out, and the dictionary's entries
        // become parameters of their own, which leaves id=a and extra=c.
        var builder = new EventBuilder("won").P("id", "a").P("id", "b").P("none", (string?)null)
            .P("bundle", new Dictionary<string, string> { ["extra"] = "c" });

        builder.Send();
        builder.Send();

        Assert.Equal("won(id=a, extra=c)", app.Platform.Analytics.Events.Named("won").Single().ToString());
        Assert.Equal(
            [
                "Error: Tried to set parameter id twice on event won",
                "Error: Tried to set a parameter with a null value for key: none",
                "Error: Event already sent: won",
            ],
            app.Log.Problems);
    }

    [Fact]
    public void A_failing_service_costs_the_later_ones_that_event_and_a_property_is_tried_again()
    {
        using var app = FrameworkFixture.Launch();
        app.Platform.Settings.Change("""{"analytics": {"logEvent": {"fails": true, "error": "down"}, "setUserProperty": {"fails": true}}}""");
        // Marked for attribution, yet it must not arrive there: analytics comes first, and its
        // failure ends the sending of this event.
        new EventBuilder("lost").AllowLoggingToAppsFlyer().Send();
        QSM.Get.Analytics.SetUserProperty(new("level"), "1");

        app.Platform.Settings.Change("""{"analytics": {"logEvent": {"fails": false}, "setUserProperty": {"fails": false}}}""");
        new EventBuilder("kept").AllowLoggingToAppsFlyer().Send();
        // The same value as before. An unchanged property is normally not written again, so this
        // works only because the failed write was not remembered as done.
        QSM.Get.Analytics.SetUserProperty(new("level"), "1");

        Assert.Equal("Error: Error sending event: $lost -  $down", app.Log.Problems[0]);
        Assert.Equal(["kept"], app.Platform.Attribution.Events.Names);
        Assert.Equal("1", app.Platform.Analytics.UserProperties["level"]);
    }

    [Fact]
    public void A_missing_provider_is_logged_and_the_others_still_get_every_property()
    {
        using var app = FrameworkFixture.Launch();
        var crashes = new CrashlyticsAnalyticsProvider(app.Platform.CrashReporter, 500);
        // The null comes first, so a loop that stopped at it would never reach the crash provider.
        // One logged problem is expected in total, not one for each call.
        var manager = new AnalyticsManager([null, crashes], QSM.Get.SaveData, QSM.On, QSM.Get.RemoteConfig);

        manager.SetUserProperty(new("motto"), "kept");
        manager.SendEvent(new AnalyticsEventData("quiet"));

        Assert.Equal("kept", app.Platform.CrashReporter.CustomKeys["motto"]);
        Assert.Equal(["Error: Analytics provider is null. All providers must be initialized."], app.Log.Problems);
    }

    /// <summary>
    /// In the second row 600 characters are cut to 36 for analytics, 255 for in-app messages and
    /// 500 for the crash reporter. The last three keys are ones analytics does not take, the first
    /// for its 25 characters, while the other services still store them.
    /// </summary>
    [Theory]
    [InlineData("coin_balance", 40, 36, 40, 40)]
    [InlineData("coin_balance", 600, 36, 255, 500)]
    [InlineData("a_key_of_twenty_five_char", 5, null, 5, 5)]
    [InlineData("ga_level", 5, null, 5, 5)]
    [InlineData("user_id_hash", 5, null, 5, 5)]
    public void Each_service_applies_its_own_limits_to_a_property(string key, int length, int? analytics, int messages, int crashes)
    {
        using var app = FrameworkFixture.Launch();

        QSM.Get.Analytics.SetUserProperty(new(key), new string('x', length));

        // A missing key gives null here, which is how a row states that analytics refused the
        // property.
        Assert.Equal(analytics, app.Platform.Analytics.UserProperties.GetValueOrDefault(key)?.Length);
        Assert.Equal(new string('x', messages), app.Platform.InAppMessages.Attributes[$"app_{key}"]);
        Assert.Equal(crashes, app.Platform.CrashReporter.CustomKeys[key].Length);
    }

    [Fact]
    public void An_unchanged_property_is_not_written_again_after_a_relaunch()
    {
        using var app = FrameworkFixture.Launch();
        QSM.Get.Analytics.SetUserProperty(new("motto"), " two\r\nlines ");
        // The leading blank is dropped and the line break becomes four blanks, so the value stays
        // on one line.
        Assert.Contains("Info: Braze custom attribute: app_motto set to two    lines", app.Log.Lines);

        app.Relaunch();
        QSM.Get.Analytics.SetUserProperty(new("motto"), " two\r\nlines ");

        // The same raw value is set again, so the comparison must rest on something saved across
        // the launch. The check relies on the relaunch starting with an empty log, or the earlier
        // line would match.
        Assert.DoesNotContain(app.Log.Lines, line => line.Contains("custom attribute"));
    }

    [Fact]
    public void The_framework_keeps_its_own_properties_current()
    {
        using var app = FrameworkFixture.Launch(remote: """{"current_vt_ab_test": "b"}""");
        // Fetched once and read after each event below, so the dictionary has to be the live one.
        var properties = app.Platform.Analytics.UserProperties;
        Assert.Equal(("b", "false"), (properties["current_vt_ab_test"], properties["lorvex_rewards_active"]));

        // The halves show that amounts are rounded to the even neighbour: 3.5 becomes 4, but 2.5
        // becomes 2.
        QSM.On.RaiseSunvestaStatusChanged(new SunvestaStatus(new() { tier = 3, currentAmount = 3.5 }, new() { currentBalance = 2.5 }));
        Assert.Equal(("2", "3"), (properties["loyalty_point_balance"], properties["lorvex_current_tier"]));
        Assert.Equal("4", properties["lorvex_tier_pt_balance"]);
        // This name has 25 characters, a length analytics refuses in the limits test above, so
        // analytics gets the shorter "pt" spelling.
        Assert.Equal("4", app.Platform.CrashReporter.CustomKeys["lorvex_tier_point_balance"]);

        var status = new Subscription.SubscriptionStatus { ProductId = "monthly", ExpirationDate = Clock.Now.AddDays(1) };
        QSM.On.RaiseAdFreeSubscriptionStatusSet(status);
        Assert.Equal("monthly", properties["ad_free_subscription"]);
        QSM.On.RaiseAdFreeSubscriptionStatusSet(status with { ExpirationDate = Clock.Now.AddDays(-1) });
        // An expired subscription sets the property to empty text and does not leave the old
        // product standing.
        Assert.Equal("", properties["ad_free_subscription"]);
        Assert.Empty(app.Log.Problems);
    }

    /// <summary>
    /// An organic install has no media source, so the status itself becomes the source and the
    /// campaign is empty. A campaign given as a number becomes text. Without a status neither
    /// property is set.
    /// </summary>
    [Theory]
    [InlineData("""{"af_status": "Organic"}""", "Organic", "")]
    [InlineData("""{"af_status": "Non-organic", "media_source": "paper", "campaign": 12}""", "paper", "12")]
    [InlineData("""{"campaign": null, "other": 1}""", null, null)]
    public void Conversion_data_becomes_the_install_properties(string data, string? source, string? campaign)
    {
        using var app = FrameworkFixture.Launch(services: $$$"""{"attribution": {"conversionData": {{{data}}}}}""");

        var properties = app.Platform.Analytics.UserProperties;
        Assert.Equal((source, campaign), (properties.GetValueOrDefault("af_install_source"), properties.GetValueOrDefault("af_install_campaign")));
    }

    [Theory]
    [InlineData("""{"deep_link_value": "rules"}""", "rules")]
    [InlineData("""{"other": "rules"}""", null)]
    [InlineData("""{"deep_link_value": null}""", null)]
    [InlineData("null", null)]
    public void An_attribution_link_with_a_value_reaches_the_event_hub(string link, string? expected)
    {
        // Started but not finished, so that the handler below is attached before start-up delivers
        // the link.
        using var app = FrameworkFixture.Prepare(services: $$$"""{"attribution": {"deepLink": {{{link}}}}}""").Start();
        string? received = null;
        QSM.On.AppsFlyerDeepLinkActivated += value => received = value.Unwrap();

        app.FinishStartup();

        Assert.Equal(expected, received);
    }

    [Fact]
    public void Every_error_is_a_breadcrumb_but_only_one_a_second_is_a_report()
    {
        using var app = FrameworkFixture.Launch();
        var reporter = app.Platform.CrashReporter;
        CrashlyticsCustomKeyManager.OpenRewardStore();

        // Both errors fall within one second, so the second becomes a breadcrumb with a throttling
        // note but no report. After the wait of 1.1 even a warning is reported.
        Log.Error("one\nmore", new FormatException("cause"));
        Log.Error("two");
        app.Host.Wait(1.1f);
        Log.Warning("three");

        // Breadcrumbs take one line each, so the line break is written as a backslash and an n;
        // the report keeps the real one. SkipWhile passes over the lines from start-up.
        Assert.Equal(
            [@"Error: one\nmore", "Error: two", "Info: Non-Fatal Throttled: Error: two"],
            reporter.ReadBreadcrumbs().SkipWhile(line => !line.StartsWith("Error")).Take(3));
        var reports = reporter.ReadReports();
        Assert.Equal(["Error: one\nmore", "Warning: three"], reports.Select(report => report.Message));
        Assert.Contains("cause", reports[0].Details);
        Assert.Equal("yes", reports[0].Keys["reward_store_is_open"]);
    }

    [Fact]
    public void An_uncaught_exception_is_reported_as_fatal()
    {
        using var app = FrameworkFixture.Launch();

        // Posted to run in the next step, so the exception is thrown inside the main loop and not
        // in the test.
        MainLoop.Post(() => throw new InvalidOperationException("thrown on purpose"));
        app.Host.Step();

        Assert.Single(app.TakeErrors());
        Assert.True(app.Platform.CrashReporter.ReadReports().Single().IsFatal);
    }

    [Fact]
    public void A_log_stays_within_its_limit_and_keeps_whole_recent_lines_across_launches()
    {
        using var app = FrameworkFixture.Prepare();
        var path = Path.Combine(app.DataDirectory, "some.log");

        for (var line = 0; line < 500; line++)
        {
            // A new object for each line acts as a new launch, so the limit can only be kept from
            // what is in the file.
            new BoundedLog(path, maxBytes: 200).Append($"line {line:D3}");
            Assert.InRange(new FileInfo(path).Length, 1, 200);
        }

        var kept = File.ReadAllLines(path);
        // A line takes 8 characters and at least one for its end, so at most 22 fit into 200
        // bytes. The lower bound leaves room for trimming several lines at once.
        Assert.InRange(kept.Length, 10, 22);
        // With at most 22 lines kept the first is number 478 or later, so the numbers need no
        // padding here.
        Assert.Equal(Enumerable.Range(500 - kept.Length, kept.Length).Select(line => $"line {line}"), kept);
    }
}
