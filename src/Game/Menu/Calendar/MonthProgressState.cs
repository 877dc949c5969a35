/*
 * Compares a month's wins with the number each trophy needs, so that the bar, its medals and the
 * landing point of a win share one set of thresholds.
 */
namespace Derevezir.Game;

/// <summary>How many of a month's days are won.</summary>
public readonly record struct MonthProgressState(int PuzzlesCompleted, int PuzzlesInMonth)
{
    public bool Completed10Puzzles => PuzzlesCompleted >= WinsFor(TrophyType.Bronze);

    public bool Completed20Puzzles => PuzzlesCompleted >= WinsFor(TrophyType.Silver);

    /// <summary>
    /// Also true for a default state, since zero wins out of zero days meets the test.
    /// </summary>
    public bool CompletedAllPuzzles => PuzzlesCompleted >= PuzzlesInMonth;

    public static MonthProgressState FromMetaData(DailyGameMonthMetaData month) =>
        new(month.GetNumPuzzlesCompleted(), month.GetNumPuzzlesInMonth());

    /// <summary>
    /// Gold has no fixed count: it takes the month's length, for example 28 or 31.
    /// </summary>
    public int WinsFor(TrophyType trophy) => trophy switch
    {
        TrophyType.Bronze => MonthProgressView.TIER_ONE,
        TrophyType.Silver => MonthProgressView.TIER_TWO,
        _ => PuzzlesInMonth,
    };

    public bool HasReached(TrophyType trophy) => trophy switch
    {
        TrophyType.Bronze => Completed10Puzzles,
        TrophyType.Silver => Completed20Puzzles,
        _ => CompletedAllPuzzles,
    };
}
