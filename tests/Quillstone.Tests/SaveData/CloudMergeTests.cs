/*
 * Tests how a persisted list is merged from three places: the local save file, the cloud entry
 * under the same key and a legacy cloud entry of another shape. Most tests seed those copies
 * first, then call StartWithWins, which starts the app, hands over the cloud and the converter,
 * and opens the model. The merge happens only once startup finishes, so anything done between the
 * two steps acts on local data alone. One test launches its own app, to compare the cloud with and
 * without the debug menu.
 */
using static QS.PersistedUtil;

namespace QS.Tests;

public sealed class CloudMergeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the cloud starts empty each
    /// time.
    /// </summary>
    private readonly MemoryCloud _cloud = [];
    private readonly FrameworkFixture _app = FrameworkFixture.Prepare();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The local list becomes [1,0] before the cloud is read. The merge then appends the cloud's 2
    /// and the legacy 30, giving [1,0,2,30]. The legacy entry can hold only a total, so it gets
    /// 1+0+2+30 = 33.
    /// </summary>
    [Fact]
    public void Local_cloud_and_legacy_copies_merge_in_that_order_and_all_get_the_result()
    {
        _app.WriteSave("wins", "[1]");
        _cloud["wins"] = CloudValue.FromValue("[2]");
        _cloud["oldWins"] = CloudValue.FromValue(30L);
        var wins = StartWithWins();

        wins.UpdateInPlace(list => list.Add(0));
        // An update made before the merge must stay out of the cloud, or the cloud's own 2 would
        // be lost.
        Assert.Equal("[2]", _cloud.GetString("wins").Unwrap().GetValue());
        Assert.Equal(2, _app.Log.Problems.Count(line => line.Contains("before cloud data was loaded")));

        _app.FinishStartup();
        Assert.Equal("[1,0,2,30]", _app.ReadSave("wins"));
        Assert.Equal("[1,0,2,30]", _cloud.GetString("wins").Unwrap().GetValue());
        Assert.Equal(33, _cloud.GetLong("oldWins").GetValue());
        Assert.Equal(
            _app.ReadSave("persistenceManager_localMetaDataStore"),
            _cloud.GetString("qs_persistenceManager_metaData").Unwrap().GetValue());
    }

    /// <summary>
    /// The local metadata holds 1 March 08:00. An equal cloud time means the same device started
    /// last; a different one must raise the event, with both times in it.
    /// </summary>
    [Theory]
    [InlineData("2027-03-01T08:00:00Z", false)]
    [InlineData("2027-03-02T21:30:00Z", true)]
    public void A_start_up_on_another_device_is_reported(string cloudStartup, bool reported)
    {
        _app.WriteSave("persistenceManager_localMetaDataStore", """{"lastStartupTime":"2027-03-01T08:00:00Z"}""");
        _cloud["qs_persistenceManager_metaData"] = CloudValue.FromValue($$"""{"lastStartupTime":"{{cloudStartup}}"}""");
        StartWithWins();

        _app.FinishStartup();

        var events = File.ReadAllLines(Path.Combine(_app.DataDirectory, "services", "analytics.jsonl"));
        Assert.Equal(reported, events.Any(line => line.Contains("cloudDataLoaded")));
        Assert.Equal(reported, events.Any(line => line.Contains("03/02/2027 21:30:00") && line.Contains("03/01/2027 08:00:00")));
    }

    [Fact]
    public void An_unreadable_cloud_copy_is_not_overwritten()
    {
        _cloud["wins"] = CloudValue.FromValue("{");
        var wins = StartWithWins();

        _app.Host.Wait(10);
        // This update comes after the failed load. If it were uploaded, it would replace the text
        // that could not be read.
        wins.UpdateInPlace(list => list.Add(1));

        Assert.IsType<InvalidDataException>(Assert.Single(_app.TakeErrors()));
        Assert.Equal("{", _cloud.GetString("wins").Unwrap().GetValue());
    }

    /// <summary>
    /// The text "null" parses without an error but yields no list. The 0 in the result is the
    /// legacy total, since GetLong answers 0 when "oldWins" is missing.
    /// </summary>
    [Fact]
    public void A_cloud_copy_that_reads_as_null_is_left_out_of_the_merge()
    {
        _app.WriteSave("wins", "[1]");
        _cloud["wins"] = CloudValue.FromValue("null");
        StartWithWins();

        _app.FinishStartup();

        Assert.Empty(_app.TakeErrors());
        Assert.Equal("[1,0]", _app.ReadSave("wins"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_debug_menu_may_clear_the_cloud(bool debugMenu)
    {
        using var app = FrameworkFixture.Launch(debugMenu: debugMenu);
        // Seeds one entry, so that an empty cloud can only be the work of the clear.
        _cloud["wins"] = CloudValue.FromValue("[2]");
        QSM.Get.Persistence.SetStorageCloudProvider(_cloud);

        QSM.Get.Persistence.RequestStorageProviderClear();

        Assert.Equal(debugMenu, _cloud.Count == 0);
    }

    /// <summary>
    /// The merge function simply joins local and cloud, without sorting or removing duplicates, so
    /// the saved text shows the order in which the copies were combined.
    /// </summary>
    private CloudPersistedModelWithLegacy<List<long>, OldWins> StartWithWins()
    {
        _app.Start();
        QSM.Get.Persistence.SetStorageCloudProvider(_cloud);
        QSM.Get.Persistence.SetLegacyCloudConverter(new OldWinsConverter());
        return new(
            "wins",
            () => [],
            PersistenceProviderType.FileSystem,
            SaveStrategy.Automatic,
            (local, cloud) => [.. local, .. cloud],
            new OldWinsConverter());
    }

    private sealed class OldWins : LegacyCloudData
    {
        public long Total { get; set; }
    }

    private sealed class OldWinsConverter : ILegacyCloudDataConverter, ILegacyToModelConverter<OldWins, List<long>>
    {
        /// <summary>
        /// The indexer and the cast both throw, so the caller must supply "oldWins" as a long.
        /// </summary>
        public LegacyCloudData FromLegacyKeyValues(Dictionary<string, CloudValue> cloudData) =>
            new OldWins { Total = ((CloudValue.LongValue)cloudData["oldWins"]).GetValue() };

        public Dictionary<string, CloudValue> ToLegacyKeyValues(LegacyCloudData legacyStructure) =>
            new() { ["oldWins"] = CloudValue.FromValue(legacyStructure.ExpectAs<OldWins>().Total) };

        public Dictionary<string, CloudValue.StorageType> GetLegacyKeysAndTypes() =>
            new() { ["oldWins"] = CloudValue.StorageType.Long };

        public List<long> MergeFromLegacy(OldWins legacyData, List<long> currentCloudData) =>
            [.. currentCloudData, legacyData.Total];

        public void UpdateLegacyData(OldWins legacyData, List<long> currentCloudData) => legacyData.Total = currentCloudData.Sum();
    }
}
