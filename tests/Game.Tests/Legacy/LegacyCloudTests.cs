/*
 * Checks how the statistics and daily records that the previous app kept in the cloud are merged
 * into the saves, and how later changes are written back under the same keys. Two tests go through
 * whole starts: they fill the in-memory cloud, attach it in the middle of startup, then compare
 * the models, the save files and the cloud. The other two call the converters and the record
 * parsers directly on a game that has only been started.
 */
using System.Text;
using Newtonsoft.Json.Linq;
using QS.Tests;

namespace Derevezir.Game.Tests;

public sealed class LegacyCloudTests
{
    private const string CloudEvent = "legacyDataLoadedFromCloud";

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the cloud starts empty each time.
    /// </summary>
    private readonly MemoryCloud _cloud = [];

    [Fact]
    public void The_old_cloud_values_merge_into_the_saves_and_follow_them_from_then_on()
    {
        using var game = GameDriver.Launch();
        // These values lie on both sides of the archived ones, so the merge has to choose field by
        // field: 70 daily games played are kept, while 2 daily wins give way to 48.
        game.App.SaveData.UpdateStats(stats =>
        {
            stats.ClassicStats.GamePlayCount.SetStat(900);
            stats.ClassicStats.BestScore.SetStat(640);
            stats.DailyStats.GamePlayCount.SetStat(70);
            stats.DailyStats.GameWinCount.SetStat(2);
            stats.DailyStats.BestTime.SetStat(TimeSpan.FromSeconds(90));
            stats.DailyStats.CurrentWinningStreak.SetStat(1);
            stats.LiveEventStats.GameWinCount.SetStat(6);
            stats.RecordDailyGameWinTime(TimeSpan.FromSeconds(90));
        });
        foreach (var key in (string[])["Stats.sav", "DailyStats.sav", "DailyGameDataInstance.sav"])
        {
            _cloud[key] = OldInstall.Archive(key);
        }

        RelaunchWithCloud(game);

        var (saves, merged) = (game.App.SaveData, game.App.SaveData.ReadStats);
        var (classic, daily) = (merged.ClassicStats, merged.DailyStats);

        // The sample's classic statistics have been reset once, so they win even where they are smaller.
        Assert.Equal(412, classic.GamePlayCount.Value);
        Assert.Equal((640, 6), (classic.BestScore.Value.Unwrap(), merged.LiveEventStats.GameWinCount.Value));
        Assert.Equal((70, 48, 104), (daily.GamePlayCount.Value, daily.GameWinCount.Value, daily.FewestMoves.Value.Unwrap()));
        Assert.Equal((TimeSpan.FromSeconds(90), 1), (daily.BestTime.Value.Unwrap(), daily.CurrentWinningStreak.Value));
        Assert.Equal([0, 1, 3, 11], merged.DailyGameWinsByMinuteStats.Value[..4]);
        var lastOldWin = saves.DailyGame.GetMetaData(QSDate.FromYearMonthDay(2023, 1, 14)).Unwrap();
        Assert.True(lastOldWin is { IsGold: true } && lastOldWin.HasSeenCelebration());
        Assert.Equal(17, (int)JObject.Parse(game.ReadSave("DailyGameMetaData"))["LifetimeMaxStreak"]!);
        // Three archives but two events: one for each model merged, the daily records first.
        Assert.Equal(
            ["dailyGameInstance", "statsModel"], game.Platform.Analytics.Events.Named(CloudEvent).Select(sent => sent["dataKey"]));

        // No restart comes between these changes and the checks, so the cloud copy has to follow
        // at once: 187 archived wins and this one make 188.
        game.App.Stats.IncrementGamesWon(GameMode.Classic);
        saves.DailyGame.DEBUG_AwardWinForDate(QSDate.Today());

        Assert.Equal(188, (int)InCloud("Stats.sav")["GameWinCount"]!["value"]!);
        // A JSON null would be a JValue and fail here, so the key itself has to be absent.
        Assert.Null(InCloud("Stats.sav")["TotalPoints"]);
        Assert.Equal("00:01:30", (string?)InCloud("DailyStats.sav")["DailyBestTime"]!["value"]);
        Assert.Equal(1, (int)InCloud("DailyGameDataInstance.sav")["MinuteBuckets"]!["value"]![1]!);
        Assert.Equal(QSDate.Today().Year, (int)InCloud("DailyGameDataInstance.sav")["MostRecentlyWonGameDate"]!["value"]!["year"]!);
    }

