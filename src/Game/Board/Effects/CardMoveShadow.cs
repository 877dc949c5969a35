namespace Derevezir.Game;

/// <summary>The size of the shadow under a moving card, in pixels.</summary>
public readonly record struct CardMoveShadow(float Width, float Height)
{
    public CardMoveShadow(Vector2 size) : this(size.X, size.Y)
    {
    }

    public static CardMoveShadow Default => new(BoardLayout.GetCardSize());

    public Vector2 ToVector() => new(Width, Height);
}
