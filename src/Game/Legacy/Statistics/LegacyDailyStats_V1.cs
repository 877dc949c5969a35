namespace Derevezir.Game;

/// <summary>The daily statistics of a <see cref="LegacyData_V1"/>; declared so that such a file is recognised.</summary>
public sealed record LegacyDailyStats_V1(
    int DailyGamePlayCount,
    int DailyGameWinCount,
    int DailyTotalMoveCount,
    Option<TimeSpan> DailyBestTime,
    int DailyStreak,
    int MaxDailyStreak,
    Option<int> DailyFewestMoves,
    TimeSpan DailyTotalGameTime);
