using Derevezir.Klondike;
using Newtonsoft.Json;

namespace QSCard;

/// <summary>A playing card with its identity and place. It is a value: turning a copy leaves the board's card alone.</summary>
[JsonObject(MemberSerialization.OptIn)]
public struct Card : IEquatable<Card>
{
    public const int RanksPerSuit = 13;

    [JsonProperty]
    public CardId Id { get; private init; }

    [JsonProperty]
    public Rank Rank { get; private init; }

    [JsonProperty]
    public Suit Suit { get; private init; }

    [JsonProperty]
    public CardOrientation Orientation { get; private set; }

    [JsonProperty]
    public CardPosition Position { get; init; }

    public readonly Color Color => Suit is Suit.Hearts or Suit.Diamonds ? Color.Red : Color.Black;

    public static Card New(Rank rank, Suit suit, CardOrientation orientation) => New(rank, suit, orientation, CardId.New());

    public static Card New(Rank rank, Suit suit, CardOrientation orientation, CardId id) =>
        New(id, rank, suit, orientation, default);

    public static Card New(CardId id, Rank rank, Suit suit, CardOrientation orientation, CardPosition position) =>
        new() { Id = id, Rank = rank, Suit = suit, Orientation = orientation, Position = position };

    /// <summary>A new card from its place in the sorted deck: 0 is the Ace of Clubs, 51 the King of Diamonds.</summary>
    public static Card FromValue(int value, CardOrientation orientation) =>
        New((Rank)(value % RanksPerSuit), (Suit)(value / RanksPerSuit), orientation);

    public static bool operator ==(Card a, Card b) => a.Equals(b);

    /// <summary>True only for two different cards: one card in two places is neither == nor !=.</summary>
    public static bool operator !=(Card a, Card b) => !a.HasSameId(b);

    public CardFlip Flip(CardFlipAnimation animation)
    {
        var from = Orientation;
        ReverseOrientation();
        return new CardFlip(Id, from, Orientation, animation);
    }

    /// <summary>The flip runs from Down to Down whatever the card showed, so that it is shown without turning.</summary>
    public CardFlip TurnFaceDown(CardFlipAnimation animation)
    {
        SetOrientation(CardOrientation.Down);
        return new CardFlip(Id, Orientation, Orientation, animation);
    }

    public void SetOrientation(CardOrientation orientation) => Orientation = orientation;

    public void ReverseOrientation() => Orientation = GetReverseOrientation();

    public readonly CardOrientation GetOrientation() => Orientation;

    public readonly CardOrientation GetReverseOrientation() => (CardOrientation)Math.Abs((int)Orientation - 1);

    public readonly bool IsFaceUp() => Orientation == CardOrientation.Up;

    public readonly bool IsFaceDown() => Orientation == CardOrientation.Down;

    public readonly bool IsFaceCard() => Rank is Rank.Jack or Rank.Queen or Rank.King;

    public readonly bool HasSameId(Card other) => Id == other.Id;

    public readonly bool Equals(Card other) =>
        HasSameId(other) && (Rank, Suit, Orientation, Position) == (other.Rank, other.Suit, other.Orientation, other.Position);

    public override readonly bool Equals(object? obj) => obj is Card other && Equals(other);

    public override readonly int GetHashCode() => Id.GetHashCode();

    public override readonly string ToString() => $"{Rank} of {Suit}";

    /// <summary>Whether this card may lie on the other in a tableau: one rank lower, of the other colour.</summary>
    internal readonly bool BuildsDownFrom(Card below) => Color != below.Color && Rank + 1 == below.Rank;
}
