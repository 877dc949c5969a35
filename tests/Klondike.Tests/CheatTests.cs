namespace Derevezir.Klondike.Tests;

public sealed class CheatTests : RulesTest
{
    // Both hidden cards fit, the Nine on the Ten and the Five on the Six. Without a reason, the Nine would be taken.
    private const string Choice = "?9h ?5h Kc|Ts|6s|Kd|Kh";

    [Theory]
    [InlineData("2d|2h", "", "9h>T1")]
    [InlineData("4c|2h", "", "5h>T2")] // emptying a column beats nothing
    [InlineData("8c|?2c 4c", "", "5h>T2")] // uncovering a card beats emptying a column
    [InlineData("?Js 3d|2h", "4c", "5h>T2")] // it looks into the stock
    [InlineData("?Js 6c|?Jc 3d", "8c 7d 4c", "5h>T2")] // the sooner gain wins
    [InlineData("Ks|2h", "3d 4c 8c", "5h>T2")] // with no gain, the longer run of stock cards wins
    public void The_cheat_that_leads_furthest_is_chosen(string otherTableaus, string stock, string expected)
    {
        var board = Boards.Make($"{Choice}|{otherTableaus}", stock: stock);
        var move = board.GetCheatBoardChange().Unwrap().Moves[0];
        Assert.Equal(expected, $"{board.Card(move.Id).Name()}>{move.ToPosition.Unwrap().Zone.Name()}");
    }

    [Fact]
    public void A_card_can_be_pulled_onto_its_own_column()
    {
        var board = Boards.Make("?5h ?Kc 7d 6s|2c|2s|2h|2d|3c|3s");
        var change = board.GetCheatBoardChange().Unwrap();
        Assert.Equal(CardMoveAnimation.CardTranslationPath.Cheat, change.GetSortedCardViewMoves()[0].Animation.TranslationPath);
        Assert.All(change.Moves.Skip(1), move => Assert.Equal(1, move.Animation.Delay));

        // Shadows stack by destination alone, whatever their size: the pulled card lands on top, so its shadow goes last.
        change.ApplyShadow(new CardMoveShadow(56, 81));
        Assert.Equal([0, 1, 2, 3], change.Moves.Select(move => move.ToPosition.Unwrap().Index));
        change.GetSortedCardViewMoves();
        change.ApplyShadow();
        Assert.Equal(board.Id("5h"), change.Moves[^1].Id);

        board.ApplyChange(change);
        Assert.Equal("?Kc 7d 6s 5h", board.Tableaus[0].Text());
    }

    [Fact]
    public void With_nothing_hidden_the_lowest_stock_card_that_fits_is_played_for_no_points()
    {
        var board = Boards.Make("6s|2c|2s|2h|2d|3c|3s", stock: "Kc 5h 5d Qc");
        var change = board.GetCheatBoardChange().Unwrap();
        board.ApplyChange(change);

        Assert.Equal(("?Kc ?5d ?Qc", "6s 5h"), (board.Stock.Text(), board.Tableaus[0].Text()));
        Assert.Equal(0, change.GetMoveScore() + board.GetScoreOfBoardChangeFlips(change));
        Assert.True(board.GetCheatBoardChange().IsNone());
    }
}
