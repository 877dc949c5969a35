/*
 * Keeps a Skia text blob together with the pixel rectangle reserved for it, so that glyphs can be
 * drawn like a picture. Create builds the blob and estimates its bounds. Draw moves the corner of
 * those bounds to the canvas origin and stretches them to the size asked for.
 */
using SkiaSharp;

namespace Derevezir.Engine;

/// <summary>Placed glyphs of one style, ready to draw.</summary>
internal sealed class GlyphRun : Artwork
{
    private GlyphRun(SKTextBlob blob, SKRect bounds, Color? color)
        : base(new Vector2(bounds.Width, bounds.Height)) => (Blob, Bounds, Color) = (blob, bounds, color);

    public SKTextBlob Blob { get; }

    /// <summary>Whole pixels around the glyphs, y downwards.</summary>
    public SKRect Bounds { get; }

    public Color? Color { get; }

    public override bool IsQuick => true;

    public static GlyphRun? Create(TextStyle style, float fontSize, ReadOnlySpan<ushort> glyphs, ReadOnlySpan<SKPoint> positions)
    {
        var size = fontSize * style.Scale;
        using var font = Typeface.Of(style.Weight).CreateFont(size, style.Italic);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(glyphs, font, positions);
        if (builder.Build() is not { } blob)
        {
            return null;
        }

        // Starts at the first glyph, since a default rectangle would pull the point (0, 0) into
        // the union.
        var bounds = SKRect.Create(positions[0], SKSize.Empty);
        foreach (var position in positions)
        {
            // An estimate, not measured outlines: at size 20, a glyph at (10, 0) reserves x 5 to
            // 35 and y -20 to 6.
            bounds = SKRect.Union(bounds, SKRect.Create(position.X - (size * 0.25f), position.Y - size, size * 1.5f, size * 1.3f));
        }

        return new GlyphRun(blob, SKRect.Inflate(bounds, 1, 1).RoundedOut(), style.Color);
    }

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        using var paint = new SKPaint { Color = SKColors.White };
        canvas.Scale(size.Width / Size.X, size.Height / Size.Y);
        canvas.DrawText(Blob, -Bounds.Left, -Bounds.Top, paint);
    }
}
