/*
 * Guards the copying of statistics against forgotten items. The helpers find the items by
 * reflection, fill them with distinct values, and turn the outcome into arrays of names or of
 * name=value texts, which the tests compare. One group of tests runs merge, clone and reset on a
 * single game mode or the whole model; another runs the conversions from the first layout and to
 * and from the previous app's forms. Items that a conversion is known to leave out stand in the
 * lists at the top, so a new item needs either a place in the copies or an entry there.
 */
using System.Reflection;
using static Derevezir.Game.StatsModel;

namespace Derevezir.Game.Tests;

// Each copy of the statistics, of the model itself or to and from the first layout and the previous app's forms, names the items one
// by one. These tests fill every item by reflection, so that an item left out of a copy fails here rather than going back to zero at
// the next merge or import.
public sealed class StatsCopiesTests
{
    /// <summary>
    /// Properties of another type than StatsItem are left out. Filling and comparing both walk this
    /// array, so the numbers and the names come in the same order.
    /// </summary>
    private static readonly PropertyInfo[] Items = [.. typeof(GameModeStatsItems).GetProperties().Where(IsItem)];

    // What the previous app never kept: these start afresh when its statistics are taken over.
    private static readonly string[] NotInLegacyClassic = [nameof(GameModeStatsItems.BestScore)];
    private static readonly string[] NotInLegacyDaily = [nameof(GameModeStatsItems.BestScore), nameof(GameModeStatsItems.BestVegasCash)];

    // Written from what the model does not hold, or not written at all.
    private static readonly string[] NotFromModelClassic = [nameof(LegacyStats.NewGamesWithoutMovingCount), nameof(LegacyStats.TotalPoints)];

    [Fact]
    public void A_merge_a_clone_and_a_reset_reach_every_item_of_a_game_mode()
    {
        using var host = new HeadlessHost();
        var filled = Fill(new GameModeStatsItems(), 1);
        var fresh = Values(new GameModeStatsItems());

        // Merged with a fresh object from both sides, because a merge that took an item from its
        // left or its right argument regardless would still pass one of these two checks.
        Assert.Equal(Values(filled), Values(GameModeStatsItems.Merge(filled, new GameModeStatsItems())));
        Assert.Equal(Values(filled), Values(GameModeStatsItems.Merge(new GameModeStatsItems(), filled)));
        Assert.Equal(Values(filled), Values(filled.Clone()));
        // The reset comes last, since it empties the very object that the checks above compare
        // with.
        filled.ResetStats();
        Assert.Equal(fresh, Values(filled));
    }

    [Fact]
    public void A_merge_of_the_whole_model_keeps_every_mode_and_the_minute_buckets()
    {
        var filled = FilledModel();

        // Compares the serialized text, so whatever the save holds of the three modes and the
        // minute buckets has to match, not just the values.
        Assert.Equal(Text(filled), Text(Merge(filled, new StatsModel())));
        Assert.Equal(Text(filled), Text(Merge(new StatsModel(), filled)));
    }

#pragma warning disable CS0618 // The first layout is read only to be converted.
    [Fact]
    public void The_first_layout_hands_over_every_item_that_it_had()
    {
        var old = new StatsModel_V1();
        Fill(old.Classic, 1);
        // Starts at 20 where Classic starts at 1, so that a conversion which swaps the two modes
        // gives other numbers.
        Fill(old.Daily, 20);
        var model = new StatsModel();

        model.ConvertFromInitialImplementation(old);

        foreach (var (before, after) in new[] { (old.Classic, model.ClassicStats), (old.Daily, model.DailyStats) })
        {
            // Walks the old layout's members, so items that were added later are not asked for. A
            // member without a namesake in the new layout makes the lookup return null and the
            // test fail.
            var members = typeof(StatsModel_V1.GameModeStats).GetProperties();
            Assert.Equal(
                members.Select(member => $"{member.Name}={member.GetValue(before)}"),
                members.Select(member => $"{member.Name}={ValueOf(typeof(GameModeStatsItems).GetProperty(member.Name)!.GetValue(after)!)}"));
        }
    }
#pragma warning restore CS0618

    [Fact]
    public void Taking_over_the_previous_apps_statistics_reaches_every_item_that_it_kept()
    {
        var model = new StatsModel();

        model.MigrateFromLegacy(FilledLegacy<LegacyStats>(), FilledLegacy<LegacyDailyStats>(), Option.None, MigrationReason.InitialMigration);

        // The equality works both ways: an item that was kept but not taken over is missing from
        // Changed, and an excluded item that does get a value is one too many.
        Assert.Equal(NamesBut(NotInLegacyClassic), Changed(model.ClassicStats));
        Assert.Equal(NamesBut(NotInLegacyDaily), Changed(model.DailyStats));
    }

    [Fact]
    public void Merging_with_the_previous_apps_cloud_copy_keeps_every_item_of_either_side()
    {
        var converter = new StatsLegacyConverter();
        var model = FilledModel();

        // A previous-app copy without statistics must leave the model as it was.
        Assert.Equal(Text(model), Text(converter.MergeFromLegacy(new DerevezirLegacyCloudData(), model)));

        var legacy = new DerevezirLegacyCloudData { stats = FilledLegacy<LegacyStats>(), dailyGameStats = FilledLegacy<LegacyDailyStats>() };
        var merged = converter.MergeFromLegacy(legacy, new StatsModel());
        Assert.Equal(NamesBut(NotInLegacyClassic), Changed(merged.ClassicStats));
        Assert.Equal(NamesBut(NotInLegacyDaily), Changed(merged.DailyStats));
    }

