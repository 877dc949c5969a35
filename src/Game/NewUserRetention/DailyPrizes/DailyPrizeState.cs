namespace Derevezir.Game;

/// <summary>Where a daily prize stands. Saved by number.</summary>
public enum DailyPrizeState
{
    Missed,
    Available,
    Claimed,
    Future,
}
