/*
 * Checks how statistics are merged, compared, reset and saved. The first tests work on StatsModel
 * and StatsItem directly: two copies are given different values, times of change or epochs, and
 * the merge must choose between them by the rule of the statistic. The last two run a whole game,
 * write or alter its save, start it again and look at both the statistics and the save that it
 * writes back.
 */
using Newtonsoft.Json.Linq;
using static Derevezir.Game.StatsItemUtil.IStatMergeData;
using static Derevezir.Game.StatsModel;

namespace Derevezir.Game.Tests;

public sealed class StatsModelTests
{
    [Fact]
    public void A_merge_takes_the_better_record_the_newer_streak_and_any_reset()
    {
        using var host = new HeadlessHost();
        var (device, cloud) = (new StatsModel(), new StatsModel());
        device.ClassicStats.GameWinCount.SetStat(9);
        device.ClassicStats.FewestMoves.SetStat(95);
        device.ClassicStats.BestScore.SetStat(500);
        device.ClassicStats.CurrentWinningStreak.SetStat(12);
        device.DailyStats.GameWinCount.SetStat(40);
        // Puts the cloud's changes later than the device's. The streak goes by the time of change,
        // so without this step 0 would have no claim over 12.
        host.Step();
        cloud.ClassicStats.GameWinCount.SetStat(7);
        cloud.ClassicStats.FewestMoves.SetStat(80);
        cloud.ClassicStats.CurrentWinningStreak.SetStat(0);
        // The reset starts a later epoch, which outweighs the device's 40 wins although the
        // greater count would win otherwise.
        cloud.ResetStatsForGameMode(GameMode.Daily);

        // Merged both ways round, since the outcome must not depend on which copy is the device's.
        foreach (var merged in new[] { Merge(device, cloud), Merge(cloud, device) })
        {
            var classic = merged.ClassicStats;
            Assert.Equal(9, classic.GameWinCount.Value);
            Assert.Equal((80, 500), (classic.FewestMoves.Value.Unwrap(), classic.BestScore.Value.Unwrap()));
            Assert.Equal((0, 0), (classic.CurrentWinningStreak.Value, merged.DailyStats.GameWinCount.Value));
        }
    }

    [Fact]
    public void Each_merge_rule_names_the_side_it_took_a_tie_takes_the_right_and_a_later_epoch_wins_outright()
    {
        (StatsItem<int>.StatMergeData Merged, int Value, ChosenSide Side)[] counts =
        [
            (StatsItemUtil.MergeToGreaterValue(Item(7), Item(7)), 7, ChosenSide.Equal),
            (StatsItemUtil.MergeToGreaterValue(Item(7), Item(9)), 9, ChosenSide.Right),
            (StatsItemUtil.MergeToGreaterValue(Item(9), Item(7)), 9, ChosenSide.Left),
            (StatsItemUtil.MergeToLesserValue(Item(9), Item(7)), 7, ChosenSide.Right),
            (StatsItem<int>.Merge(Item(1, epoch: 2), Item(9, epoch: 1), StatsItemUtil.MergeToGreaterValue).Unwrap(), 1, ChosenSide.Left),
            (StatsItem<int>.Merge(Item(9, epoch: 1), Item(1, epoch: 1, laterEpochTime: true), StatsItemUtil.MergeToGreaterValue).Unwrap(), 1, ChosenSide.Right),
        ];
        // The last two rows show the epoch at work under a rule that prefers the greater value: 1
        // of epoch 2 beats 9 of epoch 1, and with equal epoch numbers the later epoch time lets 1
        // beat 9 again.
        Assert.All(counts, row => Assert.Equal((row.Value, row.Side), (row.Merged.Result.Value, row.Merged.Chosen)));

        (StatsItem<Option<int>>.StatMergeData Merged, Option<int> Value, ChosenSide Side)[] bests =
        [
            (StatsItemUtil.MergeOptionToLesserValue(Best(default), Best(80)), 80, ChosenSide.Right),
            (StatsItemUtil.MergeOptionToLesserValue(Best(80), Best(95)), 80, ChosenSide.Left),
            (StatsItemUtil.MergeOptionToGreaterValue(Best(default), Best(default)), default, ChosenSide.Equal),
        ];
        // A missing best loses to any best that is there, even where the lesser value wins, so
        // none is not treated as zero. Two missing ones count as equal.
        Assert.All(bests, row => Assert.Equal((row.Value, row.Side), (row.Merged.Result.Value, row.Merged.Chosen)));

        var left = Item(4);
        // The result is an object of its own even when the left side wins, so a later change to
        // the merged item does not reach the source.
        Assert.NotSame(left, StatsItemUtil.MergeToGreaterValue(left, Item(3)).Result);

        // Items made with the defaults share an epoch, which leaves the choice to the values.
        static StatsItem<int> Item(int value, int epoch = 0, bool laterEpochTime = false)
        {
            var item = new StatsItem<int>(0) { Epoch = new StatsItemEpoch(epoch, laterEpochTime ? DateTime.UnixEpoch.AddDays(1) : DateTime.UnixEpoch) };
            item.CopyValue(value);
            return item;
        }

        static StatsItem<Option<int>> Best(Option<int> value)
        {
            var item = new StatsItem<Option<int>>(Option.None);
            item.CopyValue(value);
            return item;
        }
    }

