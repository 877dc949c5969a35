using Newtonsoft.Json;

namespace Derevezir.Klondike;

/// <summary>One pile of the board, with the rules for what may leave it and what may land on it.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class CardZone
{
    // Written after the position, where a field would otherwise come first.
    [JsonProperty(Order = 1)]
    private protected readonly CardStack _cardStack;

    protected CardZone(CardZoneId zoneId, int zoneIndex, IEnumerable<Card> cards)
    {
        Position = ZonePosition.New(zoneId, zoneIndex);
        _cardStack = CardStack.New([.. cards]);
        var placed = _cardStack.Cards;
        for (var i = 0; i < placed.Length; i++)
        {
            placed[i] = placed[i] with { Position = new CardPosition(Position, i) };
        }
    }

    [JsonProperty]
    public ZonePosition Position { get; private set; }

    public int Count => _cardStack.Count;

    /// <summary>The pile itself, for the board and the searches, which read it without a copy.</summary>
    internal CardStack Stack => _cardStack;

    /// <summary>The cards that would leave together if this one were lifted, or None when it can't be.</summary>
    public abstract Option<CardStack> CouldMove(CardId cardId);

    /// <summary>Lifts what <see cref="CouldMove"/> offered. Misuse is logged, and gives null.</summary>
    public abstract CardStack? MoveOut(CardId cardId);

    public abstract bool WouldAccept(CardStack incomingStack);

    /// <summary>Whether the card may land here alone. Its orientation doesn't matter.</summary>
    public abstract bool WouldAccept(Card incomingCard);

    public virtual bool WouldAcceptCheat(Card incomingCard) => WouldAccept(incomingCard);

    public abstract BoardChange MoveIn(CardStack incomingStack, Option<CardMoveAnimation> animation = default);

    /// <summary>The cards that a hint for this card shows, top card first.</summary>
    public virtual Option<List<Card>> GetCardStack(Card card) => PeekTop().Map<List<Card>>(top => [top]);

    public Option<CardFlip> FlipCard(
        CardId cardId,
        CardFlipAnimation animation,
        Option<CardOrientation> maybeForceOrientation = default) =>
        _cardStack.FlipCard(_cardStack.IndexOf(cardId), animation, maybeForceOrientation);

    public CardMove PushTop(
        Card card,
        Option<CardMoveAnimation> animation = default,
        Option<CardPosition.DrawThreeIndex> drawThreeIndex = default,
        Option<int> restockNumber = default) =>
        PushAtIndex(Count, card, animation, drawThreeIndex, restockNumber);

    public List<CardMove> PushTop(CardStack cards, Option<CardMoveAnimation> animation = default) =>
        PushTop(cards.PeekAll(), animation).Moves;

    public BoardChange PushTop(IEnumerable<Card> cards, Option<CardMoveAnimation> animation = default)
    {
        var change = BoardChange.New();
        foreach (var card in cards)
        {
            change.AddMove(PushTop(card, animation));
        }

        return change;
    }

    public CardMove PushAtIndex(
        int index,
        Card card,
        Option<CardMoveAnimation> animation = default,
        Option<CardPosition.DrawThreeIndex> drawThreeIndex = default,
        Option<int> restockNumber = default)
    {
        var destination = new CardPosition(Position, index, drawThreeIndex, restockNumber);
        _cardStack.PushAtIndex(index, card with { Position = destination });
        return new CardMove(card.Id, card.Position, destination, animation);
    }

    public void RefreshCardPositionsFromIndex(int index) => _cardStack.RefreshCardPositionsFromIndex(index);

    public Option<Card> TakeCard(CardId cardId) => _cardStack.TakeCard(cardId);

    public Option<Card> TakeTop() => _cardStack.TakeTop();

    /// <inheritdoc cref="CardStack.TakeTop(int)"/>
    public List<Card> TakeTop(int count) => _cardStack.TakeTop(count);

    public List<Card> TakeAll() => _cardStack.TakeAll();

    public List<Card> PeekAll() => _cardStack.PeekAll();

    public Option<Card> PeekTop() => _cardStack.PeekTop();

    /// <inheritdoc cref="CardStack.PeekTop(int)"/>
    public List<Card> PeekTop(int count) => _cardStack.PeekTop(count);

    /// <summary>Takes the other zone's place and cards exactly as they are, each card's recorded position included.</summary>
    internal void CopyFrom(CardZone other)
    {
        Position = other.Position;
        _cardStack.ReplaceWith(other._cardStack);
    }

    public bool IsEqualTo(CardZone other) => Position == other.Position && _cardStack.IsEqualTo(other._cardStack);

    private protected Option<CardStack> PeekIfOnTop(CardId cardId) =>
        PeekTop().Is(out var top) && top.Id == cardId ? Option.Some(CardStack.New(top)) : Option.None;

    private protected CardStack? TakeIfOnTop(CardId cardId, string misuse)
    {
        if (!PeekIfOnTop(cardId).Is(out var top))
        {
            Assert.Fail(misuse);
            return null;
        }

        TakeTop();
        return top;
    }
}
