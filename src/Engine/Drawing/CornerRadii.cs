namespace Derevezir.Engine;

/// <summary>The radii of a box's four corners, in pixels. A single number rounds all four alike.</summary>
public readonly record struct CornerRadii(float TopLeft, float TopRight, float BottomRight, float BottomLeft)
{
    /// <summary>As round as the box allows: a circle or a pill.</summary>
    public static readonly CornerRadii Full = 100_000;

    public float Largest => MathF.Max(MathF.Max(TopLeft, TopRight), MathF.Max(BottomRight, BottomLeft));

    public static implicit operator CornerRadii(float radius) => new(radius, radius, radius, radius);

    public static CornerRadii operator *(CornerRadii radii, float factor) =>
        new(radii.TopLeft * factor, radii.TopRight * factor, radii.BottomRight * factor, radii.BottomLeft * factor);

    /// <summary>Shrinks all corners alike until no two overlap in a box of this size.</summary>
    internal CornerRadii FittedTo(float width, float height)
    {
        var across = MathF.Max(TopLeft + TopRight, BottomLeft + BottomRight);
        var down = MathF.Max(TopLeft + BottomLeft, TopRight + BottomRight);
        return across <= width && down <= height ? this : this * MathF.Min(width / across, height / down);
    }
}
