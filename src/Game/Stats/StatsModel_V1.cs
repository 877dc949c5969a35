namespace Derevezir.Game;

/// <summary>The first layout of the statistics file, read only to be converted into a <see cref="StatsModel"/>.</summary>
[Obsolete("Use StatsModel")]
public sealed class StatsModel_V1
{
    public GameModeStats Classic { get; init; } = new();
    public GameModeStats Daily { get; init; } = new();
    public int[] DailyGameWinsByMinute { get; init; } = new int[StatsModel.DailyGameWinsByMinuteBuckets];

    /// <summary>The statistics of one game mode, as plain values.</summary>
    public sealed class GameModeStats
    {
        public int GamePlayCount { get; init; }
        public int GameWinCount { get; init; }
        public int TotalMoveCount { get; init; }
        public TimeSpan GamePlayTime { get; init; }
        public Option<TimeSpan> BestTime { get; init; }
        public int CurrentWinningStreak { get; init; }
        public int LongestWinningStreak { get; init; }
        public Option<int> BestVegasCash { get; init; }
        public Option<int> FewestMoves { get; init; }
    }
}
