/*
 * Keeps a pile in one list, index 0 at the bottom and the last card on top, and all peeks, takes
 * and pushes work on that order. Peeks copy cards out, while takes remove them. Neither taking nor
 * pushing touches the Position stored in a card, so after a change in the middle the caller
 * renumbers with RefreshCardPositionsFromIndex. Cards are structs: a change to one counts only
 * when it is written back to the list or made through a reference into it.
 */
using System.Runtime.InteropServices;
using Newtonsoft.Json;
using QS.Extensions;

namespace Derevezir.Klondike;

/// <summary>An ordered pile of cards. Every list it gives runs bottom first, except that of <see cref="PeekTop(int)"/>.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class CardStack
{
    public const int DeckSize = 52;

    [JsonProperty]
    private readonly List<Card> _cards;

    public CardStack() => _cards = [];

    private CardStack(List<Card> cards) => _cards = cards;

    public int Count => _cards.Count;

    /// <summary>The cards without a copy, for the searches. Valid only until the stack changes.</summary>
    internal Span<Card> Cards => CollectionsMarshal.AsSpan(_cards);

    public Card this[int i]
    {
        get => _cards[i];
        set => _cards[i] = value;
    }

    public static CardStack New(Card card) => new([card]);

    /// <summary>A stack over the list itself, not over a copy.</summary>
    public static CardStack New(List<Card> cards) => new(cards);

    /// <summary>
    /// Each call gives its cards new ids, so cards of two decks can share a stack: their two Aces
    /// of Clubs still differ by id.
    /// </summary>
    public static CardStack SortedDeck() =>
        new([.. Enumerable.Range(0, DeckSize).Select(value => Card.FromValue(value, CardOrientation.Down))]);

    public static CardStack ShuffledDeck() => SortedDeck().Shuffled();

    /// <summary>
    /// The second shuffle mixes all 104 cards; without it each half of the stack would hold exactly
    /// one full deck.
    /// </summary>
    public static CardStack TwoShuffledDecks() => New([.. ShuffledDeck()._cards, .. ShuffledDeck()._cards]).Shuffled();

    public CardStack Clone() => new(PeekAll());

    public void Clear() => _cards.Clear();

    /// <summary>
    /// Keeps this stack's own list and copies the cards in, so later changes to either stack do not
    /// reach the other. The other stack must not be this one, since the list is cleared before the
    /// other is read.
    /// </summary>
    internal void ReplaceWith(CardStack other)
    {
        _cards.Clear();
        _cards.AddRange(other._cards);
    }

    public Option<Card> PeekTop() => _cards.LastSafe();

    /// <summary>At most <paramref name="count"/> cards, top card first.</summary>
    public List<Card> PeekTop(int count)
    {
        // Slicing a list copies it, so the reversal leaves the pile alone. With 5 cards and a
        // count of 3 the slice starts at index 2, and the result holds the cards of indexes 4, 3,
        // 2.
        var cards = _cards[IndexOfTop(count)..];
        cards.Reverse();
        return cards;
    }

    public Option<Card> PeekBottom() => _cards.Get(0);

    public List<Card> PeekAll() => [.. _cards];

    /// <summary>None when the card is absent or face down.</summary>
    public Option<CardStack> PeekCardAndCardsAbove(CardId cardId)
    {
        var index = IndexOf(cardId);
        // Only the named card's face is checked, not the faces above it. The slice is a copy, so
        // the new stack can change without touching this one.
        return index < 0 || _cards[index].IsFaceDown() ? Option.None : Option.Some(New(_cards[index..]));
    }

    public Option<Card> TakeTop() => _cards.Pop();

    /// <summary>At most <paramref name="count"/> cards, in the order in which they lay: bottom first.</summary>
    public List<Card> TakeTop(int count) => TakeFrom(IndexOfTop(count));

    public List<Card> TakeAll() => TakeFrom(0);

    public Option<Card> TakeCard(CardId cardId)
    {
        var index = IndexOf(cardId);
        if (index < 0)
        {
            return Option.None;
        }

        var card = _cards[index];
        _cards.RemoveAt(index);
        return card;
    }

    /// <summary>
    /// Removes the cards as one run and keeps their order. Unlike the peek, it also takes a run
    /// that starts with a face-down card.
    /// </summary>
    public Option<CardStack> TakeCardAndCardsAbove(CardId cardId)
    {
        var index = IndexOf(cardId);
        return index < 0 ? Option.None : Option.Some(New(TakeFrom(index)));
    }

    public void PushTop(Card card) => PushAtIndex(Count, card);

    public void PushTop(IEnumerable<Card> cards) => _cards.AddRange(cards);

    /// <summary>The cards above keep their position indexes until <see cref="RefreshCardPositionsFromIndex"/>.</summary>
    public void PushAtIndex(int index, Card card)
    {
        Assert.True(!_cards.Contains(card), "Adding card to stack that already contains card");
        _cards.Insert(index, card);
    }

    /// <summary>
    /// Each struct is copied, changed and stored back. After an insertion or removal at index 3,
    /// starting at 3 is enough, as the cards below have not moved. Only Index is rewritten; the
    /// zone, the waste slot and the draw number stay.
    /// </summary>
    public void RefreshCardPositionsFromIndex(int index)
    {
        for (var i = index; i < Count; i++)
        {
            _cards[i] = _cards[i] with { Position = _cards[i].Position with { Index = i } };
        }
    }

    /// <summary>Turns a card over, unless it already shows the forced orientation.</summary>
    public Option<CardFlip> FlipCard(
        int cardIndex,
        CardFlipAnimation animation,
        Option<CardOrientation> maybeForceOrientation = default)
    {
        if (cardIndex < 0 || cardIndex >= Count)
        {
            Log.Error("Attempted to flip card out of bounds.");
            return Option.None;
        }

        // The reference lets Flip turn the card inside the list; through a plain local only a copy
        // would turn.
        ref var card = ref Cards[cardIndex];
        return maybeForceOrientation == card.Orientation ? Option.None : Option.Some(card.Flip(animation));
    }

    /// <summary>
    /// An empty pile is answered here, because FlipCard would get index -1 and log an error.
    /// </summary>
    public Option<CardFlip> FlipTopCardToBeFaceUp() =>
        Count == 0 ? Option.None : FlipCard(Count - 1, CardFlipAnimation.Default, CardOrientation.Up);

    public bool AlternatesColors() => AllNeighbours(static (below, above) => below.Color != above.Color);

    /// <summary>
    /// Reads from the bottom up: Nine, Eight, Seven passes, since each lower card is one rank above
    /// its upper neighbour. Suits and colours are not looked at.
    /// </summary>
    public bool HasDescendingRanks() => AllNeighbours(static (below, above) => below.Rank == above.Rank + 1);

    public bool HasAnyFaceDownCards() => _cards.Exists(static card => card.IsFaceDown());

    /// <summary>
    /// Gives the first match from the bottom, or -1, which the callers test for before they use the
    /// index.
    /// </summary>
    public int IndexOf(CardId cardId)
    {
        var cards = Cards;
        for (var i = 0; i < cards.Length; i++)
        {
            if (cards[i].Id == cardId)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>
    /// Order counts, and cards are compared by Card.Equals, so a difference in orientation or
    /// position alone makes two stacks unequal.
    /// </summary>
    public bool IsEqualTo(CardStack other) => _cards.SequenceEqual(other._cards);

    public string DebugPrint() => string.Concat(_cards.Select(card => $"Card: {card} "));

    /// <summary>
    /// The clamp lets any count through. With 5 cards, 3 gives index 2, 9 gives 0 for the whole
    /// pile, and 0 or -1 gives 5, where a slice is empty.
    /// </summary>
    private int IndexOfTop(int count) => Count - Math.Clamp(count, 0, Count);

    private List<Card> TakeFrom(int index)
    {
        var taken = _cards[index..];
        _cards.RemoveRange(index, taken.Count);
        return taken;
    }

    /// <summary>
    /// Passes each card with the one directly above it, lower card first, and stops at the first
    /// misfit. A pile of no cards or one card has no neighbours and passes.
    /// </summary>
    private bool AllNeighbours(Func<Card, Card, bool> fit)
    {
        for (var i = 1; i < Count; i++)
        {
            if (!fit(_cards[i - 1], _cards[i]))
            {
                return false;
            }
        }

        return true;
    }

    private CardStack Shuffled() => New(_cards.ShuffleList());
}
