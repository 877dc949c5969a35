/*
 * Checks how boards become text and back, how cards are gathered and dealt again, and what moves,
 * flips and timings come with it. Tests of the deal on screen clone a board, gather the clone with
 * PrepareCardsForDeal and let DealCardsFromStockTo rebuild the first board from it. That deal
 * needs both AnimParams and RunningGame.Current, so tests set them before they deal. Boards are
 * mostly compared by card names, or by ids where a clone or a move must keep them.
 */
namespace Derevezir.Klondike.Tests;

public sealed class DealingTests : RulesTest
{
    private const string SortedDeal = "#@#@#@#@#@#ABCDEFGHIJKLMNOPQRSTUVWX@#z@#x@y#u@wv#q@tsr#l@ponm#f@kjihg#Y@edcbaZ#";

    /// <summary>
    /// A missing or extra character, a doubled card, a foreign letter and wrong marks. Each Replace
    /// must find its text in SortedDeal, or the case would be the valid deal itself.
    /// </summary>
    public static TheoryData<string?> NotDeals =>
    [
        null,
        "",
        SortedDeal[1..],
        SortedDeal + "\n",
        SortedDeal.Replace('A', 'B'),
        SortedDeal.Replace('A', 'Ä'),
        SortedDeal.Replace("z@#", "z#@"),
        SortedDeal.Replace("z@#", "z-#"),
    ];

    [Fact]
    public void The_sorted_deck_deals_to_a_known_text_that_reads_back()
    {
        var dealt = new GameState(CardStack.SortedDeck());
        Assert.Equal(SortedDeal, GameStateParser.EncodeGameState(dealt));

        var read = GameStateParser.GetGameStateFromEncoding(SortedDeal).Unwrap();
        Assert.Equal(dealt.GetZones().Select(Boards.Text), read.GetZones().Select(Boards.Text));
        // Reading makes cards with new ids, so the two boards can be compared only by their text.
        Assert.Empty(read.CardsIds().Intersect(dealt.CardsIds()));
    }

    [Theory]
    [MemberData(nameof(NotDeals))]
    public void A_damaged_deal_text_reads_as_none(string? text) =>
        Assert.True(GameStateParser.GetGameStateFromEncoding(text).IsNone());

    [Fact]
    public void A_shuffled_deck_holds_every_card_in_a_new_order()
    {
        // Sorted names must match, which shows that no card was lost or doubled by the shuffle.
        var sorted = CardStack.SortedDeck().PeekAll().ConvertAll(Boards.Name);
        var shuffled = CardStack.ShuffledDeck().PeekAll().ConvertAll(Boards.Name);
        Assert.NotEqual(sorted, shuffled);
        Assert.Equal(sorted.Order(), shuffled.Order());
    }

    [Fact]
    public void The_deal_on_screen_rebuilds_any_board()
    {
        var board = Boards.Shuffled(seed: 1);
        // Leaving out the last 60 steps of the solution stops the game midway, with cards away
        // from their first places.
        foreach (var step in KlondikeSolver.Solve(board).Unwrap().SkipLast(60))
        {
            step.PlayOn(board);
        }

        var copy = board.Clone();
        AnimParams = new GameAnimationParams();
        Assert.Equal(0, copy.PrepareCardsForDeal().Duration);
        // Cards that belong in the stock stay there and need no move; a fresh deal, with 24 in the
        // stock, takes 52 - 24 = 28.
        Assert.Equal(52 - board.Stock.Count, copy.DealCardsFromStockTo(board).Moves.Count);
        Assert.True(copy.IsEqualTo(board));
    }

    /// <summary>
    /// The last flip starts a quarter of a flight after its move, and the deal ends when that
    /// flight does: 1.02 + 0.125 = 1.145 and 1.02 + 0.5 = 1.52.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1.02, 1.145, 1.52)]
    [InlineData(1f, 1.02, 1.27, 2.02)]
    public void The_last_card_dealt_turns_over_in_the_middle_of_its_flight(
        float flight, double lastDelay, double lastFlipDelay, double duration)
    {
        AnimParams = new GameAnimationParams { cardDealMoveDuration = flight };
        var board = Boards.Shuffled(seed: 1);
        var copy = board.Clone();
        copy.PrepareCardsForDeal();
        var deal = copy.DealCardsFromStockTo(board);

        // The columns take 1 + 2 + ... + 7 = 28 cards, and the top card of each of the seven turns
        // over.
        Assert.Equal((28, 7), (deal.Moves.Count, deal.Flips.Count));
        Assert.Equal(lastDelay, deal.Moves[^1].Animation.Delay, 0.001);
        Assert.Equal(lastFlipDelay, deal.Flips[^1].Animation.Delay, 0.001);
        Assert.Equal(duration, deal.Duration, 0.001);
    }

