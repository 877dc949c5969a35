/*
 * Follows what a player meets before the game proper: splash, loading screen, privacy popup and
 * the start of the online services. The tests drive a headless host by waiting set times, clicking
 * and relaunching, then read scenes, popups and logs. Prepare followed by Start stops before
 * startup is complete, which leaves room to watch it or attach listeners, while Launch is used
 * where the screens after it matter. Elapsed times add up through a test, so changing one wait
 * moves the later checks.
 */
namespace QS.Tests;

public sealed class OpeningScreenTests
{
    [Fact]
    public void The_privacy_policy_blocks_every_launch_until_it_is_accepted()
    {
        using var app = FrameworkFixture.Launch();
        app.Host.Wait(0.5f);
        app.Host.Click(Vector2.One);
        // Opening the link, tapping the corner and even a direct close must leave the popup up;
        // acceptance is what ends it.
        app.Host.Click(InPopup("PrivacyPolicyLink"));
        QSM.Get.Popup.CloseCurrentPopup();
        Assert.IsType<PrivacyPolicyPopup>(QSM.Get.Popup.Current);
        Assert.Equal(app.Platform.Device.Links.PrivacyPolicy, app.Platform.Device.LastOpenedUrl);

        // Nothing was accepted so far, so the popup has to return. After the next relaunch it must
        // stay away, which shows that the acceptance was kept.
        app.Relaunch();
        app.Host.Wait(0.5f);
        app.Host.Click(InPopup("PrivacyAgree"));
        Assert.False(QSM.Get.Popup.IsShowing());

        app.Relaunch();
        Assert.False(QSM.Get.Popup.IsShowing());
    }

    [Fact]
    public void The_privacy_popup_drops_its_art_while_the_window_is_too_low()
    {
        using var app = FrameworkFixture.Launch();
        app.Host.Resize(new Vector2(900, 420));
        Assert.False(InPopup("TitleImage").ActiveSelf);

        app.Host.Resize(new Vector2(360, 600));
        Assert.True(InPopup("TitleImage").ActiveSelf);
    }

    [Fact]
    public void The_splash_takes_all_input_for_its_whole_length_while_the_main_scene_runs_under_it()
    {
        using var host = new HeadlessHost();
        var clicks = 0;
        // Registered before the launch, so that the splash finds a main scene to load, with a
        // button that counts clicks getting through.
        Scenes.Register(BootstrapSplashManager.MainSceneName, root => root.AddChild(new Canvas()).Node.Add(new Button(() => clicks++)));
        LaunchBootstrapScene.Launch();

        host.Wait(1.3f);
        Assert.Equal(1, Scenes.Find("Bootstrap")?.Find("SplashLogo")?.Group.Alpha);
        Assert.NotNull(Scenes.Find("MainScene"));

        // Three seconds have now passed and the splash scene is still the active one.
        host.Wait(1.7f);
        Assert.Equal("Bootstrap", Scenes.Active?.Name);

        host.Wait(0.4f);
        host.Click(Vector2.One);
        // At 3.4 seconds the main scene is active, but the splash still lies over it and swallows
        // the click.
        Assert.Equal(("MainScene", 0), (Scenes.Active?.Name, clicks));

        host.Wait(0.4f);
        host.Click(Vector2.One);
        Assert.Equal(1, clicks);
        Assert.Null(Scenes.Find("Bootstrap"));
    }

    [Fact]
    public void The_loading_screen_fills_with_a_slow_step_and_leaves_a_second_after_the_game_has_loaded()
    {
        // A fetch of 60 seconds holds startup at one step, so progress creeps close to 0.2 without
        // reaching past it.
        using var app = FrameworkFixture.Prepare(services: """{"remoteConfig": {"fetch": {"delaySeconds": 60}}}""").Start();
        var screen = QSM.Get.LoadingScreen;
        app.Host.Wait(3);
        Assert.InRange(screen.Progress, 0.19f, 0.2f);

        Assert.True(app.Host.WaitUntil(() => QSM.Get.HasCompleted(InitStep.PostLoad)));
        // 0.7 seconds after loading the screen is full and opaque; at 1.1 seconds it must be gone.
        app.Host.Wait(0.7f);
        Assert.Equal((1, 1), (screen.Progress, screen.Node.Group.Alpha));

        app.Host.Wait(0.4f);
        Assert.False(screen.Node.ActiveSelf);
        Assert.Equal(
            ["loadingScreenShow", "loadingScreenDismiss", "initComplete"],
            app.Platform.Analytics.Events.Names.Where(name => name.StartsWith("loading") || name == "initComplete"));
    }

    [Theory]
    [InlineData("{}", 1, "Log: The online services started in the production environment.")]
    [InlineData(
        """{"onlineServices": {"initialize": {"fails": true, "error": "No route to host"}}}""",
        0,
        "Error: The online services did not start: No route to host")]
    public void The_online_services_announce_only_a_successful_start_and_tell_the_engines_log(
        string services, int expected, string logged)
    {
        using var app = FrameworkFixture.Prepare(services: services).Start();
        var announced = 0;
        List<string> engineLog = [];
        // Both listeners are attached between Start and FinishStartup, since the services report
        // during the latter.
        QSM.Get.GameServices.OnInitialized += () => announced++;
        app.Host.Stage.LogMessageReceived += (message, _, type) => engineLog.Add($"{type}: {message}");
        app.FinishStartup();

        Assert.Equal(expected, announced);
        Assert.Equal([logged], engineLog);
        // The message belongs in the engine's log alone, not in the framework's.
        Assert.DoesNotContain(app.Log.Lines, line => line.Contains("online services"));
    }

    /// <summary>
    /// Finds inactive nodes as well, which the check on the hidden title image relies on, and
    /// throws if the name is missing so that a renamed node fails clearly.
    /// </summary>
    private static Node InPopup(string name) =>
        QSM.Get.Popup.Node.Find(name) ?? throw new InvalidOperationException($"No popup has a {name}.");
}
