/*
 * Holds the drawn cards and lets the top one go, through CouldMove and then MoveOut. The rules
 * refuse every card that a player would drop here. Draws therefore bypass WouldAccept and MoveIn
 * and use the push methods of CardZone.
 */
namespace Derevezir.Klondike;

/// <summary>The face-up pile of drawn cards, of which only the top one can be played.</summary>
public sealed class Waste(IEnumerable<Card> cards) : CardZone(CardZoneId.Waste, 0, cards)
{
    /// <summary>
    /// A draw of three sets this to the number of cards really drawn, which a short stock can make
    /// smaller. GameState.Copy carries it over; Clone starts again at 1.
    /// </summary>
    private int _cardsShowingInWaste = 1;

    public Waste()
        : this([])
    {
    }

    public int GetCardsShowingWaste() => _cardsShowingInWaste;

    public void SetCardsShowingInWaste(int cardsShowing) => _cardsShowingInWaste = cardsShowing;

    public override Option<CardStack> CouldMove(CardId cardId) => PeekIfOnTop(cardId);

    public override CardStack? MoveOut(CardId cardId) => TakeIfOnTop(
        cardId,
        "Something went terribly wrong. We shouldn't be moving a card out of the stock that isn't the top card.");

    public override bool WouldAccept(CardStack incomingStack) => false;

    public override bool WouldAccept(Card incomingCard) => false;

    public override BoardChange MoveIn(CardStack incomingStack, Option<CardMoveAnimation> animation = default)
    {
        Assert.Fail("Waste should not accept cards in regular gameplay.");
        return BoardChange.New();
    }
}
