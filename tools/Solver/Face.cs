namespace Derevezir.Solver;

/// <summary>A card as the search sees it: only its suit and rank, in one byte.</summary>
internal readonly record struct Face(byte Value)
{
    private const int RankBits = 4;
    private const int King = (int)QSCard.Rank.King;

    public Face(int suit, int rank)
        : this((byte)((suit << RankBits) | rank))
    {
    }

    public int Suit => Value >> RankBits;

    public int Rank => Value & ((1 << RankBits) - 1);

    public bool IsKing => Rank == King;

    /// <summary>The first of the two suits of the other colour; the second follows it.</summary>
    public int OppositeSuit => (int)(Suit >= (int)QSCard.Suit.Hearts ? QSCard.Suit.Clubs : QSCard.Suit.Hearts);

    /// <summary>The card as a member of a set held in 64 bits.</summary>
    public ulong Bit => 1UL << Value;

    public static Face Of(Card card) => new((int)card.Suit, (int)card.Rank);

    public bool BuildsDownFrom(Face below) => Rank + 1 == below.Rank && OppositeSuit != below.OppositeSuit;
}
