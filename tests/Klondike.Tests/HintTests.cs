/*
 * Checks which moves Hint proposes on small boards written as text, in which order, and how it
 * looks ahead through stock and waste. In that text a bar parts the piles, a question mark means
 * face down, and the last card of a pile is its top, so the last stock card is drawn first. The
 * rules read IsDrawThree from the running game, which is the test itself, so it is set before
 * hints are asked for.
 */
namespace Derevezir.Klondike.Tests;

public sealed class HintTests : RulesTest
{
    [Fact]
    public void Hints_come_foundations_first_then_tableaus_then_the_waste_then_cards_taken_back()
    {
        var board = Boards.Make("6s|6c|?2d Ac|?3d 9h|Ts|5s|?7d 3c", waste: "5h", foundations: "4h");
        Assert.Equal("5h>F0 Ac>F1 9h>T4 5h>T0 5h>T1 4h>T5", Hints(board));
    }

    /// <summary>
    /// A run is worth moving if it uncovers something useful: 4c leaves 5h free for the
    /// foundation's 4h, while 5c leaves only 6h, which can't go there yet.
    /// </summary>
    [Theory]
    [InlineData("9c|9s||9h|9d", "Kd", "Kd>T2")]
    [InlineData("9c||?2c Kd Qs", "", "Kd>T1")]
    [InlineData("9c||Kd Qs", "", "")]
    [InlineData("5h 4c|5d", "", "4c>T1")]
    [InlineData("6h 5c|6d", "", "")]
    public void Moves_that_gain_nothing_are_left_out(string tableaus, string waste, string expected) =>
        Assert.Equal(expected, Hints(Boards.Make(tableaus, waste, foundations: "4h")));

    /// <summary>
    /// In draw three a lone 5c is drawn and can go on 6h, but under Kc it stays out of reach. A
    /// chain counts too: 5c and 4d from the stock let 3s follow and uncover Kd.
    /// </summary>
    [Theory]
    [InlineData(false, "7s", "", "6h", "")]
    [InlineData(false, "7s|?Kd 5c", "", "6h", "6h>T0")]
    [InlineData(false, "7s", "5c", "6h", "")]
    [InlineData(true, "7s", "5c", "6h", "6h>T0")]
    [InlineData(true, "7s", "Kc 5c", "6h", "")]
    [InlineData(false, "7s|?Kd 3s", "4d 5c", "6h", "6h>T0")]
    [InlineData(false, "7s|?Kd 4d", "", "6h|5c", "6h>T0")]
    [InlineData(true, "3s", "Ac", "2h", "")]
    public void A_card_is_taken_back_only_when_play_goes_on_on_it(
        bool drawThree,
        string tableaus,
        string stock,
        string foundations,
        string expected)
    {
        IsDrawThree = drawThree;
        Assert.Equal(expected, Hints(Boards.Make(tableaus, stock: stock, foundations: foundations)));
    }

    /// <summary>
    /// Draw three turns up 5c and 7c first; after a refill the same cards fall into other threes,
    /// which brings up 3c and 6c.
    /// </summary>
    [Theory]
    [InlineData(false, "Ac 2c", "4c 3c", "Ac 2c 3c 4c")]
    [InlineData(true, "", "7c 6c 5c 4c 3c 2c Ac", "3c 6c 7c")]
    [InlineData(true, "Ac 2c", "7c 6c 5c 4c 3c", "2c 5c 7c 3c 6c")]
    public void The_look_ahead_can_reach_every_card_that_it_lists(bool drawThree, string waste, string stock, string expected)
    {
        IsDrawThree = drawThree;
        var board = Boards.Make(waste: waste, stock: stock);
        var playable = Hint.GetPlayableStockCardsConsideringWaste(board);
        Assert.Equal(expected, string.Join(' ', playable.Select(Boards.Name)));
        Assert.All(playable, card =>
        {
            var copy = board.Clone();
            Hint.SimulateStockHint(copy, new Hint(card, board.Zone("T0")));
            Assert.Equal(card.Id, copy.Tableaus[0].PeekTop().Unwrap().Id);
        });
    }

    [Fact]
    public void Exhausting_the_stock_stops_when_a_tableau_card_can_follow()
    {
        // For T0 the draws give 8h, then 7c, and 6h can follow. For F0 they give Ac, then 2c, and
        // 3c can follow. Nothing red of rank two exists for T2.
        var board = Boards.Make("9s|?Kd 6h|3c", stock: "2c 7c Ac 8h");
        var hints = Hint.ExhaustStockInSearchOfTableauMove(board, board.Tableaus[0]).Unwrap();
        Assert.Equal("Hint: Six of Hearts -> Tableau #0", $"{hints.Single()}");
        Assert.Equal("3c", Hint.ExhaustStockInSearchOfFoundationMove(board, board.Foundations[0]).Unwrap().Card.Name());
        Assert.True(Hint.ExhaustStockInSearchOfTableauMove(board, board.Tableaus[2]).IsNone());
    }

    private static string Hints(GameState board) =>
        string.Join(' ', Hint.GetHints(board).Select(hint => $"{hint.Card.Name()}>{hint.To.Name()}"));
}
