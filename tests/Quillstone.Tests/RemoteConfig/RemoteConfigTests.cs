/*
 * Follows remote config values from the served JSON through fetch and activation to the typed
 * values that the game reads. Several tests need two launches on the same data directory, because
 * what one launch fetched is what the next one begins with. The rest serve a single key and check
 * how each kind converts it, when the default is used, and which problems are logged. The last
 * ones cover values served by date and the switch for the loyalty programme.
 */
namespace QS.Tests;

public sealed class RemoteConfigTests
{
    private const string VariantA = """{"current_vt_ab_test": "A"}""";
    private const string VariantB = """{"current_vt_ab_test": "B"}""";
    private const string Offline = """{"remoteConfig": {"fetch": {"fails": true}}}""";
    private const string Slow = """{"remoteConfig": {"fetch": {"delaySeconds": 5}}}""";

    /// <summary>
    /// Goes through QSM.Get on each read, so it follows the current launch after a relaunch.
    /// </summary>
    private static string Variant => QSM.Get.RemoteConfig.AbTestVariant.Get();

    [Fact]
    public void A_value_follows_the_activation_and_is_then_fixed_for_the_launch()
    {
        using var app = FrameworkFixture.Launch(VariantA);
        app.Quit(remote: VariantB);
        app.Start();
        var announced = new List<string>();
        // The handler is added after Start because the earlier launch and its events are gone, and
        // before FinishStartup, which brings the activation.
        QSM.On.AbTestVariantLoaded += announced.Add;
        // Only PreLoad has run, so the value is still the one activated in the previous launch.
        Assert.Equal("A", Variant);

        app.FinishStartup();
        Assert.Equal("B", Variant);
        Assert.Equal(["B"], announced);

        app.Platform.RemoteConfig.Serve(VariantA);
        QSM.Get.RemoteConfigProvider.Fetch().Forget();
        // Fetch and Activate are not awaited, so each gets two frames to finish before the next
        // step relies on it.
        app.Host.Step(2);
        QSM.Get.RemoteConfigProvider.Activate().Forget();
        app.Host.Step(2);
        Assert.Equal("A", QSM.Get.RemoteConfigProvider.String("current_vt_ab_test").Unwrap());
        // The provider already has the new value, but the one the game reads was fixed at this
        // launch's activation, so it cannot change during play.
        Assert.Equal("B", Variant);
    }

    [Fact]
    public void Offline_there_is_a_warning_and_the_last_values_hold()
    {
        using var app = FrameworkFixture.Launch(VariantA);

        app.Relaunch(VariantB, Offline);

        Assert.Equal("A", Variant);
        // Assert.Single also shows that being offline causes this one warning and no further
        // problem.
        Assert.StartsWith("Warning: RemoteConfig fetch failed. Are you offline?", Assert.Single(app.Log.Problems));
    }

    [Fact]
    public void A_slow_fetch_is_not_waited_out_and_counts_for_the_next_launch()
    {
        using var app =
            FrameworkFixture.Prepare("""{"current_vt_ab_test": "A", "qs_init_config": {"AdWaitTimeS": 1}}""", Slow);

        app.Start().Host.WaitUntil(() => QSM.Get.HasCompleted(InitStep.PostRemoteConfig));
        // The fetch needs 5 seconds and the default limit is 3.1, so the step ends as a timeout.
        Assert.Contains(app.Log.Lines, line => line.Contains("(3.10s)") && line.EndsWith("RemoteConfigFetch: Timeout"));
        // Lets the abandoned fetch finish in the background; its values are stored but not
        // activated, so the variant stays empty.
        app.Host.Wait(5);
        Assert.Equal("", Variant);

        // The second launch cannot fetch, so "A" and the ad wait of 1 second can only come from
        // the fetch that finished late.
        app.Relaunch(services: Offline);
        Assert.Equal("A", Variant);
        Assert.Equal((3.1f, 1f), (QSM.Get.RemoteConfigWaitTimeS, QSM.Get.AdWaitTimeS));
    }

    [Fact]
    public void A_start_up_wait_that_no_timer_holds_fails_its_step_and_start_up_goes_on()
    {
        // 1e308 is a valid double but too large for a float, where it becomes infinity, and no
        // timer can wait that long.
        using var app = FrameworkFixture.Launch("""{"qs_init_config": {"AdWaitTimeS": 1e308}}""");

        Assert.Equal((3.1f, float.PositiveInfinity), (QSM.Get.RemoteConfigWaitTimeS, QSM.Get.AdWaitTimeS));
        Assert.StartsWith(
            "Error: Unexpected expection in QSM.Init async step AdsLoad. Initialization will continue.",
            Assert.Single(app.Log.Problems));
    }

    /// <summary>
    /// Both ends of the range count as inside it: 0 and 2147483647 are read as served, while -3 and
    /// 2147483648 give the defaults 7 and 7.5.
    /// </summary>
    [Theory]
    [InlineData("-3", "7 7.5", "-3")]
    [InlineData("2147483648", "7 7.5", "2147483648")]
    [InlineData("2147483647", "2147483647 2147483647", "")]
    [InlineData("0", "0 0", "")]
    public void A_number_out_of_its_range_gives_its_default_and_a_warning(string served, string read, string complained)
    {
        using var app = FrameworkFixture.Launch($$"""{"key": {{served}} }""");

        object[] kinds = [new RemoteConfigLong("key", 7, RemoteRange.Count), new RemoteConfigDouble("key", 7.5, RemoteRange.Count)];

        Assert.Equal(read, string.Join(' ', kinds));
        Assert.Equal(complained != "", app.Log.Problems.Contains(
            $"Warning: RemoteConfig value '{complained}' of key is not between 0 and 2147483647. The default is used."));
    }