    [Fact]
    public void Minute_buckets_mixed_from_both_sides_keep_their_epoch_and_can_still_be_reset()
    {
        var (device, cloud) = (new StatsModel(), new StatsModel());
        // Both sides get the same epoch; with different ones the later side would be taken whole
        // and nothing would be mixed.
        device.DailyGameWinsByMinuteStats.Epoch = cloud.DailyGameWinsByMinuteStats.Epoch = new StatsItemEpoch(3, DateTime.UnixEpoch);
        device.RecordDailyGameWinTime(TimeSpan.FromSeconds(119));
        // 119 seconds is still under two minutes and 120 belongs to the next range. The first
        // comes from the device and the others from the cloud, so the expected 1, 1, 0, 1 needs
        // the buckets of both.
        cloud.RecordDailyGameWinTime(TimeSpan.FromSeconds(120));
        cloud.RecordDailyGameWinTime(TimeSpan.FromHours(3));

        var merged = Merge(device, cloud);
        MinuteRange[] ranges = [MinuteRange.Under(2), MinuteRange.Range(2, 5), MinuteRange.Range(5, 10), MinuteRange.Over(10)];
        Assert.Equal([1, 1, 0, 1], ranges.Select(merged.GetDailyGamesWonInMinuteRange));
        Assert.Equal(3, merged.DailyGameWinsByMinuteStats.Epoch.Value);

        merged.ResetStatsForGameMode(GameMode.Daily);
        // Over(0) takes in the wins of the ranges above, so a single count shows that the reset
        // reached them.
        Assert.Equal(0, merged.GetDailyGamesWonInMinuteRange(MinuteRange.Over(0)));

        // Two copies that have lost their buckets still remember the reset that they share.
        var (left, right) = (new StatsItem<int[]>(null!), new StatsItem<int[]>(null!));
        left.Epoch = right.Epoch = new StatsItemEpoch(3, DateTime.UnixEpoch.AddDays(1));
        var empty = StatsItemUtil.MergeMinuteBuckets(left, right);
        // With null on both sides the merge must neither throw nor make up an array, and the epoch
        // of 3 must survive.
        Assert.Equal((3, StatsItemUtil.IStatMergeData.ChosenSide.Equal, null), (empty.Result.Epoch.Value, empty.Chosen, empty.Result.Value));
    }

    [Fact]
    public void Items_are_equal_by_value_and_epoch_and_unless_they_hold_arrays_by_their_time_of_change()
    {
        using var host = new HeadlessHost();
        var (count, buckets) = (new StatsItem<int>(0), new StatsItem<int[]>([0, 0]));
        // A clone takes over the time of change as well, or the two counts would not be equal
        // here.
        var (otherCount, otherBuckets) = (count.Clone(), buckets.Clone());
        Assert.Equal(count, otherCount);

        // Sets the value that is already there, so nothing but the time of change can differ.
        otherCount.SetStat(0);
        otherBuckets.SetStat([0, 0]);
        Assert.NotEqual(count, otherCount);
        // Arrays are compared by content, and the hash has to agree with that: equal items with
        // different hashes would be lost in a set or dictionary.
        Assert.Equal((buckets, buckets.GetHashCode()), (otherBuckets, otherBuckets.GetHashCode()));

        otherBuckets.SetStat([0, 1]);
        Assert.NotEqual(buckets, otherBuckets);
        otherBuckets.ResetStat();
        // The reset gives the item another epoch, and that is enough to make it unequal.
        Assert.NotEqual(buckets, otherBuckets);
    }

