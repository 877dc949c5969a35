/*
 * Drives the debug menu as a tester would: open it, pick a tab, click controls by name and read
 * their text, then check the effect on the services, the logs or the simulated platform. The
 * private Launch turns the menu on and passes remote settings and simulated service behaviour as
 * JSON; the first test goes through GameDriver.Launch directly to show what a build without the
 * menu does. Panels act on shared state behind QSM.Get, Log and LogRegistry, so the order of
 * clicks within a test matters.
 */
using QS.Debug;

namespace Derevezir.Game.Tests;

public sealed class DebugMenuTests
{
    /// <summary>
    /// Remote settings that make the loyalty store available. The test using them later relaunches
    /// with empty settings to see the same panels disabled.
    /// </summary>
    private const string Loyalty = """{"lorvex_variant": 1, "lorvex_lock_until_game": 0}""";

    [Fact]
    public void A_players_build_has_no_button_no_panel_and_no_self_test()
    {
        using var game = GameDriver.Launch();
        // Without the menu this request must be ignored: the position read below is still TopLeft.
        // Adding a panel likewise returns None instead of failing.
        QSM.Get.Debug.SetDebugToggleButtonPosition(DebugToggleButtonView.DebugButtonPosition.Center);

        Assert.False(game.Shows("DebugButton"));
        Assert.Empty(game.App.Node.GetAllInChildren<DebugPanel>(includeInactive: true));
        Assert.True(QSM.Get.Debug.AddPanel("EXTRA", new Node()).IsNone());
        Assert.Equal(DebugToggleButtonView.DebugButtonPosition.TopLeft, QSM.Get.Debug.DebugSaveData?.GetDebugButtonPosition());
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("LazyCacheTest") || line.Contains("CloudProviderTest"));
    }

    [Fact]
    public void The_button_toggles_the_menu_even_when_invisible_and_keeps_its_place_over_a_relaunch()
    {
        using var game = Launch();
        Assert.False(game.Shows("DebugMenu"));
        game.Click("DebugButton");
        Assert.IsType<QSDebugPanelView>(game.Find<DebugPanel>());

        game.Click("TopLeft");
        game.Click("BottomRight");
        game.Click("Invisible button");
        Assert.False(game.Shows("DebugButton"));
        // The invisible button cannot be clicked by name, so the click goes to a point 15 units in
        // from the corner it was moved to.
        game.ClickAt(DeviceUtil.GameRect().GetBottomRight() + new Vector2(-15, 15));
        Assert.False(game.Shows("DebugMenu"));
        // The event is sent on each toggle: once when the button opened the menu and once when it
        // closed it.
        Assert.Equal(2, game.Platform.Analytics.Events.Named("debugMenuShow").Count);

        game.Relaunch();
        Assert.InRange(Vector2.Distance(DeviceUtil.GameRect().GetBottomRight(), game.Find("DebugButton").GetBottomRight()), 0, 1);
        // The position is stored as a number, 3 for BottomRight, so renumbering the enum would
        // move the button for existing saves. Spaces are removed to keep the check independent of
        // JSON layout.
        Assert.Contains("\"DebugButtonPosition\":3", game.ReadSave("DebugSaveDataModel").Replace(" ", ""));

        game.Click("DebugButton");
        game.Escape();
        // Escape is used up by closing the menu and must not also send the app to the background.
        Assert.Equal((false, 0), (game.Shows("DebugMenu"), game.Platform.Device.TimesBackgrounded));
    }

    [Fact]
    public void The_outlines_follow_a_resize_and_let_clicks_through()
    {
        using var game = Launch();
        game.OpenDebugTab("QUILLSTONE");
        Array.ForEach(["Safe rect", "Game rect", "Banner rect"], name => game.Click(name));

        // The outlines are already on when the size changes, and the expected rects are read
        // afterwards, so outlines drawn once and left alone would fail.
        game.Resize(Sizes.Desktop);

        (string, Rect)[] areas = [("Safe", DeviceUtil.SafeRect()), ("Game", DeviceUtil.GameRect()), ("Banner", DeviceUtil.BannerRect())];
        foreach (var (name, rect) in areas)
        {
            // A missing outline becomes an empty rect, which then fails the distance check below.
            var outline = QSM.Get.Debug.Node.Find($"{name}RectOutline")?.WorldRect ?? default;
            Assert.InRange(Vector2.Distance(rect.Min, outline.Min) + Vector2.Distance(rect.Size, outline.Size), 0, 1);
        }

        // The outlines are drawn over the menu at this point. The click has to pass through them
        // to the toggle, which switches off its own outline and leaves the safe one.
        game.Click("Game rect");
        Assert.Equal((true, false), (game.Shows("SafeRectOutline"), game.Shows("GameRectOutline")));
    }

    [Fact]
    public void The_framework_panel_reaches_the_services()
    {
        using var game = Launch();
        game.OpenDebugTab("QUILLSTONE");
        // The last two entries are toggles, checked below: legacy ad removal ends up on and log
        // display off. The crash button is inert, so the clicks after it still work.
        Array.ForEach(
            ["Achievements", "Leaderboards", "Crash app (inert)", "Trigger Low Memory", "Legacy ad removal", "Show logs in debug"],
            name => game.Click(name));
        Assert.True(game.Shows("persisted memory not set..."));
        Assert.Equal((true, false), (QSM.Get.Ads.GetLegacyAdFreePurchaseActive(), Log.ShowLogsInDebug));

        game.Click("Throw exception");
        Assert.Contains("Test Exception", Assert.Single(game.TakeErrors()));
        game.Click("Console");
        Assert.Contains("Test Exception", game.TextIn("DeveloperConsole"));
        game.Escape();
        game.OpenDebugTab("LOGS");
        // The newest line comes first, so the exception stands ahead of the startup message.
        Assert.Equal(
            "InvalidOperationException: Test Exception The online services started in the production environment.",
            game.TextIn("EngineLogs"));

        // The value is changed behind the panel's back. Reopening the tab must show the toggle
        // following the service and not its own last click.
        QSM.Get.Ads.SetLegacyAdFreePurchaseActive(false);
        game.Settle();
        game.OpenDebugTab("QUILLSTONE");
        // If the row were not found the value would be null, which Assert.False also rejects.
        Assert.False(game.Find("Legacy ad removal").GetInParents<ToggleButtonRowView>()?.ToggleButtonView.IsOn);
        game.Click("Support FAQ");
        Assert.False(game.CanClick("DebugButton"));
    }

    [Fact]
    public void The_memory_stress_test_ends_in_one_low_memory_notice()
    {
        using var game = Launch("""{"use_memory_analyzer": true}""");
        game.OpenDebugTab("QUILLSTONE");

        // Without settling, the test can look at the run while it is under way: one texture made
        // and the button locked. Stepping twice MaxTextures frames then leaves enough time for it
        // to finish.
        game.Click("TriggerLowMemory", settle: false);
        Assert.Equal(("Textures Created: 1", false), (game.TextIn("TriggerLowMemory"), game.CanClick("TriggerLowMemory")));
        game.Step(DebugMemoryAnalyzerInfoView.MaxTextures * 2);

        Assert.Equal(("Trigger Low Memory", true), (game.TextIn("TriggerLowMemory"), game.CanClick("TriggerLowMemory")));
        Assert.Contains("\nLow Memory Count: 1\n", game.TextIn("SessionMemory"));
        // Each minimise and restore adds a session to the persisted figures. One notice over two
        // sessions gives the average of 0.5.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            game.Minimize();
            game.Restore();
        }

        Assert.Contains("\nAverage Sessions With Low Memory: 0.5\n", game.TextIn("PersistedMemory"));
        game.Click("Clear persisted info");
        Assert.Contains("\nTotal Sessions: 0\n", game.TextIn("PersistedMemory"));
    }

    [Fact]
    public void The_log_shows_the_engines_own_lines_keeps_the_newest_and_filters_them()
    {
        using var game = Launch();
        game.OpenDebugTab("LOGS");
        Assert.Equal("The online services started in the production environment.", game.TextIn("EngineLogs"));
        game.TypeInto("LogLimit", "3", submit: true);
        // Zero is refused as a limit and the field returns to 3.
        game.TypeInto("LogLimit", "0", submit: true);
        Assert.Equal("3", game.TextIn("LogLimit"));

        game.Click("WarningLines");
        // Four lines against a limit of 3 push out the oldest. The hidden warning still takes a
        // place, so the limit applies before the type switches do.
        EngineLog.Info("dropped");
        EngineLog.Info("a [Debug] line");
        EngineLog.Warning("careful");
        EngineLog.Write("broken", EngineLogType.Assert);
        game.Step();
        Assert.Equal("broken a [Debug] line", game.TextIn("EngineLogs"));
        // Warnings come back on and the other three types go off, which leaves "careful" alone.
        // The Assert line disappears along with the errors.
        Array.ForEach(["WarningLines", "DebugLines", "ErrorLines", "InfoLines"], name => game.Click(name));
        Assert.Equal("careful", game.TextIn("EngineLogs"));
        // Typing ignores case and chooses among the listed lines by text alone. That is why
        // "broken" returns although its type is off, and why an empty filter brings back all three
        // lines.
        game.TypeInto("LogFilter", "BRO");
        Assert.Equal("broken", game.TextIn("EngineLogs"));
        game.TypeInto("LogFilter", "");
        Assert.Equal("broken careful a [Debug] line", game.TextIn("EngineLogs"));
        Stage.Report(new TimeoutException("too late"));
        Assert.Equal("System.TimeoutException: too late", Assert.Single(game.TakeErrors()));
        // The new error pushes out the oldest line but stays hidden, because an arriving line is
        // checked against the type switches. Clicking ErrorLines applies the switches again and
        // reveals it.
        game.Step();
        Assert.Equal("broken careful", game.TextIn("EngineLogs"));
        game.Click("ErrorLines");
        Assert.Equal("TimeoutException: too late broken careful", game.TextIn("EngineLogs"));

        game.Click("Framework");
        Log.Warning("from the framework");
        Assert.Equal((true, false), (game.Shows("from the framework"), game.Shows("EngineLogs")));
        // The text filter belongs to the engine list; the framework's line stays visible although
        // it does not contain "BRO".
        game.TypeInto("LogFilter", "BRO");
        Assert.True(game.Shows("from the framework"));
        game.Relaunch();
        Assert.Equal(3, LogRegistry.LogLimit);
    }

    [Fact]
    public void A_line_logged_off_the_main_thread_reaches_the_engine_list_on_the_next_frame()
    {
        using var game = Launch();
        game.OpenDebugTab("LOGS");
        var worker = new Thread(() => EngineLog.Error("from a worker"));
        worker.Start();
        // Joining guarantees that the line has been logged before the check, so its absence shows
        // that it waits for a frame and not that the worker is slow.
        worker.Join();
        Assert.False(game.Shows("from a worker"));

        game.Step();
        Assert.True(game.Shows("from a worker"));
    }

    [Fact]
    public void The_ads_and_messages_panels_show_their_ids_and_open_ads()
    {
        using var game = Launch(services: """{"device": {"advertisingId": {"fails": true, "error": "refused"}}}""");
        game.OpenDebugTab("BRAZE");
        Assert.StartsWith("location: Result.", game.TextIn("Location"));
        // Kept for comparison after the relaunch, where the tracking id must be unchanged.
        var trackingId = game.TextIn("TrackingId");
        game.OpenDebugTab("ADS");
        Assert.Equal("GAID ERROR:refused", game.TextIn("AdvertiserId"));

        // Replaces the simulated services, so the advertising id no longer fails and the panel
        // shows an id in place of the error text.
        game.Relaunch(services: """{"ads": {"unattended": false}}""");
        game.OpenDebugTab("BRAZE");
        Assert.Equal(trackingId, game.TextIn("TrackingId"));
        game.OpenDebugTab("ADS");
        Assert.Equal($"GAID: {Guid.Empty}", game.TextIn("AdvertiserId"));
        foreach (var kind in (string[])["Mediation", "Creative"])
        {
            game.Click($"{kind} debugger");
            Assert.True(game.Shows($"{kind}Debugger"));
            game.Escape();
        }

        foreach (var button in (string[])["Show interstitial", "Show rewarded"])
        {
            game.Click(button);
            // The close button need not be ready as soon as an ad appears, so each one is waited
            // for before the next is opened.
            game.WaitUntil(() => game.CanClick("CloseAd"), "the ad can be closed");
            game.Click("CloseAd");
        }
    }

    [Fact]
    public void Only_the_tenth_press_clears_the_cloud_and_ends_the_app()
    {
        using var game = Launch();
        game.OpenDebugTab("CLOUD SAVE");
        Assert.Equal("Clear cloud data", game.TextIn(nameof(CloudSaveDebugPanelView)));
        // The first press reports 9 more and the ninth reports 1 more. The process must still be
        // alive then, and only the press after the loop ends it.
        for (var left = 9; left > 0; left--)
        {
            game.Click("Clear cloud data");
            Assert.Contains(game.Log.Lines, line => line.Contains($"clearCloudDataButton {left} more times"));
        }

        Assert.False(game.Platform.Device.WasProcessEnded);
        game.Click("Clear cloud data");
        Assert.True(game.Platform.Device.WasProcessEnded);
    }

    [Fact]
    public void The_override_list_is_empty_but_can_show_a_group()
    {
        using var game = Launch();
        game.OpenDebugTab("A/B TESTS");
        Assert.Equal("", game.TextIn(nameof(ABTestDebugPanelView)));

        var value = "True";
        // The group reads the current setting through this callback, which captures the local
        // variable, so assigning value later changes what the row displays.
        var group = new DebugConfigOverrideGroup("show_playable", () => value);
        group.RegisterOverride("Off", false);
        game.Find<ABTestDebugPanelView>().AddEntry("show_playable", group);
        game.Step();
        Assert.Equal("show playable: <color=green>True</color> None", game.TextIn(nameof(ABTestDebugDropdownRow)));

        // The test itself turns the setting to False; picking "Off" only selects the override. The
        // row then shows the new value in red beside the chosen name.
        value = "False";
        game.Click("None");
        game.Click("Off");
        Assert.Equal("show playable: <color=red>False</color> Off", game.TextIn(nameof(ABTestDebugDropdownRow)));
    }

    [Fact]
    public void The_server_and_loyalty_panels_earn_sign_in_open_the_store_and_log_out()
    {
        using var game = Launch(Loyalty);
        game.OpenDebugTab("SERVER");
        foreach (var button in (string[])["Send earn event", "Send, 100 ms time-out"])
        {
            // The status before the click is kept because the points arrive later, and any change
            // of the text marks their arrival. The send with the short time-out must get there
            // too.
            var before = game.TextIn("SunvestaStatus");
            game.Click(button);
            game.WaitUntil(() => game.TextIn("SunvestaStatus") != before, "the points have arrived");
        }

        // Cancelling one sign-in must leave the panel usable for the next, which is then
        // completed.
        game.Click("Apple Login");
        game.Click("SignInCancel");

        game.Click("Facebook Login");
        game.Click("SignInContinue");
        game.WaitUntil(() => game.TextIn("AccountText").EndsWith("Facebook\n", StringComparison.Ordinal), "the player is signed in");
        game.WaitUntil(() => QSM.Get.Sunvesta.LoyaltyCenter.CanOpenStore, "the store is ready");
        game.Click("ShowStore");
        Assert.True(game.Shows("RewardsStore"));
        game.Escape();

        game.OpenDebugTab("LORVEX");
        game.Click("Mock Facebook Logout");
        // The store has to become ready again after the change of account; opening it earlier
        // would not show the expected run of states.
        game.WaitUntil(() => QSM.Get.Sunvesta.LoyaltyCenter.CanOpenStore, "the store is ready again");
        game.TypeInto("DeepLinkElementId", "tier1");
        game.Click("Open store");
        Assert.True(game.Shows("PanelBack"));
        Assert.Contains("Loading -> ReadyToShow -> Showing", game.TextIn("StateHistory"));
        // Both openings are reported in order, each with the place it came from.
        Assert.Equal(
            ["server_panel", "debug_menu"],
            game.Platform.Analytics.Events.Named("lorvexRewardStoreOpen").Select(opened => opened["openedFrom"]));
        game.Escape();
        game.Escape();

        game.Click("Log out");
        game.WaitUntil(() => game.Shows("Anonymous"), "the player is signed out");
        Assert.False(game.CanClick("Log out"));

        game.Relaunch(remote: "{}");
        game.OpenDebugTab("LORVEX");
        Assert.Equal((true, false), (game.Shows("disabled"), game.Shows("Open store")));
        game.OpenDebugTab("SERVER");
        Assert.Equal("Sunvesta Unavailable: RemotelyDisabledByVeltrane", game.TextIn("SunvestaStatus"));
    }

    /// <summary>
    /// Overrides go in as JSON text, and the default "{}" changes nothing.
    /// </summary>
    private static GameDriver Launch(string remote = "{}", string services = "{}") =>
        GameDriver.Launch(new GameSetup { DebugMenu = true, Remote = remote, Services = services });
}
