/*
 * Moves the daily-challenge statistics between the previous app's archive, its JSON and today's
 * model. Load and FromBoost read an archive, FromJson reads text, and FromStatsModel builds a
 * record that ToBoost can encode. Reading accepts missing items, but writing needs all eight.
 */
namespace Derevezir.Game;

/// <summary>The previous app's daily-challenge statistics. Any item may be missing, and a best of zero means none.</summary>
public sealed class LegacyDailyStats
{
    public const string StorageKey = "DailyStats.sav";

    public StatsItem<int>? DailyGamePlayCount { get; set; }
    public StatsItem<int>? DailyGameWinCount { get; set; }
    public StatsItem<int>? DailyTotalMoveCount { get; set; }
    public StatsItem<TimeSpan>? DailyBestTime { get; set; }
    public StatsItem<int>? DailyStreak { get; set; }
    public StatsItem<int>? MaxDailyStreak { get; set; }
    public StatsItem<int>? DailyFewestMoves { get; set; }
    public StatsItem<TimeSpan>? DailyTotalCompletedGameTime { get; set; }

    /// <summary>
    /// Both null checks go through this list, so an item that must be present for writing has to be
    /// named here; one left out could be null and still pass.
    /// </summary>
    private object?[] VersionZeroItems =>
    [
        DailyGamePlayCount, DailyGameWinCount, DailyTotalMoveCount, DailyBestTime, DailyStreak, MaxDailyStreak, DailyFewestMoves,
        DailyTotalCompletedGameTime,
    ];

    public static Option<LegacyDailyStats> Load() => FromBoost(GetData());

    public static Option<byte[]> GetData() => LegacyAndroid.GetPrefFromLocalStore(StorageKey);

    public static Option<LegacyDailyStats> FromBoost(Option<byte[]> data) =>
        LegacyArchive.Read<LegacyDailyStats>(data, Legacy.Library.Legacy_DailyStats_BoostToJson);

    public static Option<LegacyDailyStats> FromJson(string json) => LegacyArchive.FromJson<LegacyDailyStats>(json);

    public static LegacyDailyStats FromStatsModel(StatsModel statsModel)
    {
        var daily = statsModel.DailyStats;
        // The old format has no empty best, so a missing best time or fewest moves is written as
        // zero. The other items are cloned, so the record does not hold the model's own.
        return new LegacyDailyStats
        {
            DailyGamePlayCount = daily.GamePlayCount.Clone(),
            DailyGameWinCount = daily.GameWinCount.Clone(),
            DailyTotalMoveCount = daily.TotalMoveCount.Clone(),
            DailyBestTime = daily.BestTime.ToStatsItemWithCustomNone(TimeSpan.Zero),
            DailyStreak = daily.CurrentWinningStreak.Clone(),
            MaxDailyStreak = daily.LongestWinningStreak.Clone(),
            DailyFewestMoves = daily.FewestMoves.ToStatsItemWithCustomNone(0),
            DailyTotalCompletedGameTime = daily.GamePlayTime.Clone(),
        };
    }

    public bool HasNullValuesFromVersionZero() => VersionZeroItems.Any(item => item is null);

    /// <summary>
    /// Together with the check above, this tells a partly filled record from an empty one: seven
    /// items present and one missing make both true, while none present makes only the other true.
    /// </summary>
    public bool HasNonNullValuesFromVersionZero() => VersionZeroItems.Any(item => item is not null);

    /// <summary>
    /// One missing item withholds the whole archive. Refuse logs that only when some other item is
    /// present, so a record with nothing in it passes quietly as none.
    /// </summary>
    public Option<byte[]> ToBoost() => HasNullValuesFromVersionZero()
        ? LegacyArchive.Refuse(HasNonNullValuesFromVersionZero(), "Some but not all of LegacyDailyStats' values are null.")
        : LegacyArchive.Write(this, Legacy.Library.Legacy_DailyStats_JsonToBoost);
}
