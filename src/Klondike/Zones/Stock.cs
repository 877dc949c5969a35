namespace Derevezir.Klondike;

/// <summary>The face-down pile from which cards are drawn.</summary>
public sealed class Stock(IEnumerable<Card> cards) : CardZone(CardZoneId.Stock, 0, cards)
{
    public Stock()
        : this([])
    {
    }

    /// <summary>The cards of one draw, in the order in which they come off. Turning them over is left to the caller.</summary>
    public List<Card> TakeAndFlipCardsForWaste()
    {
        var drawn = TakeTop(RunningGame.DrawAmount);
        drawn.Reverse();
        return drawn;
    }

    public override Option<CardStack> CouldMove(CardId cardId) => Option.None;

    public override CardStack? MoveOut(CardId cardId)
    {
        Assert.Fail("Stock should not move cards with regular touches.");
        return null;
    }

    public override bool WouldAccept(CardStack incomingStack) => false;

    public override bool WouldAccept(Card incomingCard) => false;

    public override BoardChange MoveIn(CardStack incomingStack, Option<CardMoveAnimation> animation = default)
    {
        Assert.Fail("Stock should not accept cards with regular touches.");
        return BoardChange.New();
    }
}
