namespace Derevezir.Game;

/// <summary>The daily statistics of a <see cref="LegacyData_V1"/>; declared so that such a file is recognised.</summary>
public sealed class LegacyDailyStats_V1
{
    public int DailyGamePlayCount { get; set; }
    public int DailyGameWinCount { get; set; }
    public int DailyTotalMoveCount { get; set; }
    public Option<TimeSpan> DailyBestTime { get; set; }
    public int DailyStreak { get; set; }
    public int MaxDailyStreak { get; set; }
    public Option<int> DailyFewestMoves { get; set; }
    public TimeSpan DailyTotalGameTime { get; set; }
}
