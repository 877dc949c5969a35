/*
 * Checks that the local platform validates its launch options strictly and that its service
 * settings can change while in use. Bad input must raise a LaunchException with a one-line message
 * before the data directory is created. A section object handed out earlier follows later changes,
 * and what they omit keeps its value. A remote config state file that cannot be used must not stop
 * the next launch.
 */
using Newtonsoft.Json.Linq;

namespace QS.Tests;

public sealed class LocalPlatformTests
{
    /// <summary>
    /// The random name makes sure the directory does not exist beforehand, so finding it can only
    /// mean that a platform created it.
    /// </summary>
    private static readonly string Unused = Path.Combine(Path.GetTempPath(), $"derevezir-unused-{Guid.NewGuid():N}");

    /// <summary>
    /// The first four rows break the remote config and the rest the services. The misspelt
    /// "remoteConfgi" and "fials" are deliberate: unknown names must be refused at both levels, not
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData("{", "{}")]
    [InlineData("[]", "{}")]
    [InlineData("""{"key": {"$byDate": [{"from": "soon"}]}}""", "{}")]
    [InlineData("""{"key": {"$byDate": [null]}}""", "{}")]
    [InlineData("{}", "")]
    [InlineData("{}", """{"remoteConfgi": {"fetch": {"fails": true}}}""")]
    [InlineData("{}", """{"remoteConfig": 3}""")]
    [InlineData("{}", """{"remoteConfig": {"fetch": {"fials": true}}}""")]
    [InlineData("{}", """{"remoteConfig": {"fetch": {"delaySeconds": "long"}}}""")]
    public void Bad_options_are_refused_in_one_line_before_anything_is_written(string remote, string services)
    {
        var options = new LaunchOptions { DataDirectory = Unused, RemoteConfigJson = remote, ServicesJson = services };

        Assert.DoesNotContain('\n', Assert.Throws<LaunchException>(() => new LocalPlatform(options)).Message);
        Assert.False(Directory.Exists(Unused));
    }

    [Fact]
    public void The_shipped_files_load_and_a_missing_one_is_refused()
    {
        _ = new LocalPlatform(LaunchOptions.FromFiles(Unused));
        _ = new LocalPlatform(LaunchOptions.FromFiles(Unused, Path.Combine(Assets.ConfigRoot, "remote", "plain.json")));

        Assert.Throws<LaunchException>(() => LaunchOptions.FromFiles(Unused, servicesFile: Path.Combine(Unused, "none.json")));
    }

    [Fact]
    public void The_shipped_settings_list_every_section_and_no_other_is_taken_later()
    {
        var options = LaunchOptions.FromFiles(Unused);
        var settings = new LocalPlatform(options).Settings;

        // Except finds only sections the shipped file lacks. The reverse, a shipped section the
        // settings do not know, would already have made the constructor throw.
        Assert.Empty(settings.SectionNames.Except(JObject.Parse(options.ServicesJson).Properties().Select(section => section.Name)));
        Assert.Contains("no section \"adds\"", Assert.Throws<LaunchException>(() => settings.Change("""{"adds": {}}""")).Message);
    }

    [Fact]
    public void A_section_follows_changes_and_keeps_what_they_leave_out()
    {
        var settings = new ServiceSettings("""{"shop": {"buy": {"error": "declined"}, "products": ["week"]}}""");
        // Fetched once, before the change, so the assertions prove that this same object is
        // updated.
        var shop = settings.Section<Shop>("shop");

        settings.Change("""{"shop": {"buy": {"fails": true}, "products": ["year"]}}""");

        // Each value has a different source: 2 is from Shop's initialiser, true from the change
        // and "declined" from the first JSON.
        Assert.Equal((2, true, "declined"), (shop.Buy.DelaySeconds, shop.Buy.Fails, shop.Buy.Error));
        // A list is replaced, not extended: "month" gives way to "week", and that to "year".
        Assert.Equal(["year"], shop.Products);
    }

    [Theory]
    [InlineData("{\"Fetched\":")]
    [InlineData("{\"Activated\":null}")]
    public void A_service_starts_afresh_when_its_state_is_damaged(string state)
    {
        using var app = FrameworkFixture.Launch("""{"current_vt_ab_test": "A"}""");
        app.Quit();
        // Written after Quit, so the running game cannot overwrite it. One state is cut off and
        // the other is valid JSON with a null, so parsing alone does not catch both.
        File.WriteAllText(Path.Combine(app.DataDirectory, "services", "remote-config.json"), state);

        app.Start().FinishStartup();

        Assert.Equal("A", QSM.Get.AbTests.GetCurrentAbTestVariantName());
    }

    private sealed class Shop
    {
        /// <summary>
        /// There is no setter, so the JSON has to be filled into this existing object, which is how
        /// the 2 survives.
        /// </summary>
        public CallBehaviour Buy { get; } = new() { DelaySeconds = 2 };

        public List<string> Products { get; set; } = ["month"];
    }
}
