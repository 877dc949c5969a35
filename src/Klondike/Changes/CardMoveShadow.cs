namespace Derevezir.Klondike;

/// <summary>The size of the shadow under a moving card, in pixels. The board decides its default, the size of a card.</summary>
public readonly record struct CardMoveShadow(float width, float height)
{
    public CardMoveShadow(Vector2 size) : this(size.X, size.Y)
    {
    }

    public Vector2 ToVector() => new(width, height);
}
