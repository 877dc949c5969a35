/*
 * Static helpers that turn the engine's matrices, rectangles and colours into Skia's, and do the
 * rectangle arithmetic that drawing code needs to clip, round and bound what it paints.
 */
using SkiaSharp;

namespace Derevezir.Engine;

/// <summary>Conversions between the engine's values and Skia's, whose y runs downwards.</summary>
internal static class Skia
{
    public static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>
    /// Matrix3x2 multiplies row vectors and SKMatrix column vectors, so the terms are transposed; y
    /// is not turned over here.
    /// </summary>
    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>
    /// Y is the lower edge in the engine, so y 10 with height 20 becomes top -30 and bottom -10.
    /// </summary>
    public static SKRect ToSkia(this Rect rect) => new(rect.X, -rect.Y - rect.Height, rect.X + rect.Width, -rect.Y);

    public static SKColor ToSkia(this Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>
    /// Adding a half before the cast truncates rounds to the nearest: 0.5 gives 128.
    /// </summary>
    public static byte ToByte(float share) => (byte)((Math.Clamp(share, 0, 1) * 255) + 0.5f);

    public static bool HasArea(this in SKRect rect) => rect.Right > rect.Left && rect.Bottom > rect.Top;

    /// <summary>
    /// Rectangles that don't meet give one with its edges crossed, for which HasArea is false.
    /// </summary>
    public static SKRect Within(this in SKRect a, in SKRect b) =>
        new(MathF.Max(a.Left, b.Left), MathF.Max(a.Top, b.Top), MathF.Min(a.Right, b.Right), MathF.Min(a.Bottom, b.Bottom));

    public static SKRect Times(this in SKRect rect, float x, float y) =>
        new(rect.Left * x, rect.Top * y, rect.Right * x, rect.Bottom * y);

    public static SKRect RoundedOut(this in SKRect rect) =>
        new(MathF.Floor(rect.Left), MathF.Floor(rect.Top), MathF.Ceiling(rect.Right), MathF.Ceiling(rect.Bottom));

    /// <summary>
    /// A rectangle that covers no whole pixel can come out crossed: 0.2 to 0.8 becomes 1 to 0.
    /// </summary>
    public static SKRect RoundedIn(this in SKRect rect) =>
        new(MathF.Ceiling(rect.Left), MathF.Ceiling(rect.Top), MathF.Floor(rect.Right), MathF.Floor(rect.Bottom));

    /// <summary>Centring often lands on exactly half a pixel; the bias keeps rounding noise from tipping it either way.</summary>
    public static float Snap(float value) => MathF.Floor(value + 0.51f);

    /// <summary>The upright box around a transformed rectangle.</summary>
    public static SKRect Map(this in Matrix3x2 m, in SKRect rect)
    {
        var centre = Vector2.Transform(new Vector2(rect.MidX, rect.MidY), m);
        // Half the extent on each axis; absolute values keep turned or mirrored sides from
        // cancelling out. A quarter turn of 40 by 20 gives 10 and 20.
        var x = ((MathF.Abs(m.M11) * rect.Width) + (MathF.Abs(m.M21) * rect.Height)) / 2;
        var y = ((MathF.Abs(m.M12) * rect.Width) + (MathF.Abs(m.M22) * rect.Height)) / 2;
        return new SKRect(centre.X - x, centre.Y - y, centre.X + x, centre.Y + y);
    }

    /// <summary>
    /// Skia takes the corners clockwise from the top left, each with an x and a y radius.
    /// </summary>
    public static void Set(this SKRoundRect target, SKRect rect, CornerRadii radii) =>
        target.SetRectRadii(rect, (ReadOnlySpan<SKPoint>)[
            new(radii.TopLeft, radii.TopLeft),
            new(radii.TopRight, radii.TopRight),
            new(radii.BottomRight, radii.BottomRight),
            new(radii.BottomLeft, radii.BottomLeft),
        ]);
}
