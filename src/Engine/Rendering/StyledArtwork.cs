using SkiaSharp;

namespace Derevezir.Engine;

/// <summary>A sprite, or plain white, with a blur and a gradient baked in.</summary>
internal sealed class StyledArtwork(Sprite? sprite, Gradient? gradient, float blur)
    : Artwork(sprite?.Artwork.Size ?? Vector2.One)
{
    private const int GradientSide = 64;
    private const int BlurredSide = 384;

    public override Vector2 MaxRasterSize =>
        sprite is null ? new Vector2(GradientSide) : blur > 0 ? new Vector2(BlurredSide) : sprite.Artwork.MaxRasterSize;

    public override bool IsQuick => sprite is null;

    /// <summary>A plain, translucent gradient as a unit square, which needs no texture. Null for anything else.</summary>
    public SKVertices? Shade => field ??= sprite is null && gradient is { } corners && IsShade(corners)
        ? SKVertices.CreateCopy(
            SKVertexMode.TriangleStrip,
            [new(0, 0), new(1, 0), new(0, 1), new(1, 1)],
            [corners.TopLeft.ToSkia(), corners.TopRight.ToSkia(), corners.BottomLeft.ToSkia(), corners.BottomRight.ToSkia()])
        : null;

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        var area = (sprite?.Region ?? SKRect.Create(1, 1)).Times(size.Width, size.Height);
        if (sprite is null)
        {
            canvas.Clear(SKColors.White);
        }
        else if (blur > 0)
        {
            DrawBlurred(canvas, sprite.Artwork, size, blur * MathF.Max(area.Width, area.Height));
        }
        else
        {
            sprite.Artwork.Draw(canvas, size);
        }

        if (gradient is { } corners)
        {
            Multiply(canvas, corners, area);
        }
    }

    // Two triangles would show their diagonal in a blend that is not straight from top to bottom.
    private static bool IsShade(Gradient corners) =>
        corners.TopLeft == corners.TopRight && corners.BottomLeft == corners.BottomRight && corners.TopLeft.A * corners.BottomLeft.A < 1;

    private static void DrawBlurred(SKCanvas canvas, Artwork artwork, SKSize size, float sigma)
    {
        using var filter = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp, null, SKRect.Create(size));
        using var paint = new SKPaint { ImageFilter = filter };
        canvas.SaveLayer(paint);
        artwork.Draw(canvas, size);
        canvas.Restore();
    }

    private static void Multiply(SKCanvas canvas, Gradient gradient, SKRect area)
    {
        // Filtering between the centres of four pixels is exactly a four-corner blend.
        using var corners = new SKBitmap(2, 2);
        corners.SetPixel(0, 0, gradient.TopLeft.ToSkia());
        corners.SetPixel(1, 0, gradient.TopRight.ToSkia());
        corners.SetPixel(0, 1, gradient.BottomLeft.ToSkia());
        corners.SetPixel(1, 1, gradient.BottomRight.ToSkia());
        using var image = SKImage.FromBitmap(corners);
        using var paint = new SKPaint { BlendMode = SKBlendMode.Modulate };
        canvas.DrawImage(image, SKRect.Create(0.5f, 0.5f, 1, 1), area, Skia.Linear, paint);
    }
}
