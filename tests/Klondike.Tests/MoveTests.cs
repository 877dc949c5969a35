/*
 * Plays single moves on hand-made boards and checks the resulting piles, scores, animation timings
 * and log lines. Most tests go through the board's Attempt methods, which return a change when the
 * move was made and none when it was refused. A change can be reversed and applied again, which is
 * how undo is checked. The base class acts as the running game that supplies draw mode and
 * timings, and it fails a test that leaves problems in the log.
 */
namespace Derevezir.Klondike.Tests;

public sealed class MoveTests : RulesTest
{
    /// <summary>
    /// The points add up from the move and the flip: Ac to F3 gives 10 for the foundation and 5 for
    /// turning up 2d, while Kd to an empty pile gives only the 5 for Kc. 5d uncovers nothing and
    /// scores 0.
    /// </summary>
    [Theory]
    [InlineData("5h", "T0", 5)]
    [InlineData("5h", "F0", 10)]
    [InlineData("4h", "T5", -15)]
    [InlineData("Ac", "F3", 15)]
    [InlineData("Kd", "T6", 5)]
    [InlineData("5d", "T0", 0)]
    public void A_drag_scores_its_move_and_the_card_it_uncovers_and_undo_takes_both_back(string card, string to, int points)
    {
        var board = DragBoard();
        var before = board.AllCards();
        var change = new SolutionStep.Drag(board.Id(card), board.Zone(to)).PlayOn(board).Unwrap();
        Assert.Equal(to, board.Card(board.Id(card)).Position.Zone.Name());
        Assert.Equal(points, change.GetMoveScore() + board.GetScoreOfBoardChangeFlips(change));

        // Reverse only turns the change round; ApplyChange then carries it out on the board. The
        // flip score is asked for after that, and must have changed its sign too.
        change.Reverse();
        board.ApplyChange(change);
        Assert.Equal(-points, change.GetMoveScore() + board.GetScoreOfBoardChangeFlips(change));
        Assert.Equal(before, board.AllCards());
    }

    [Theory]
    [InlineData("5c", "T0")] // same colour
    [InlineData("4h", "T0")] // two ranks lower
    [InlineData("Qs", "T6")] // only a King fills a gap
    [InlineData("5d", "F0")] // wrong suit
    [InlineData("5h", "F1")] // only an Ace starts a foundation
    [InlineData("Ah", "F1")] // buried in a foundation
    [InlineData("Ad", "F1")] // buried in the waste
    [InlineData("As", "F1")] // in the stock
    [InlineData("Kc", "T6")] // face down
    [InlineData("Kh", "T6")] // under a card that doesn't continue its run
    [InlineData("5d", "W0")]
    [InlineData("5d", "S0")]
    public void An_illegal_drag_changes_nothing(string card, string to)
    {
        var board = DragBoard();
        var before = board.AllCards();
        Assert.True(board.AttemptDragMove(board.Id(card), board.Zone(to)).IsNone());
        Assert.Equal(before, board.AllCards());
        // The refusal is logged as information, so it doesn't count among the problems that the
        // base class checks for at the end.
        Assert.StartsWith("Info: Move is invalid!", Logged.Lines[^1]);
    }

    /// <summary>
    /// 5h alone would fit on 4h, so it is the 4c lying on it that makes the move illegal.
    /// </summary>
    [Fact]
    public void A_foundation_takes_no_run()
    {
        var board = Boards.Make("5h 4c", foundations: "4h");
        Assert.True(board.AttemptDragMove(board.Id("5h"), board.Zone("F0")).IsNone());
    }

    /// <summary>
    /// Foundations come before tableaus, so 5h goes on 4h and not on 6s. Tapping a face-down card
    /// moves the face-up run above it: 2c sends 9s and 8h to Td. The card uncovered by a tap stays
    /// face down here, as 3c does.
    /// </summary>
    [Theory]
    [InlineData("6s|5h", "5h", "6s")]
    [InlineData("2c||?3c Kd Qs|", "Kd", "2c|Kd Qs|?3c")]
    [InlineData("|2c|Kd", "Kd", "Kd|2c")]
    [InlineData("Td|?2c ?3c 9s 8h|Th", "2c", "Td 9s 8h|?2c ?3c|Th")]
    [InlineData("Td|?2c 8s", "2c", "Td|?2c 8s")]
    public void A_tap_sends_the_card_to_the_first_pile_that_takes_it(string tableaus, string tapped, string expected)
    {
        var board = Boards.Make(tableaus, foundations: "4h");
        // A change must come back exactly when the layout is expected to differ.
        Assert.Equal(tableaus != expected, board.AttemptCardPressMove(board.Id(tapped)).IsSome());
        Assert.Equal(expected, board.TableausText());
    }

