/*
 * Maps ranks, suits and colours to sprite paths made of lower-case names, so the asset files must
 * be named to match, as in cards/court-hearts-k.
 */
namespace Derevezir.Game;

/// <summary>The pictures that the faces are put together from.</summary>
public static class CardFrontTextureSet
{
    public static Sprite RankSprite(Rank rank, QSCard.Color color) => Sprite.Load($"cards/rank-{NameOf(color)}-{NameOf(rank)}");

    public static Sprite SmallSuitSprite(Suit suit) => Sprite.Load($"cards/suit-{NameOf(suit)}");

    public static Sprite LargeSuitSprite(Suit suit) => Sprite.Load($"cards/centre-{NameOf(suit)}");

    public static Sprite CenterSprite(Rank rank, Suit suit) => rank switch
    {
        Rank.Jack or Rank.Queen or Rank.King => Sprite.Load($"cards/court-{NameOf(suit)}-{NameOf(rank)}"),
        _ => LargeSuitSprite(suit),
    };

    private static string NameOf(Enum value) => value.ToString().ToLowerInvariant();

    /// <summary>
    /// Number cards give their enum value plus one, and the others their first letter. The cast
    /// picks the Enum overload; without it the method would call itself forever.
    /// </summary>
    private static string NameOf(Rank rank) => rank is > Rank.Ace and < Rank.Jack ? $"{(int)rank + 1}" : NameOf((Enum)rank)[..1];
}
