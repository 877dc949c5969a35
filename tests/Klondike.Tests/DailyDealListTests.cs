/*
 * Checks that the shipped list of daily deals is complete, without repeats and freshly dealt, and
 * that a sample of it can be won.
 */
using Derevezir.Engine;

namespace Derevezir.Klondike.Tests;

public sealed class DailyDealListTests : RulesTest
{
    /// <summary>
    /// A newline at the end of the file would add an empty 4097th line.
    /// </summary>
    private static readonly string[] Lines = Assets.ReadText("deals/DailyGames.txt").Split('\n');

    [Fact]
    public void The_list_holds_4096_different_fresh_deals()
    {
        Assert.Equal((4096, 4096), (Lines.Length, Lines.Distinct().Count()));
        Assert.All(Lines.Select(Read), board =>
        {
            Assert.Equal(24, board.Stock.PeekAll().Count(card => card.IsFaceDown()));
            var hidden = board.Tableaus.Select(tableau => tableau.PeekAll().FindIndex(card => card.IsFaceUp()));
            // The first open card of column n is at index n, under n hidden ones.
            Assert.Equal([0, 1, 2, 3, 4, 5, 6], hidden);
        });
    }

    /// <summary>
    /// Every 64th line makes 64 deals.
    /// </summary>
    [Fact]
    public void A_sample_of_the_list_is_won_by_the_real_rules() => Assert.All(
        Lines.Where((_, index) => index % 64 == 0).Select(Read),
        board => Assert.True(KlondikeSolver.Replay(board, KlondikeSolver.Solve(board).Unwrap())));

    private static GameState Read(string line) => GameStateParser.GetGameStateFromEncoding(line).Unwrap();
}
