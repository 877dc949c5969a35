/*
 * Applies the goal pile's rules on top of the card storage that CardZone supplies. Callers ask
 * WouldAccept first, for MoveIn checks only that a single card arrives, not its suit or rank.
 * Cards leave from the top alone: CouldMove peeks at the card that MoveOut then takes.
 */
namespace Derevezir.Klondike;

/// <summary>One of the four goal piles, built up by suit from any Ace.</summary>
public sealed class Foundation(int zoneIndex, IEnumerable<Card> cards) : CardZone(CardZoneId.Foundation, zoneIndex, cards)
{
    public Foundation()
        : this(0)
    {
    }

    public Foundation(int zoneIndex)
        : this(zoneIndex, [])
    {
    }

    public override Option<CardStack> CouldMove(CardId cardId) => PeekIfOnTop(cardId);

    public override CardStack? MoveOut(CardId cardId) =>
        TakeIfOnTop(cardId, "Tried to move a card out of a foundation with zero cards");

    public override bool WouldAccept(CardStack incomingStack) => incomingStack.Count == 1 && WouldAccept(incomingStack[0]);

    /// <summary>
    /// On a Five of Hearts only the Six of Hearts fits; without a top card, any Ace does.
    /// </summary>
    public override bool WouldAccept(Card incomingCard) => _cardStack.Cards is [.., var top]
        ? incomingCard.Suit == top.Suit && incomingCard.Rank == top.Rank + 1
        : incomingCard.Rank == Rank.Ace;

    public override BoardChange MoveIn(CardStack incomingStack, Option<CardMoveAnimation> animation = default)
    {
        Assert.True(incomingStack.Count == 1, "Foundation can only accept one card at a time.");
        return PushTop(incomingStack.TakeTop(1), animation);
    }
}
