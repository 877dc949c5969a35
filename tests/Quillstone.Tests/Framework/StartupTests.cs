/*
 * Checks the order of the init steps, how start-up handles failures and slow services, and what is
 * left after a quit. Tests that must act between PreLoad and the later steps call Prepare, Start
 * and FinishStartup separately, because Start runs PreLoad without stepping a frame. The others
 * use Launch, which does all three.
 */
namespace QS.Tests;

public sealed class StartupTests
{
    [Fact]
    public void Each_step_runs_the_game_and_then_those_who_waited()
    {
        using var app = FrameworkFixture.Prepare();
        var order = new List<string>();
        app.OnStep = step => order.Add($"{step} done={QSM.Get.HasCompleted(step)}");
        app.Start();
        // Start has already run the game's part of PreLoad, so this callback comes late, yet it
        // must still run before PostRemoteConfig.
        QSM.Get.CallAfter(InitStep.PreLoad, () => order.Add("late"));
        // The inner callback is registered while those of PostLoad are being run, and must not be
        // lost or put off until after Finished.
        QSM.Get.CallAfter(InitStep.PostLoad, () => QSM.Get.CallAfter(InitStep.PostLoad, () => order.Add("nested")));
        app.FinishStartup();

        Assert.Equal(
            ["PreLoad done=False", "late", "PostRemoteConfig done=False", "PostLoad done=False", "nested", "Finished done=False"],
            order);
        Assert.Empty(app.Log.Problems);
    }

    [Theory]
    [InlineData(InitStep.PreLoad)]
    [InlineData(InitStep.PostRemoteConfig)]
    public void A_failure_in_an_init_step_is_logged_and_shown_and_ends_start_up(InitStep broken)
    {
        using var app = FrameworkFixture.Prepare();
        // A throw expression needs a place in a conditional, so the result is discarded and 0 only
        // gives the other branch a type.
        app.OnStep = step => _ = step == broken ? throw new FormatException("broken game") : 0;
        // FinishStartup would fail the test here, since Finished is not reached, so the frames are
        // stepped by a fixed time.
        app.Start().Host.Wait(10);

        Assert.False(QSM.Get.HasCompleted(broken));
        Assert.True(QSM.Get.LoadingScreen.Node.Find("StartupFailed")?.ActiveInHierarchy);
        Assert.Contains(app.Log.Problems, line => line.Contains($"stopped at {broken}") && line.Contains("broken game"));
        // Taking the exception is also needed for the test to pass, because the fixture throws on
        // disposal any that are left.
        Assert.IsType<FormatException>(Assert.Single(app.TakeErrors()));
    }

    [Fact]
    public void A_failure_in_a_timed_step_is_logged_and_start_up_goes_on()
    {
        using var app = FrameworkFixture.Launch(services: """{"remoteConfig": {"activate": {"fails": true}}}""");

        Assert.StartsWith(
            "Error: Unexpected expection in QSM.Init async step RemoteConfigActivate.",
            Assert.Single(app.Log.Problems));
    }

    [Fact]
    public void A_slow_fetch_is_given_up_at_its_limit_of_frame_time()
    {
        using var app = FrameworkFixture.Prepare(
            """{"qs_init_config": {"RemoteConfigWaitTimeS": 0.5, "AdWaitTimeS": 1}}""",
            """{"remoteConfig": {"fetch": {"delaySeconds": 2}}}""");
        // The first launch only brings in the config: its limit is still the default, which is
        // long enough for the fetch of 2 seconds. The second launch then starts with the limit of
        // 0.5 seconds.
        app.Start().FinishStartup();
        app.Quit();

        app.Start().FinishStartup();

        // Each Start makes a new platform, so the first event here belongs to the second launch.
        var fetch = app.Platform.Analytics.Events.Named("initStepComplete")[0];
        Assert.Equal(("RemoteConfigFetch", "true"), ((string)fetch["step_name"], (string)fetch["waited_max_time"]));
        Assert.InRange((long)fetch["duration_ms"], 499, 501);
    }

    [Fact]
    public void A_second_Init_is_refused()
    {
        using var app = FrameworkFixture.Launch();
        QSM.Get.Init(new InitResource(_ => Assert.Fail("Start-up ran again.")));

        Assert.Contains("should not be called more than once", Assert.Single(app.Log.Problems));
    }

    [Fact]
    public void The_framework_is_null_until_it_starts()
    {
        using var app = FrameworkFixture.Prepare();
        Assert.Null(QSM.Get);

        app.Start().FinishStartup();
        Assert.NotNull(QSM.Get);
    }

    [Fact]
    public void Nothing_of_a_launch_outlives_it()
    {
        using var app = FrameworkFixture.Launch();
        var events = new List<string>();
        // The stamp is read inside the handler, which shows that handlers run before the pause is
        // stamped in the save.
        QSM.On.ApplicationPaused += () => events.Add($"paused, stamped={QSM.Get.SaveData.GetLastBackgroundedTimestamp().IsSome()}");
        QSM.On.ApplicationQuit += () => events.Add("quit");

        app.Quit();
        Assert.Null(QSM.Current);
        app.Start().FinishStartup();
        // Quit copies the clock into Now before it ends the host, so the saved stamp must equal
        // the time of that quit.
        Assert.Equal(app.Now, QSM.Get.SaveData.GetLastBackgroundedTimestamp().Unwrap());
        app.Quit();

        // The second quit adds nothing, because the handlers were attached to the first launch.
        Assert.Equal(["paused, stamped=False", "quit"], events);
    }
}