    [Fact]
    public void Draw_one_and_a_refill_bring_the_stock_back_in_its_order()
    {
        var board = Boards.Make(stock: "2c 3c");
        // Tapping any stock card draws from the top, so 3c comes out although 2c was tapped.
        var draw = board.AttemptCardPressMove(board.Id("2c")).Unwrap();
        Assert.True(draw.WasRestocked);
        Assert.Equal(0, board.GetScoreOfBoardChangeFlips(draw));
        Assert.Equal(CardPosition.New(CardZoneId.Waste, 0, 0), board.Card(board.Id("3c")).Position);

        board.Draw();
        Assert.Equal("3c 2c", board.Waste.Text());
        // WasRestocked is true on a change that draws and false on the one that refills the stock.
        Assert.False(board.AttemptStockPressMove().Unwrap().WasRestocked);
        // The restock number goes up with draws, not with refills: two draws and one refill leave
        // it at 2.
        Assert.Equal(("?2c ?3c", 2), (board.Stock.Text(), board.GetRestockNumber()));
        Assert.True(Boards.Make().AttemptStockPressMove().IsNone());
    }

    [Fact]
    public void Draw_three_fans_the_latest_draw_and_a_copy_forgets_the_fan()
    {
        IsDrawThree = true;
        var board = Boards.Make(stock: "2c 3c 4c 5c 6c");
        board.Draw();
        var second = board.Draw();

        Assert.Equal("6c 5c 4c 3c 2c", board.Waste.Text());
        Assert.Equal(
            ["Left 1", "Center 1", "Right 1", "Left 2", "Center 2"],
            board.Waste.PeekAll().Select(card => $"{card.Position.DrawThree.Unwrap()} {card.Position.RestockNumber.Unwrap()}"));
        // The second draw also lists 5c and 4c, which keep their place in the waste but lose their
        // place in the fan. 6c was already at the left and needs no move.
        Assert.Equal([board.Id("5c"), board.Id("4c")], second.Moves.Where(move => !move.MovesPosition()).Select(move => move.Id));
        Assert.Equal(2, board.Waste.GetCardsShowingWaste());
        // The copy drops the fan places and the restock number, so it differs from its board even
        // though the cards lie alike.
        Assert.False(board.IsEqualTo(board.Clone()));
        Assert.Equal(0, board.Clone().GetRestockNumber());
    }

    [Fact]
    public void Each_action_takes_its_own_timing_from_the_running_game()
    {
        // Three different durations show which setting each action reads: 1 for a card move, 2 for
        // a draw, 3 for a refill.
        AnimParams = new GameAnimationParams { cardMoveDuration = 1, cardCycleStockDuration = 2, cardStockResetDuration = 3 };
        var board = Boards.Make("Ac", stock: "5c");
        Assert.Equal(1, board.AttemptCardPressMove(board.Id("Ac")).Unwrap().Duration);
        Assert.Equal(2, board.Draw().Duration);
        Assert.Equal(3, board.AttemptStockPressMove().Unwrap().Duration);

        // Without a running game the rules must still work, with a default duration.
        RunningGame.Current = null;
        Assert.Equal(0.27f, board.Draw().Duration);
    }

    [Fact]
    public void Misusing_a_zone_is_logged_and_moves_nothing()
    {
        var board = DragBoard();
        var before = board.AllCards();
        // An unknown card id makes each of the 13 zones log a problem; the two MoveIn calls and
        // the flip below add three, which gives 16.
        Assert.All(board.GetZones(), zone => Assert.Null(zone.MoveOut(CardId.New())));
        Assert.Empty(board.Waste.MoveIn(CardStack.SortedDeck()).Moves);
        Assert.Empty(board.Stock.MoveIn(CardStack.SortedDeck()).Moves);
        Assert.True(board.Stock.FlipCard(CardId.New(), CardFlipAnimation.Instant).IsNone());

        Assert.Equal(before, board.AllCards());
        Assert.Equal(16, Logged.Problems.Count);
        // These problems were provoked, and Dispose would fail the test if they stayed in the log.
        Logged.Clear();
    }

    [Fact]
    public void Peeking_runs_top_first_and_taking_bottom_first()
    {
        var stack = CardStack.New([.. Boards.Cards("Ac 2c 3c 4c")]);
        Assert.Equal("4c 3c 2c", stack.PeekTop(3).Text());
        Assert.Empty(stack.TakeTop(-1));
        // Peeking left the stack whole, so the same three cards can be taken here. Only Ac remains
        // after that, and asking for five yields just that one.
        Assert.Equal("2c 3c 4c", stack.TakeTop(3).Text());
        Assert.Equal("Ac", stack.TakeTop(5).Text());

        var tableau = Boards.Make("?Th 9s 8h 7c").Tableaus[0];
        Assert.Equal("7c 8h 9s", tableau.GetMovableCardStack().PeekAll().Text());
        // A zone's PeekAll runs from the bottom, unlike a stack's, so index 2 is 8h in Th, 9s, 8h,
        // 7c.
        Assert.Equal("7c 8h", tableau.GetCardStack(tableau.PeekAll()[2]).Unwrap().Text());
    }

    /// <summary>
    /// T6 is left empty as the gap for Kings. 2d and Kc lie face down under movable cards, so that
    /// a drag can score a flip.
    /// </summary>
    private static GameState DragBoard() =>
        Boards.Make("6s|?2d Ac|?Kc Kd Qs|5d|Kh 9c|5c", waste: "Ad 5h", stock: "As", foundations: "4h");
}