    [Fact]
    public void The_previous_apps_form_is_written_with_every_item_that_it_keeps()
    {
        var model = FilledModel();

        Assert.Equal(LegacyNamesBut<LegacyStats>(NotFromModelClassic), Written(LegacyStats.FromStatsModel(model), NotFromModelClassic));
        Assert.Equal(LegacyNamesBut<LegacyDailyStats>([]), Written(LegacyDailyStats.FromStatsModel(model), []));
    }

    private static bool IsItem(PropertyInfo property) =>
        property.PropertyType.IsGenericType && property.PropertyType.GetGenericTypeDefinition() == typeof(StatsItem<>);

    /// <summary>
    /// The modes start at 1, 20 and 40, which keeps their values apart while a mode has fewer than
    /// twenty items. The buckets hold 1, 2, 3 and so on, so a shifted or shortened array shows.
    /// </summary>
    private static StatsModel FilledModel()
    {
        var model = new StatsModel();
        Fill(model.ClassicStats, 1);
        Fill(model.DailyStats, 20);
        Fill(model.LiveEventStats, 40);
        model.DailyGameWinsByMinuteStats.CopyValue([.. Enumerable.Range(1, DailyGameWinsByMinuteBuckets)]);
        return model;
    }

    // Every item gets its own value, none of them the one it starts with, so that a copy that takes the wrong item shows too.
    private static GameModeStatsItems Fill(GameModeStatsItems stats, int first)
    {
        // The number is the start plus the item's place: with a start of 20 the third item gets
        // 22.
        foreach (var (item, n) in Items.Select((item, i) => (item.GetValue(stats)!, first + i)))
        {
            // The type argument of StatsItem differs from item to item, so the method is looked up
            // on the item's own type; StatsItem<int> serves here just to spell the method's name.
            item.GetType().GetMethod(nameof(StatsItem<int>.CopyValue))!.Invoke(item, [Sample(item.GetType().GetGenericArguments()[0], n)]);
        }

        return stats;
    }

#pragma warning disable CS0618 // The first layout is read only to be converted.
    private static void Fill(StatsModel_V1.GameModeStats stats, int first)
    {
        // The members of this layout are bare values, not StatsItem objects, so they are set
        // directly and need no filter.
        foreach (var (member, n) in typeof(StatsModel_V1.GameModeStats).GetProperties().Select((member, i) => (member, first + i)))
        {
            member.SetValue(stats, Sample(member.PropertyType, n));
        }
    }
#pragma warning restore CS0618

    // The previous app keeps no optional values: a best of zero is none.
    private static T FilledLegacy<T>()
        where T : new()
    {
        var legacy = new T();
        foreach (var (member, n) in typeof(T).GetProperties().Where(IsItem).Select((member, i) => (member, 1 + i)))
        {
            var type = member.PropertyType.GetGenericArguments()[0];
            // Puts in a newly built item rather than filling the one in place, so it works for a
            // property that starts as null too.
            member.SetValue(legacy, Activator.CreateInstance(member.PropertyType, Sample(type, n)));
        }

        return legacy;
    }

    /// <summary>
    /// Gives a value that is not the type's default as long as n is 1 or more. A statistic of a new
    /// type throws here, so that it cannot slip through the tests unfilled.
    /// </summary>
    private static object Sample(Type type, int n) => type switch
    {
        _ when type == typeof(int) => n,
        _ when type == typeof(TimeSpan) => TimeSpan.FromMinutes(n),
        _ when type == typeof(Option<int>) => Option.Some(n),
        _ when type == typeof(Option<TimeSpan>) => Option.Some(TimeSpan.FromMinutes(n)),
        _ => throw new NotSupportedException($"Give a statistic of {type} a sample here."),
    };

    private static object? ValueOf(object item) => item.GetType().GetProperty(nameof(StatsItem<int>.Value))!.GetValue(item);

    private static string[] Values(GameModeStatsItems stats) => [.. Items.Select(item => $"{item.Name}={ValueOf(item.GetValue(stats)!)}")];

    /// <summary>
    /// Names the items whose value differs from that of a fresh object. An item that was copied but
    /// happens to equal its starting value would not be listed, which is why the samples avoid it.
    /// </summary>
    private static string[] Changed(GameModeStatsItems stats)
    {
        var fresh = new GameModeStatsItems();
        return [.. Items.Where(item => !Equals(ValueOf(item.GetValue(stats)!), ValueOf(item.GetValue(fresh)!))).Select(item => item.Name)];
    }

    private static string[] NamesBut(string[] left) => [.. Items.Select(item => item.Name).Except(left)];

    private static string[] LegacyNamesBut<T>(string[] left) => [.. typeof(T).GetProperties().Where(IsItem).Select(item => item.Name).Except(left)];

    /// <summary>
    /// An item counts as written when it is not null, whatever its value. The names in left are
    /// dropped whether they were written or not, so the test makes no claim about them.
    /// </summary>
    private static string[] Written<T>(T legacy, string[] left) =>
        [.. typeof(T).GetProperties().Where(IsItem).Where(item => item.GetValue(legacy) is not null).Select(item => item.Name).Except(left)];

    private static string Text(StatsModel model) => PersistedUtil.SerializeWithProvider(model).Unwrap();
}