    [Fact]
    public void The_older_layout_is_converted_kept_aside_and_resets_one_mode_at_a_time()
    {
        const string Old = """
            {"Classic": {"GameWinCount": 7, "FewestMoves": {"isSome": true, "value": 88}}, "Daily": {"GameWinCount": 3}}
            """;
        // Built without being launched, so that the old save is in place before the first start
        // reads it.
        using var game = new GameDriver(new GameSetup());
        game.WriteSave("StatsModel", Old);
        game.Start().FinishStartup();
        // The second start reads what the first one saved, so the conversion has to last and not
        // just work in memory.
        game.Relaunch();
        var stats = game.App.Stats;
        Assert.Equal((7, 88), (stats.GetGamesWon(GameMode.Classic), stats.GetFewestMoves(GameMode.Classic).Unwrap()));
        // Kept aside, and written once more in its own form by the start-up save of every persisted value.
#pragma warning disable CS0618 // The first layout is read only to be converted.
        var oldAsWritten = PersistedUtil.SerializeWithProvider(PersistedUtil.DeserializeWithProvider<StatsModel_V1>(Old).Unwrap());
#pragma warning restore CS0618
        // Both sides have gone through the same serializer, which fills in the members that the
        // short text above leaves out. The comparison is of parsed JSON, so spacing does not
        // matter.
        Assert.Equal(JObject.Parse(oldAsWritten.Unwrap()), JObject.Parse(game.ReadSave("StatsModel_V1")), JToken.EqualityComparer);

        stats.ResetStats(GameMode.Classic);
        Assert.Equal((0, 3), (stats.GetGamesWon(GameMode.Classic), stats.GetGamesWon(GameMode.Daily)));
        Assert.True(stats.GetFewestMoves(GameMode.Classic).IsNone());
    }

    // Every save writes an optional value as the object with "isSome" and "value", the statistics too; the bare value or null of
    // the short form is still read.
    [Fact]
    public void A_best_is_saved_as_an_object_and_read_back_from_a_bare_value_or_null_too()
    {
        using var game = GameDriver.Launch(Deals.OneMoveFromWin);
        game.WinQuickly();
        var moves = game.App.Stats.GetFewestMoves(GameMode.Classic).Unwrap();
        var some = JObject.FromObject(new { isSome = true, value = moves });
        var none = JObject.FromObject(new { isSome = false, value = 0 });
        var saved = JObject.Parse(game.ReadSave("StatsModel"));
        Assert.True(JToken.DeepEquals(some, Best(saved, "ClassicStats")));
        Assert.True(JToken.DeepEquals(none, Best(saved, "DailyStats")));

        // The save is altered between two runs, so that the running game cannot write over it and
        // the next start reads it.
        game.Quit();
        // Replace works on the token inside saved, so the text written below holds the bare number
        // for Classic and null for Daily.
        Best(saved, "ClassicStats").Replace(moves);
        Best(saved, "DailyStats").Replace(JValue.CreateNull());
        game.WriteSave("StatsModel", saved.ToString());
        game.Start().FinishStartup();

        Assert.Equal(moves, game.App.Stats.GetFewestMoves(GameMode.Classic).Unwrap());
        Assert.True(game.App.Stats.GetFewestMoves(GameMode.Daily).IsNone());
        // The short form is read but not kept: after the start the save has the object again.
        Assert.True(JToken.DeepEquals(some, Best(JObject.Parse(game.ReadSave("StatsModel")), "ClassicStats")));

        // This value belongs to the statistic and is itself the optional object, which has a
        // member named value of its own.
        static JToken Best(JObject stats, string mode) => stats[mode]!["FewestMoves"]!["value"]!;
    }
}
