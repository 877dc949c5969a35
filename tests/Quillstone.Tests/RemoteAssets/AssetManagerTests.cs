/*
 * Loads, shares, unloads and fails remote assets through the framework's asset manager. The
 * constructor writes a small JSON catalogue into the launch's data directory and points the local
 * service at it; Configure then changes that service's behaviour during a test. Requests finish on
 * later frames, so Wait steps the host until the task is done, while a direct call to Finished
 * asserts that no frame was needed.
 */
using Newtonsoft.Json;

namespace QS.Tests;

public sealed class AssetManagerTests : IDisposable
{
    private static readonly AssetId Picture = new("Picture");
    private static readonly AssetId Theme = new("Theme");

    /// <summary>
    /// xunit makes a new instance for each test case, so each has its own launch and starts with
    /// nothing loaded.
    /// </summary>
    private readonly FrameworkFixture _app = FrameworkFixture.Launch();

    public AssetManagerTests()
    {
        var directory = Directory.CreateDirectory(Path.Combine(_app.DataDirectory, "remote")).FullName;
        File.WriteAllText(
            Path.Combine(directory, "test.json"),
            """{ "Picture": "cards/front", "Theme": { "Price": 5, "Back": "cards/front" }, "Broken": "no/such-art" }""");
        // ToString here quotes the path and escapes it, which keeps backslashes in a Windows path
        // from breaking the JSON.
        Configure($"directory: {JsonConvert.ToString(directory)}");
    }

    private static IAssetManager Manager => QSM.Get.AssetManager;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void An_asset_arrives_on_a_later_frame_and_is_shared_until_it_is_unloaded()
    {
        var loading = Manager.LoadRemoteAssets<ThemeObject>([Theme, Theme]);
        Assert.False(loading.IsCompleted);
        var themes = Wait(loading).ConvertAll(answer => answer.Result.Unwrap());

        // ThemeObject is a record, so this compares by value; the next lines compare by reference
        // to prove sharing.
        Assert.Equal(new ThemeObject(5, Sprite.Load("cards/front")), themes[0]);
        Assert.Same(themes[0], themes[1]);
        // No frame is stepped: an asset that is already loaded must be answered at once.
        Assert.Same(themes[0], Manager.LoadRemoteAsset<ThemeObject>(Theme).Finished().Result.Unwrap());

        Assert.True(Wait(Manager.UnloadAsset<ThemeObject>(Theme)).Result.IsOk());
        Assert.Equal("InternalReason: Asset Theme was not loaded, cannot unload.", ErrorOf(Manager.UnloadAsset<ThemeObject>(Theme)));
        // After the unload the value is built anew, so an equal but different object is expected.
        Assert.NotSame(themes[0], Wait(Manager.LoadRemoteAsset<ThemeObject>(Theme)).Result.Unwrap());
    }

    [Theory]
    [InlineData("delaySeconds: 11", "RequestTimedOut")]
    [InlineData("fails: true, error: 'Offline'", "InternalReason: Offline")]
    public void A_slow_or_failing_load_is_an_error_that_is_not_remembered(string behaviour, string reason)
    {
        Configure($"keys: {{ Picture: {{ {behaviour} }} }}");
        Assert.Equal($"InternalReason: Failed to load asset Picture: {reason}", ErrorOf(Manager.LoadRemoteAsset<Sprite>(Picture)));
        // A download reports the bare reason, while a load puts the asset's name in front of it.
        Assert.Equal(reason, ErrorOf(Manager.DownloadAsset(Picture)));

        // Once the fault is lifted the same id must load, which it could not if the failed answer
        // had been kept.
        Configure("keys: {}");
        Assert.Equal("cards/front", Wait(Manager.LoadRemoteAsset<Sprite>(Picture)).Result.Unwrap().Name);
    }

    /// <summary>
    /// The ids fail for different reasons: not in the catalogue, naming art that does not exist,
    /// being an object and not a picture, looking like a path, and null.
    /// </summary>
    [Theory]
    [InlineData("Unknown")]
    [InlineData("Broken")]
    [InlineData("Theme")]
    [InlineData("../../../etc/passwd")]
    [InlineData(null)]
    public void An_id_that_names_no_picture_is_an_error(string? id) =>
        Assert.StartsWith("InternalReason: Failed to load asset", ErrorOf(Manager.LoadRemoteAsset<Sprite>(new AssetId(id!))));

    [Fact]
    public void Asking_for_the_wrong_type_does_not_spoil_the_asset_for_others()
    {
        Assert.Equal("IncorrectType", ErrorOf(Manager.LoadRemoteAsset<ThemeObject>(Picture)));
        // The picture was fetched by the request with the wrong type, so the right type is
        // answered without another frame.
        Assert.True(Manager.LoadRemoteAsset<Sprite>(Picture).Finished().Result.IsOk());
    }

    private void Configure(string members) => _app.Platform.Settings.Change($"{{ remoteAssets: {{ {members} }} }}");

    private string ErrorOf<T>(Task<AssetResult<T>> request) => Wait(request).Result.UnwrapError().ToString();

    private T Wait<T>(Task<T> task)
    {
        // The result of WaitUntil can be ignored, since Finished fails the test if the task is
        // still running.
        _app.Host.WaitUntil(() => task.IsCompleted);
        return task.Finished();
    }

    private sealed record ThemeObject(int Price, Sprite Back);
}
