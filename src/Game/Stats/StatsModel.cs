/*
 * Holds the saved items and passes each request to the group of its mode. Groups are changed in
 * place: StatsForGameMode gives out the live group, so a change to it is a change to the model,
 * while Merge builds a new model and leaves both inputs as they were. Daily wins by solve time are
 * kept apart in one array of counts, which RecordDailyGameWinTime writes and a MinuteRange of
 * bucket indices reads.
 */
namespace Derevezir.Game;

/// <summary>The player's saved statistics: a group for each game mode, and the daily wins by solve time.</summary>
public sealed partial class StatsModel
{
    /// <summary>One for each whole minute, the last for an hour or more.</summary>
    public const int DailyGameWinsByMinuteBuckets = 61;

    public GameModeStatsItems ClassicStats { get; internal init; } = new();
    public GameModeStatsItems DailyStats { get; internal init; } = new();
    public GameModeStatsItems LiveEventStats { get; internal init; } = new();
    public StatsItem<int[]> DailyGameWinsByMinuteStats { get; set; } = new(new int[DailyGameWinsByMinuteBuckets]);

    public static StatsModel Merge(StatsModel current, StatsModel incoming)
    {
        Log.Info("StatsModel: Merging stats");
        return new StatsModel
        {
            ClassicStats = GameModeStatsItems.Merge(current.ClassicStats, incoming.ClassicStats),
            DailyStats = GameModeStatsItems.Merge(current.DailyStats, incoming.DailyStats),
            LiveEventStats = GameModeStatsItems.Merge(current.LiveEventStats, incoming.LiveEventStats),
            DailyGameWinsByMinuteStats = StatsItemUtil.MergeOrDefault(
                current.DailyGameWinsByMinuteStats,
                incoming.DailyGameWinsByMinuteStats,
                StatsItemUtil.MergeMinuteBuckets,
                new(new int[DailyGameWinsByMinuteBuckets])),
        };
    }

    public GameModeStatsItems StatsForGameMode(GameMode gameMode) => gameMode switch
    {
        GameMode.Classic => ClassicStats,
        GameMode.Daily => DailyStats,
        GameMode.LiveEvent => LiveEventStats,
        _ => throw new ArgumentOutOfRangeException(nameof(gameMode), gameMode, null),
    };

    public void ResetStatsForGameMode(GameMode gameMode)
    {
        // A purged game is counted as abandoned, so the purge has to come before the reset.
        if (gameMode == GameMode.Daily)
        {
            // With no current App there is nothing to purge through, and the step is skipped.
            App.Current?.SaveData.DailyGame.PurgeUnplayableDailyGames();
        }

        // An undefined value is passed over here, where StatsForGameMode would throw.
        if (Enum.IsDefined(gameMode))
        {
            StatsForGameMode(gameMode).ResetStats();
        }

        if (gameMode == GameMode.Daily)
        {
            DailyGameWinsByMinuteStats.ResetStat();
        }
    }

    public int GetDailyGamesWonInMinuteRange(MinuteRange range) =>
        range.GetRange().Sum(DailyGameWinsByMinuteStats.Value.ElementAtOrDefault);

    public void RecordDailyGameWinTime(TimeSpan gameTime)
    {
        var buckets = DailyGameWinsByMinuteStats.Value;
        // Fractions are cut off: 4:59 goes to bucket 4, and 75 minutes to bucket 60, the last. A
        // time of minus one minute or less gives a negative index and throws.
        buckets[Math.Min((int)gameTime.TotalMinutes, buckets.Length - 1)]++;
        // The new count is already in the item's own array; this call copies the array onto itself
        // and records the time of the change.
        DailyGameWinsByMinuteStats.SetStat(buckets);
    }

#pragma warning disable CS0618 // The first layout is read only to be converted.
    /// <summary>
    /// LiveEventStats stays as it is, and so do the epochs and modification times of the items
    /// filled here.
    /// </summary>
    public void ConvertFromInitialImplementation(StatsModel_V1 initialStatsModel)
    {
        ClassicStats.CopyValues(initialStatsModel.Classic);
        DailyStats.CopyValues(initialStatsModel.Daily);
        DailyGameWinsByMinuteStats.CopyValue(initialStatsModel.DailyGameWinsByMinute);
    }
#pragma warning restore CS0618

    /// <summary>A span of solve times in whole minutes, with its lower bound and without its upper.</summary>
    public readonly struct MinuteRange
    {
        private readonly int _from;
        private readonly int _to;

        private MinuteRange(Option<int> from, Option<int> to)
        {
            // Under(5) covers buckets 0 to 4, and Over(60) only bucket 60.
            _from = Math.Max(from.UnwrapOr(0), 0);
            _to = Math.Min(to.UnwrapOr(DailyGameWinsByMinuteBuckets), DailyGameWinsByMinuteBuckets);
            Assert.True(_from < _to, $"Nonsense minute range ({from}, {to})");
            // Where the assertion lets it through, Range(10, 5) becomes the empty span from 10 to
            // 10, as Enumerable.Range throws on a negative count.
            _to = Math.Max(_from, _to);
        }

        public static MinuteRange Under(int minutes) => new(Option.None, minutes);

        public static MinuteRange Over(int minutes) => new(minutes, Option.None);

        public static MinuteRange Range(int from, int to) => new(from, to);

        public IEnumerable<int> GetRange() => Enumerable.Range(_from, _to - _from);
    }
}
