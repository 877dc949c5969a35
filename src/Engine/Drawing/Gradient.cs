namespace Derevezir.Engine;

/// <summary>Four corner colours, blended across an image and multiplied with it.</summary>
public readonly record struct Gradient(Color TopLeft, Color TopRight, Color BottomLeft, Color BottomRight)
{
    public static Gradient Vertical(Color top, Color bottom) => new(top, top, bottom, bottom);

    public static Gradient Horizontal(Color left, Color right) => new(left, right, left, right);
}
