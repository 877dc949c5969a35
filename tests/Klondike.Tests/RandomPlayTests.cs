/*
 * Plays seeded random games in both draw modes and checks the board after each action. Act picks
 * one action and returns its change, or none if the board refused it. The changes go on a stack
 * together with the cards as they were before, and at the end of a game they are undone from the
 * last to the first. A seed gives the same game on each run, so a failure can be repeated.
 */
namespace Derevezir.Klondike.Tests;

/// <summary>What must hold whatever the player does.</summary>
public sealed class RandomPlayTests : RulesTest
{
    private const int Games = 25;
    private const int ActionsPerGame = 200;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_card_is_lost_every_hint_is_legal_and_every_change_can_be_undone(bool drawThree)
    {
        IsDrawThree = drawThree;
        for (var seed = 0; seed < Games; seed++)
        {
            var random = new Random(seed);
            var board = Boards.Shuffled(seed);
            var history = new Stack<(List<Card> Before, BoardChange Change)>();
            for (var action = 0; action < ActionsPerGame; action++)
            {
                var before = board.AllCards();
                var hints = Hint.GetHints(board);
                // Hints are tried on a copy, so that checking them doesn't play them.
                Assert.All(hints, hint => Assert.True(board.Clone().AttemptDragMove(hint.Card.Id, hint.To).IsSome(), $"{hint}"));
                if (!Act(board, hints, random).Is(out var change))
                {
                    Assert.Equal(before, board.AllCards());
                    continue;
                }

                // The flip of an uncovered card must belong to the same change, or undoing it
                // would leave that card face up.
                change.Append(board.FlipFaceDownTableaus());
                history.Push((before, change));
                AssertSound(board);
            }

            // At least 50 of the 200 actions must have changed something, so that the undo check
            // has real work to do.
            Assert.InRange(history.Count, ActionsPerGame / 4, ActionsPerGame);
            foreach (var (before, change) in history)
            {
                change.Reverse();
                board.ApplyChange(change);
                Assert.Equal(before, board.AllCards());
            }
        }
    }

    private static Option<BoardChange> Act(GameState board, List<Hint> hints, Random random)
    {
        var card = board.CardsIds()[random.Next(CardStack.DeckSize)];
        // Out of 20 rolls, 1 cheats, 4 tap, 3 drag at random, 7 follow a hint and 5 use the stock.
        // Without hints those 7 go to the stock as well.
        switch (random.Next(20))
        {
            case 0:
                var cheat = board.GetCheatBoardChange();
                // The cheat change is only worked out, not played, so it is applied here; the
                // Attempt methods below play theirs themselves.
                cheat.IfSome(board.ApplyChange);
                return cheat;
            case < 5:
                return board.AttemptCardPressMove(card);
            case < 8:
                return board.AttemptDragMove(card, random.GetItems([.. board.GetZones()], 1)[0].Position);
            case < 15 when hints.Count > 0:
                var hint = hints[random.Next(hints.Count)];
                return board.AttemptDragMove(hint.Card.Id, hint.To);
            default:
                return board.HasStock() ? board.Draw() : board.AttemptStockPressMove();
        }
    }

    private static void AssertSound(GameState board)
    {
        var cards = board.AllCards();
        Assert.Equal((52, 52), (cards.Count, cards.DistinctBy(Boards.Name).Count()));
        // AllCards must list the cards zone by zone from index 0 up, and each card's own position
        // must agree with where it lies.
        Assert.Equal(
            board.GetZones().SelectMany(zone => Enumerable.Range(0, zone.Count).Select(index => (zone.Position, index))),
            cards.Select(card => (card.Position.Zone, card.Position.Index)));

        var read = GameStateParser.GetGameStateFromEncoding(GameStateParser.EncodeGameState(board)).Unwrap();
        Assert.Equal(board.GetZones().Select(Boards.Text), read.GetZones().Select(Boards.Text));
    }
}