    [Fact]
    public void Only_a_running_game_with_its_timings_deals_onto_the_screen()
    {
        var board = Boards.Shuffled(seed: 1);
        var copy = board.Clone();
        copy.PrepareCardsForDeal();
        // Here AnimParams has not been set; below, the running game is missing as well.
        Assert.Throws<InvalidOperationException>(() => copy.DealCardsFromStockTo(board));

        RunningGame.Current = null;
        Assert.Throws<InvalidOperationException>(() => copy.DealCardsFromStockTo(board));
        // DealCards, unlike the deal onto the screen, works without a running game.
        Assert.Equal(0.5f, copy.Clone().DealCards().Moves[0].Animation.Duration);
    }

    [Fact]
    public void Gathering_moves_each_card_once_and_the_stock_can_be_dealt_again()
    {
        var board = Boards.Shuffled(seed: 2);
        board.Draw();
        // The order expected after gathering: the stock's cards keep their places and the waste
        // follows them.
        List<CardId> order = [.. board.Stock.PeekAll().Concat(board.Waste.PeekAll()).Select(card => card.Id)];

        var gather = board.MoveCardsToStock(CardMoveAnimation.Default);
        // Cards already in the stock get a move too.
        Assert.Equal(52, gather.Moves.Count);
        Assert.Equal(order, board.CardsIds().Take(order.Count));
        Assert.All(board.Stock.PeekAll(), card => Assert.True(card.IsFaceDown()));

        board.DealCards();
        // Seven cards lie open after the deal, so 52 - 7 = 45 turn over, and a second call finds
        // none left.
        Assert.Equal(45, board.FlipAllCardsFaceUp().Flips.Count);
        Assert.Empty(board.FlipAllCardsFaceUp().Flips);
        board.MoveAllCardsToFoundations();
        Assert.All(board.Foundations, foundation => Assert.Equal(13, foundation.Count));
    }

    [Theory]
    [InlineData(false, "F0")]
    [InlineData(true, "F3")]
    public void The_celebration_gathers_the_cards_by_the_players_hand(bool leftHanded, string first)
    {
        LeftHanded = leftHanded;
        var board = Boards.Won();
        var gather = board.StackAllIntoFirstFoundation();
        // The first foundation already holds indexes 0 to 12, so the 39 cards of the others land
        // on 13 to 51.
        Assert.Equal(Enumerable.Range(13, 39), gather.Moves.Select(move => move.ToPosition.Unwrap().Index));
        Assert.All(board.AllCards(), card => Assert.Equal(first, card.Position.Zone.Name()));

        var path = CardMoveAnimation.CardTranslationPath.Heart;
        var flights = board.Clone().FirstFoundationToStockAnimation(path);
        // One flight for each card, from the top of the pile down. The clone flies, so the board
        // keeps the order to compare with.
        Assert.Equal(Enumerable.Reverse(board.CardsIds()), flights.Select(flight => flight.Moves.Single().Id));
        Assert.Equal(new CardMoveAnimation(1, 0, path, Ease.InOutQuad), flights[0].Moves[0].Animation);
        Assert.Equal(CardOrientation.Down, flights[0].Flips.Single().ToOrientation);
    }

    [Fact]
    public void The_bounce_starts_from_the_last_foundation_and_each_flip_ends_with_its_move()
    {
        var board = Boards.Won();
        var piles = board.Clone().FoundationBounceAnimation();
        Assert.Equal([13, 13, 13, 13], piles.Select(pile => pile.Count));
        // Boards.Won puts the diamonds on the last foundation, so its top card, Kd, leaves first.
        Assert.Equal(board.Id("Kd"), piles[0][0].Moves[0].Id);
        Assert.Equal(0.8, piles[0][0].Flips[0].Duration, 0.001);
    }
}
