using SkiaSharp;

namespace Derevezir.Engine;

/// <summary>A rounded box, filled, outlined or blurred, reduced to the least size that holds its corners.</summary>
internal readonly record struct Shape(int Width, int Height, CornerRadii Radii, float Stroke, float Blur)
{
    /// <summary>Clear pixels around the box, for the blur and for a soft edge when it is turned.</summary>
    public int Margin => 1 + (int)MathF.Ceiling(Blur * 1.25f);

    /// <summary>The pixels that are stretched. Skia would fill a single one with its own colour, which for coverage is black.</summary>
    public SKRectI Centre =>
        SKRectI.Create(Margin + ((Width - 1) / 2), Margin + ((Height - 1) / 2), Math.Min(2, Width), Math.Min(2, Height));

    public SKSizeI ImageSize => new(Width + (2 * Margin), Height + (2 * Margin));

    public static Shape For(SKSize size, CornerRadii radii, float stroke, float blur)
    {
        radii = radii.FittedTo(size.Width, size.Height);
        radii = new CornerRadii(Step(radii.TopLeft), Step(radii.TopRight), Step(radii.BottomRight), Step(radii.BottomLeft));
        var side = (2 * (int)MathF.Ceiling(MathF.Max(radii.Largest, stroke) + (blur * 1.25f))) + 5;
        var width = Math.Clamp((int)size.Width, 1, side);
        var height = Math.Clamp((int)size.Height, 1, side);
        return new Shape(width, height, radii, Step(stroke), Step(blur));

        static float Step(float length) => MathF.Max(0, MathF.Round(length * 2) / 2);
    }

    public bool IsStretchedBothWays(SKSize shown) => shown.Width > ImageSize.Width + 1 && shown.Height > ImageSize.Height + 1;

    /// <summary>Its coverage, as an image that takes the colour with which it is drawn.</summary>
    public SKImage Rasterise()
    {
        using var surface = SKSurface.Create(new SKImageInfo(ImageSize.Width, ImageSize.Height, SKColorType.Alpha8));
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur / 2) : null;
        using var paint = new SKPaint { IsAntialias = true, MaskFilter = blur };
        using var outer = new SKRoundRect();
        outer.Set(SKRect.Create(Margin, Margin, Width, Height), Radii);
        if (Stroke > 0 && 2 * Stroke < Math.Min(Width, Height))
        {
            using var inner = new SKRoundRect(outer);
            inner.Deflate(Stroke, Stroke);
            surface.Canvas.DrawRoundRectDifference(outer, inner, paint);
        }
        else
        {
            surface.Canvas.DrawRoundRect(outer, paint);
        }

        return surface.Snapshot();
    }
}
