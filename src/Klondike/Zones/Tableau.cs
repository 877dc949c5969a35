/*
 * Decides which cards may leave a column and which may join it. CouldMove offers a card with all
 * that lies above it if they form a sequence, and MoveOut lifts the same cards without testing
 * them again. MoveIn likewise pushes unchecked, so WouldAccept has to be asked before it. A lift
 * leaves the uncovered card as it lies, until the board calls FlipTopCardIfFaceDown.
 */
namespace Derevezir.Klondike;

/// <summary>One of the seven columns, built down in alternating colours.</summary>
public sealed class Tableau(int zoneIndex, IEnumerable<Card> cards) : CardZone(CardZoneId.Tableau, zoneIndex, cards)
{
    public Tableau()
        : this(0)
    {
    }

    public Tableau(int zoneIndex)
        : this(zoneIndex, [])
    {
    }

    /// <summary>The longest face-up run at the top of the column, lowest card first.</summary>
    internal ReadOnlySpan<Card> Run
    {
        get
        {
            var pile = _cardStack.Cards;
            var start = pile.Length;
            // Walks down from the top. With a face-down King under a red Nine, black Eight and red
            // Seven, start goes from 4 to 1 and the last three cards are the run. The test against
            // Length lets the top card in without a card above it, and keeps pile[start] within
            // bounds.
            while (start > 0 && pile[start - 1].IsFaceUp() && (start == pile.Length || pile[start].BuildsDownFrom(pile[start - 1])))
            {
                start--;
            }

            return pile[start..];
        }
    }

    public bool IsEmpty() => Count == 0;

    public bool HasFacedownCards() => _cardStack.HasAnyFaceDownCards();

    /// <summary>
    /// Face-up cards below a break in the run count too, not just face-down ones.
    /// </summary>
    public bool HasNonMovableCards() => Run.Length < Count;

    /// <summary>The run at the top of the column, top card first.</summary>
    public CardStack GetMovableCardStack() => CardStack.New(PeekTop(Run.Length));

    public override Option<CardStack> CouldMove(CardId cardId) =>
        _cardStack.PeekCardAndCardsAbove(cardId).Filter(static lifted => lifted.AlternatesColors() && lifted.HasDescendingRanks());

    public override CardStack? MoveOut(CardId cardId)
    {
        if (!_cardStack.TakeCardAndCardsAbove(cardId).Is(out var lifted))
        {
            Assert.Fail("Something went terribly wrong. The card we wanted to move isn't in the tableau.");
            return null;
        }

        Log.Info($"Moving {lifted.Count} cards from tableau {Position.Index}.");
        return lifted;
    }

    /// <summary>
    /// Index 0 is the lowest card of the incoming stack, the one that will touch this column.
    /// </summary>
    public override bool WouldAccept(CardStack incomingStack) => incomingStack.Count > 0 && WouldAccept(incomingStack[0]);

    public override bool WouldAccept(Card incomingCard) =>
        IsEmpty() ? incomingCard.Rank == Rank.King : incomingCard.BuildsDownFrom(_cardStack.Cards[^1]);

    /// <summary>
    /// A cheat may put any card on an empty column, where the normal rule wants a King.
    /// </summary>
    public override bool WouldAcceptCheat(Card incomingCard) => IsEmpty() || WouldAccept(incomingCard);

    /// <summary>Whether the card fits here now, or its twin of the same rank and colour already lies here.</summary>
    public bool CanAccept(Card card)
    {
        foreach (ref readonly var held in _cardStack.Cards)
        {
            if (held.Rank == card.Rank && held.Color == card.Color)
            {
                return true;
            }
        }

        return WouldAccept(card);
    }

    public override BoardChange MoveIn(CardStack incomingStack, Option<CardMoveAnimation> animation = default) =>
        PushTop(incomingStack.TakeAll(), animation);

    public override Option<List<Card>> GetCardStack(Card card)
    {
        var index = _cardStack.Cards.IndexOf(card);
        return index < 0 ? Option.None : Option.Some(PeekTop(Count - index));
    }

    public Option<CardFlip> FlipTopCardIfFaceDown() => _cardStack.FlipTopCardToBeFaceUp();
}
