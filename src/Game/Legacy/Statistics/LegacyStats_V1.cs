namespace Derevezir.Game;

/// <summary>The classic statistics of a <see cref="LegacyData_V1"/>; declared so that such a file is recognised.</summary>
public sealed record LegacyStats_V1(
    int GamePlayCount,
    int GameWinCount,
    int TotalMoveCount,
    Option<TimeSpan> BestTime,
    int CurrentWinningStreak,
    int LongestWinningStreak,
    int NewGamesWithoutMovingCount,
    Option<int> BestVegasCash,
    Option<int> FewestMoves,
    TimeSpan TotalGameTime,
    int TotalPoints);