    [Fact]
    public void Without_old_cloud_values_the_saves_come_through_every_start_unchanged()
    {
        using var game = GameDriver.Launch();
        game.Relaunch();
        game.OpenDaily(daysAgo: 3);
        game.App.Stats.IncrementGamesWon(GameMode.LiveEvent);
        var before = (game.ReadSave("StatsModel"), game.ReadSave("DailyGameMetaData"));

        // One value is text where bytes are read, the other is bytes of valid JSON whose item has
        // the wrong shape; neither may change a save or send the event.
        _cloud["Stats.sav"] = CloudValue.FromValue("of the wrong kind");
        _cloud["DailyStats.sav"] = CloudValue.FromValue("""{"DailyStreak": "no item"}"""u8.ToArray());
        RelaunchWithCloud(game);
        Assert.Empty(game.Platform.Analytics.Events.Named(CloudEvent));
        game.Relaunch();

        Assert.Equal(QSDate.Today().AddDays(-3), game.App.SaveData.DailyGame.GetCurrentDailyGameDate());
        Assert.Equal(before, (game.ReadSave("StatsModel"), game.ReadSave("DailyGameMetaData")));
    }

    [Fact]
    public void The_converters_cope_with_a_missing_model_and_write_only_whole_records()
    {
        using var game = new GameDriver(new GameSetup()).Start();
        var (converter, old) = (new DerevezirLegacyCloudDataConverter(), new DerevezirLegacyCloudData());
        Assert.Empty(converter.ToLegacyKeyValues(old));
        Assert.Empty(game.TakeErrors());

        // Only two daily fields are set. The streak of 3 becomes gold days for today and the two
        // days before, and the partly filled record is what keeps DailyStats.sav from being
        // written further down.
        old.dailyGameStats.DailyStreak = new(3);
        old.dailyGameStats.MaxDailyStreak = new(5);
        var records = new DailyGameInstanceLegacyConverter().MergeFromLegacy(old, null);
        var today = QSDate.Today();
        Assert.Equal(
            [today, today.AddDays(-1), today.AddDays(-2)],
            records.MetaData.Values.Where(day => day.IsGold).Select(day => day.GetPuzzleDate()));
        Assert.Equal((3, 5), (records.LegacyDailyStreak, records.LifetimeMaxStreak));
        Assert.Single(game.Platform.Analytics.Events.Named(CloudEvent));

        var stats = new StatsLegacyConverter().MergeFromLegacy(old, null);
        Assert.Equal(3, stats.DailyStats.CurrentWinningStreak.Value);
        // With nothing to merge, the model comes back as the same instance.
        Assert.Same(stats, new StatsLegacyConverter().MergeFromLegacy(null, stats));

        old.stats = LegacyStats.FromStatsModel(stats);
        Assert.Equal(["Stats.sav"], converter.ToLegacyKeyValues(old).Keys);
        Assert.Contains("Some but not all of LegacyDailyStats' values are null.", Assert.Single(game.TakeErrors()));
    }

    [Fact]
    public void A_statistics_text_that_is_no_record_reads_as_none_without_a_word()
    {
        using var game = new GameDriver(new GameSetup()).Start();
        // The last text has a bad item for each of the two parsers, so neither passes by ignoring
        // the other's key.
        foreach (var text in (string[])["null", "", "not json", "[1, 2]", """{"GameWinCount": {"value": "many"}, "DailyStreak": {"value": "many"}}"""])
        {
            Assert.True(LegacyStats.FromJson(text).IsNone(), text);
            Assert.True(LegacyDailyStats.FromJson(text).IsNone(), text);
        }

        const string Item = """{"epoch": {"value": 2, "time": "2023-01-14T08:00:00Z"}, "lastModified": "2023-01-14T08:00:00Z", "value": 5}""";
        var stats = LegacyStats.FromJson($$"""{"GameWinCount": {{Item}}, "BestTime": null}""").Unwrap();
        Assert.Equal((5, 2), (stats.GameWinCount!.Value, stats.GameWinCount.Epoch.Value));
        Assert.Null(stats.BestTime);
        Assert.Equal(5, LegacyDailyStats.FromJson($$"""{"DailyStreak": {{Item}}}""").Unwrap().DailyStreak!.Value);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The cloud has to be attached after Start, on the persistence of the new run, and before
    /// FinishStartup, so that it is in place for the rest of startup.
    /// </summary>
    private void RelaunchWithCloud(GameDriver game)
    {
        game.Quit();
        game.Start();
        QSM.Get.Persistence.SetStorageCloudProvider(_cloud);
        game.FinishStartup();
    }

    /// <summary>
    /// Latin-1 turns each byte into one character; Unwrap fails the test when the key was not
    /// written.
    /// </summary>
    private JObject InCloud(string key) => JObject.Parse(Encoding.Latin1.GetString(_cloud.GetByteArray(key).Unwrap().GetValue()));
}
