/*
 * Holds the classic statistics in the previous app's shape and moves them between its archive, its
 * JSON and today's model. Load, FromBoost and FromJson read; FromStatsModel builds a record from
 * the current model, and ToBoost encodes one. Only the items in VersionZeroItems decide whether a
 * record is complete enough to write, so one without the three later items can still be written
 * back.
 */
namespace Derevezir.Game;

/// <summary>The previous app's classic statistics. Any item may be missing, and a best of zero means none.</summary>
public sealed class LegacyStats
{
    public const string StorageKey = "Stats.sav";

    public StatsItem<int>? GamePlayCount { get; set; }
    public StatsItem<int>? GameWinCount { get; set; }
    public StatsItem<int>? TotalMoveCount { get; set; }
    public StatsItem<TimeSpan>? BestTime { get; set; }
    public StatsItem<int>? CurrentWinningStreak { get; set; }
    public StatsItem<int>? LongestWinningStreak { get; set; }
    public StatsItem<int>? NewGamesWithoutMovingCount { get; set; }
    public StatsItem<int>? BestVegasCash { get; set; }

    // Only later versions of the previous app wrote these three.
    public StatsItem<int>? FewestMoves { get; set; }
    public StatsItem<TimeSpan>? TotalCompletedGameTime { get; set; }
    public StatsItem<int>? TotalPoints { get; set; }

    /// <summary>
    /// FewestMoves, TotalCompletedGameTime and TotalPoints are absent because older data lacks
    /// them: listed here, they would make ToBoost refuse a record read from such data.
    /// </summary>
    private object?[] VersionZeroItems =>
    [
        GamePlayCount, GameWinCount, TotalMoveCount, BestTime, CurrentWinningStreak, LongestWinningStreak,
        NewGamesWithoutMovingCount, BestVegasCash,
    ];

    public static Option<LegacyStats> Load() => FromBoost(GetData());

    public static Option<byte[]> GetData() => LegacyAndroid.GetPrefFromLocalStore(StorageKey);

    public static Option<LegacyStats> FromBoost(Option<byte[]> data) =>
        LegacyArchive.Read<LegacyStats>(data, Legacy.Library.Legacy_Stats_BoostToJson);

    public static Option<LegacyStats> FromJson(string json) => LegacyArchive.FromJson<LegacyStats>(json);

    public static LegacyStats FromStatsModel(StatsModel statsModel)
    {
        var classic = statsModel.ClassicStats;
        // This count comes from the app's metrics, not from the statistics model. With no current
        // app it is taken as 0.
        var gamesWithoutMoving = App.Current?.Metrics.GetGamesInARowWithoutMakingAMove() ?? 0;
        // Bests that are none are written as zero, as the old format expects. The count of games
        // without a move is a bare number, so it is wrapped in a new item that borrows the epoch
        // of the play count.
        return new LegacyStats
        {
            GamePlayCount = classic.GamePlayCount.Clone(),
            GameWinCount = classic.GameWinCount.Clone(),
            TotalMoveCount = classic.TotalMoveCount.Clone(),
            BestTime = classic.BestTime.ToStatsItemWithCustomNone(TimeSpan.Zero),
            CurrentWinningStreak = classic.CurrentWinningStreak.Clone(),
            LongestWinningStreak = classic.LongestWinningStreak.Clone(),
            NewGamesWithoutMovingCount = new(gamesWithoutMoving) { Epoch = classic.GamePlayCount.Epoch },
            BestVegasCash = classic.BestVegasCash.ToStatsItemWithCustomNone(0),
            FewestMoves = classic.FewestMoves.ToStatsItemWithCustomNone(0),
            TotalCompletedGameTime = classic.GamePlayTime.Clone(),
        };
    }

    public bool HasNullValuesFromVersionZero() => VersionZeroItems.Any(item => item is null);

    public bool HasNonNullValuesFromVersionZero() => VersionZeroItems.Any(item => item is not null);

    /// <summary>
    /// With only BestTime missing, this logs and gives none; with all eight missing, it gives none
    /// silently. With only TotalPoints missing, the archive is still written, and LegacyArchive's
    /// settings leave the null out of the JSON.
    /// </summary>
    public Option<byte[]> ToBoost() => HasNullValuesFromVersionZero()
        ? LegacyArchive.Refuse(
            HasNonNullValuesFromVersionZero(), "Some but not all of LegacyStats' values that were present since version zero are null.")
        : LegacyArchive.Write(this, Legacy.Library.Legacy_Stats_JsonToBoost);
}
