namespace Derevezir.Klondike;

// The changes that gather the cards and deal them out on screen.
public sealed partial class GameState
{
    private const int StockSizeAfterDeal = 24;

    // A dealt card turns over during the middle half of its flight.
    private const float DealFlipStart = 0.25f;
    private const float DealFlipLength = 0.5f;

    /// <summary>Gathers every card face down into the stock.</summary>
    public BoardChange MoveCardsToStock(CardMoveAnimation animation)
    {
        List<Card> cards = [.. Stock.TakeAll(), .. GetZones().SelectMany(zone => zone.TakeAll())];
        return GatherInStock(cards, animation, CardFlipAnimation.Default);
    }

    /// <summary>Gathers every card at once, in the order from which <see cref="DealCardsFromStockTo"/> deals them.</summary>
    public BoardChange PrepareCardsForDeal()
    {
        List<Card> cards =
        [
            .. Stock.TakeAll(),
            .. Waste.TakeAll(),
            .. Foundations.SelectMany(foundation => foundation.TakeAll()),
            .. Tableaus.SelectMany(tableau => tableau.TakeAll()).Reverse(),
        ];
        return GatherInStock(cards, CardMoveAnimation.Instant, CardFlipAnimation.Instant);
    }

    public BoardChange DealCards()
    {
        AssertFullStock();
        var timings = RunningGame.AnimParams;
        var change = DealTableaus(Stock.Stack, CardFlipAnimation.Default, (column, row) => DealAnimation(timings, column, row));
        Assert.True(Stock.Count == StockSizeAfterDeal, "Stock should have 24 cards after deal");
        return change;
    }

    /// <summary>
    /// Deals a full stock into the layout of another board that holds the same cards. Only a running game shows a deal, so
    /// this takes its timings from one and has none of its own.
    /// </summary>
    /// <exception cref="InvalidOperationException">No game is running, or it has no timings.</exception>
    public BoardChange DealCardsFromStockTo(GameState gameState)
    {
        AssertFullStock();
        var timings = RunningGame.RequiredAnimParams;
        var change = BoardChange.New();
        foreach (var (column, target) in gameState.Tableaus.Enumerated())
        {
            foreach (var (row, card) in target.PeekAll().Enumerated())
            {
                var move = DealAnimation(timings, column, row);
                var flipDelay = move.Delay + move.Duration * DealFlipStart;
                var flip = CardFlipAnimation.Turn(move.Duration * DealFlipLength, flipDelay, move.Ease);
                DealCardToCardZone(change, card, Tableaus[column], move, card.IsFaceUp().ThenSome(flip));
            }
        }

        foreach (var target in gameState.Foundations.Append<CardZone>(gameState.Waste))
        {
            foreach (var card in target.PeekAll())
            {
                DealCardToCardZone(change, card, ZoneAt(target.Position), DealAnimation(timings, 0, 0), CardFlipAnimation.Instant);
            }
        }

        return change;
    }

    /// <summary>A move and a flip for every card, from its place here to its place there. Neither board changes.</summary>
    public BoardChange To(GameState other, CardMoveAnimation cardMoveAnimation, CardFlipAnimation cardFlipAnimation)
    {
        var change = BoardChange.New();
        foreach (var card in AllCards())
        {
            var target = other.Card(card.Id);
            change.AddMove(new CardMove(card.Id, card.Position, target.Position, cardMoveAnimation));
            change.AddFlip(new CardFlip(card.Id, card.Orientation, target.Orientation, cardFlipAnimation));
        }

        return change;
    }

    private static CardMoveAnimation DealAnimation(GameAnimationParams timings, int column, int row)
    {
        var delay = timings.tableauDealDelay * column + timings.cardDealDelay * row;
        return CardMoveAnimation.Straight(timings.cardDealMoveDuration, delay, timings.cardDealMoveEase);
    }

    private void AssertFullStock() => Assert.True(Stock.Count == CardStack.DeckSize, "Stock must have a full deck to deal");

    private BoardChange DealTableaus(CardStack deck, CardFlipAnimation flip, Func<int, int, CardMoveAnimation> moveAt)
    {
        var change = BoardChange.New();
        for (var column = 0; column < TableauCount; column++)
        {
            for (var row = 0; row <= column; row++)
            {
                var card = deck.TakeTop().Unwrap();
                if (row == column)
                {
                    change.AddFlip(card.Flip(flip));
                }

                change.AddMove(Tableaus[column].PushTop(card, moveAt(column, row)));
            }
        }

        return change;
    }

    private void DealCardToCardZone(
        BoardChange change,
        Card card,
        CardZone cardZone,
        CardMoveAnimation move,
        Option<CardFlipAnimation> cardFlipAnimation)
    {
        var dealt = Stock.TakeCard(card.Id).Unwrap();
        if (cardFlipAnimation.Is(out var flip))
        {
            change.AddFlip(dealt.Flip(flip));
        }

        change.AddMove(cardZone.PushTop(dealt, move));
    }

    private BoardChange GatherInStock(List<Card> cards, CardMoveAnimation move, CardFlipAnimation flip)
    {
        var change = BoardChange.New();
        foreach (var card in cards)
        {
            AddFlipAndMove(change, card, move, flip);
        }

        return change;
    }

    private void AddFlipAndMove(BoardChange change, Card card, CardMoveAnimation move, CardFlipAnimation flip)
    {
        change.AddFlip(card.TurnFaceDown(flip));
        change.AddMove(Stock.PushTop(card, move));
    }
}
