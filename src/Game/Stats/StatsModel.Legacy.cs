/*
 * Copies statistics out of the previous app's objects into this model, from three sources that may
 * each be absent on their own. Items found there are not merged but replace what the model holds,
 * even where that is better, and are cloned or converted so that the two sides share nothing.
 * LiveEventStats and the BestScore items are left alone.
 */
namespace Derevezir.Game;

// Taking over the previous app's statistics.
public sealed partial class StatsModel
{
    /// <summary>
    /// In this model the reason affects only logging: missing buckets bring a warning in an initial
    /// migration and pass silently in a cloud save migration.
    /// </summary>
    public enum MigrationReason
    {
        InitialMigration,
        CloudSaveMigration,
    }

    /// <summary>Every item that the previous app has replaces this model's, with its epoch; the others stay.</summary>
    public void MigrateFromLegacy(
        Option<LegacyStats> legacyClassicStats,
        Option<LegacyDailyStats> legacyDailyStats,
        Option<LegacyDailyGameInstance> legacyDailyGameInstance,
        MigrationReason reason)
    {
        legacyClassicStats.IfSome(old => TakeOver(old, ClassicStats));
        legacyDailyStats.IfSome(old => TakeOver(old, DailyStats));
        legacyDailyGameInstance.IfSome(old => TakeOverBuckets(old.MinuteBuckets, reason));
    }

    private static void TakeOver(LegacyStats old, GameModeStatsItems stats)
    {
        stats.GamePlayCount = old.GamePlayCount?.Clone() ?? stats.GamePlayCount;
        stats.GameWinCount = old.GameWinCount?.Clone() ?? stats.GameWinCount;
        stats.TotalMoveCount = old.TotalMoveCount?.Clone() ?? stats.TotalMoveCount;
        stats.GamePlayTime = old.TotalCompletedGameTime?.Clone() ?? stats.GamePlayTime;
        // Zero is taken as no best time and has to become None, since it would beat any real time
        // in a merge to the lesser value.
        stats.BestTime = old.BestTime?.ToOptionalStatsItem(TimeSpan.Zero) ?? stats.BestTime;
        stats.CurrentWinningStreak = old.CurrentWinningStreak?.Clone() ?? stats.CurrentWinningStreak;
        stats.LongestWinningStreak = old.LongestWinningStreak?.Clone() ?? stats.LongestWinningStreak;
        stats.FewestMoves = old.FewestMoves?.ToOptionalStatsItem(0) ?? stats.FewestMoves;
        stats.BestVegasCash = old.BestVegasCash?.ToOptionalStatsItem(0) ?? stats.BestVegasCash;
    }

    private static void TakeOver(LegacyDailyStats old, GameModeStatsItems stats)
    {
        stats.GamePlayCount = old.DailyGamePlayCount?.Clone() ?? stats.GamePlayCount;
        stats.GameWinCount = old.DailyGameWinCount?.Clone() ?? stats.GameWinCount;
        stats.TotalMoveCount = old.DailyTotalMoveCount?.Clone() ?? stats.TotalMoveCount;
        stats.GamePlayTime = old.DailyTotalCompletedGameTime?.Clone() ?? stats.GamePlayTime;
        stats.BestTime = old.DailyBestTime?.ToOptionalStatsItem(TimeSpan.Zero) ?? stats.BestTime;
        stats.CurrentWinningStreak = old.DailyStreak?.Clone() ?? stats.CurrentWinningStreak;
        stats.LongestWinningStreak = old.MaxDailyStreak?.Clone() ?? stats.LongestWinningStreak;
        stats.FewestMoves = old.DailyFewestMoves?.ToOptionalStatsItem(0) ?? stats.FewestMoves;
        // Set without a fallback: the daily value starts over as None at the first epoch, whatever
        // the model held.
        stats.BestVegasCash = new(Option.None);
    }

    private void TakeOverBuckets(StatsItem<int[]>? buckets, MigrationReason reason)
    {
        // The pattern also fails for an item whose Value is null, which then ends in the mismatch
        // error. In either case the model keeps its own buckets.
        if (buckets is { Value.Length: DailyGameWinsByMinuteBuckets })
        {
            DailyGameWinsByMinuteStats = buckets.Clone();
        }
        else if (buckets is not null)
        {
            Log.Error("Mismatched minute bucket count");
        }
        else if (reason == MigrationReason.InitialMigration)
        {
            Log.Warning("Null minute buckets when converting legacy stats");
        }
    }
}
