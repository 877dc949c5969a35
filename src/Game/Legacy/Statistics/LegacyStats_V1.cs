namespace Derevezir.Game;

/// <summary>The classic statistics of a <see cref="LegacyData_V1"/>; declared so that such a file is recognised.</summary>
public sealed class LegacyStats_V1
{
    public int GamePlayCount { get; set; }
    public int GameWinCount { get; set; }
    public int TotalMoveCount { get; set; }
    public Option<TimeSpan> BestTime { get; set; }
    public int CurrentWinningStreak { get; set; }
    public int LongestWinningStreak { get; set; }
    public int NewGamesWithoutMovingCount { get; set; }
    public Option<int> BestVegasCash { get; set; }
    public Option<int> FewestMoves { get; set; }
    public TimeSpan TotalGameTime { get; set; }
    public int TotalPoints { get; set; }
}
