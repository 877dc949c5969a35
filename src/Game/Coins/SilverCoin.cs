namespace Derevezir.Game;

/// <summary>The picture of the game's currency.</summary>
public static class SilverCoin
{
    public const string Art = "store/silver-coin";

    public static VeltraneImage Icon(float size) => Kit.Picture(Art, size, size).Named(nameof(SilverCoin));
}