    /// <summary>
    /// Expected values are listed as bool, long, double and string. For example, 2.0 is no bool and
    /// gives False, but is whole and gives the long 2, while the text -2.25 converts only to the
    /// double and the string.
    /// </summary>
    [Theory]
    [InlineData("true", "True 7 7.5 true")]
    [InlineData("1", "True 1 1 1")]
    [InlineData("2.0", "False 2 2 2.0")]
    [InlineData("\"-2.25\"", "False 7 -2.25 -2.25")]
    [InlineData("null", "False 7 7.5 none")]
    [InlineData("""{"on": "2027-01-01T00:00:00+02:00"}""", """False 7 7.5 {"on":"2027-01-01T00:00:00+02:00"}""")]
    public void Each_kind_converts_what_it_can_and_otherwise_gives_its_default(string served, string read)
    {
        using var app = FrameworkFixture.Launch($$"""{"key": {{served}} }""");

        // Each default can be told from a converted value in most rows, and string.Join prints the
        // value through ToString.
        object[] kinds =
        [
            new RemoteConfigBool("key", false),
            new RemoteConfigLong("key", 7),
            new RemoteConfigDouble("key", 7.5),
            new RemoteConfigString("key", "none"),
        ];

        Assert.Equal(read, string.Join(' ', kinds));
        Assert.Empty(app.Log.Problems);
    }

    [Theory]
    [InlineData("null", false)]
    [InlineData("", false)]
    [InlineData("[1,", true)]
    public void JSON_that_gives_no_list_answers_the_fallback_and_only_unreadable_text_is_an_error(string text, bool isError)
    {
        using var app = FrameworkFixture.Launch($$"""{"periods": "{{text}}"}""");
        var periods = new RemoteConfigJson<List<float>>("periods", [60]);

        Assert.Equal([60f], periods.GetCached());
        // The second read must give the same fallback without logging again, since the expected
        // list has one error at most.
        Assert.Equal([60f], periods.GetCached());
        // Only the first line of the problem is compared, because the deserializer's own message
        // follows it.
        Assert.Equal(
            isError ? ["Error: Failed to deserialize remote config string to type List`1:"] : [],
            app.Log.Problems.Select(line => line.Split('\n')[0]));
    }

    [Fact]
    public void Unreadable_JSON_is_quoted_by_its_head_and_length_when_long_and_a_number_that_does_not_convert_is_not_logged()
    {
        // The text is 200,001 characters long: 200,000 sevens and an "x" that makes it unreadable
        // both as JSON and as a number.
        var served = new string('7', 200_000) + "x";
        using var app = FrameworkFixture.Launch($$"""{"periods": "{{served}}", "count": "{{served}}", "short": "[1,"}""");

        new RemoteConfigJson<List<float>>("periods", [60]).GetCached();
        new RemoteConfigJson<List<float>>("short", [60]).GetCached();
        var count = new RemoteConfigLong("count", 7).Get();

        Assert.Equal(7, count);
        // Assert.Collection needs exactly one line for each check, so two problems are allowed and
        // the failed number must add none. The long text is cut to its first 200 characters and
        // its length, while the short one is quoted whole.
        Assert.Collection(
            app.Log.Problems,
            line => Assert.Matches(@"^Error: Failed to deserialize remote config string to type List`1:\n.*\nString: 7{200}… \(200001 characters\)$", line),
            line => Assert.Matches(@"^Error: Failed to deserialize remote config string to type List`1:\nError: JSON Deserialization failed: (.|\n)+\nString: \[1,$", line));
    }

    /// <summary>
    /// An entry applies from the start of its "from" day and stops at the start of its "until" day.
    /// The rows stand a minute before the first entry, at its start, and at its end, where the
    /// second entry takes over.
    /// </summary>
    [Theory]
    [InlineData("2027-02-28T23:59", "")]
    [InlineData("2027-03-01T00:00", "spring")]
    [InlineData("2027-06-01T00:00", """{"from":"2027-06-01"}""")]
    public void The_local_service_can_serve_by_date(string now, string served)
    {
        // The second value is itself an object with a "from" member, which must be served as plain
        // data and not read as another date rule.
        using var app = FrameworkFixture.Prepare("""
            {"current_vt_ab_test": {"$byDate": [
                {"from": "2027-03-01", "until": "2027-06-01", "value": "spring"},
                {"from": "2027-04-01", "value": {"from": "2027-06-01"}}]}}
            """);
        // The time has to be set before Start, which hands it to the new host as its clock.
        app.Now = DateTime.Parse(now);

        app.Start().FinishStartup();

        Assert.Equal(served, Variant);
    }

    /// <summary>
    /// Variant 1 is enough by itself, and 0 and 2 are not; the last row shows that the override
    /// wins over a variant that would leave loyalty off.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, false, true)]
    [InlineData(2, false, false)]
    [InlineData(2, true, true)]
    public void Loyalty_is_on_in_variant_one_or_by_the_override(int variant, bool overridden, bool enabled)
    {
        using var app = FrameworkFixture.Launch($$"""{"lorvex_variant": {{variant}} }""");
        if (overridden)
        {
            QSM.Get.ToggleVipUnlockedOverride();
        }

        Assert.Equal(enabled, QSM.Get.RemoteConfig.IsLorvexConfigEnabled());
    }
}
