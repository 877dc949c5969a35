using SkiaSharp;

namespace Derevezir.Engine;

/// <summary>
/// Sprites rasterised side by side, each in every one of a few colours: pieces stamped from it share one texture and no colour
/// filter, so that the driver draws them together. A row for each sprite, a column for each colour, in square cells.
/// </summary>
internal sealed class TintedSheet : Artwork
{
    // Clear pixels around each cell, so that a turned or shrunken piece never samples its neighbours.
    private const int Gap = 2;

    private readonly Sprite[] _sprites;
    private readonly Color[] _colors;

    /// <param name="colors">Their alpha is left to the pieces.</param>
    public TintedSheet(IReadOnlyList<Sprite> sprites, IReadOnlyList<Color> colors)
        : base(new Vector2(colors.Count, sprites.Count))
    {
        (_sprites, _colors) = ([.. sprites], [.. colors.Select(Opaque)]);
    }

    public bool Holds(IReadOnlyList<Sprite> sprites, IReadOnlyList<Color> colors)
    {
        if (sprites.Count != _sprites.Length || colors.Count != _colors.Length)
        {
            return false;
        }

        for (var i = 0; i < sprites.Count; i++)
        {
            if (sprites[i] != _sprites[i])
            {
                return false;
            }
        }

        for (var i = 0; i < colors.Count; i++)
        {
            if (Opaque(colors[i]) != _colors[i])
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The size of the raster whose cells hold a sprite's longer side in this many pixels.</summary>
    public Vector2 RasterSizeFor(int side) => (side + (2 * Gap)) * Size;

    /// <summary>The pixels of a sprite in a colour within a raster of the sheet, or an empty rectangle if it has none of them.</summary>
    public SKRect Cell(SKSizeI raster, Sprite sprite, Color color)
    {
        var (row, column) = (Array.IndexOf(_sprites, sprite), Array.IndexOf(_colors, Opaque(color)));
        if (row < 0 || column < 0)
        {
            return SKRect.Empty;
        }

        var cell = raster.Width / _colors.Length;
        var size = Fitted(sprite, cell - (2 * Gap));
        return SKRect.Create((column * cell) + Gap, (row * cell) + Gap, size.Width, size.Height);
    }

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        var cell = (int)MathF.Round(size.Width) / _colors.Length;
        using var paint = new SKPaint();
        for (var row = 0; row < _sprites.Length; row++)
        {
            using var image = Rasterise(_sprites[row], Fitted(_sprites[row], cell - (2 * Gap)));
            for (var column = 0; column < _colors.Length; column++)
            {
                // Its edge pixels carry on into the gap, as a raster of its own would be sampled beyond its edges.
                var (left, top) = ((column * cell) + Gap, (row * cell) + Gap);
                using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(left, top));
                using var filter = new Recolor(_colors[column]).FilterKey?.CreateFilter();
                (paint.Shader, paint.ColorFilter) = (shader, filter);
                canvas.DrawRect(SKRect.Create(left - Gap, top - Gap, image.Width + (2 * Gap), image.Height + (2 * Gap)), paint);
            }
        }
    }

    public override void Preload()
    {
        foreach (var sprite in _sprites)
        {
            sprite.Preload();
        }
    }

    private static Color Opaque(Color color) => color with { A = 1 };

    private static SKImage Rasterise(Sprite sprite, SKSizeI size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        var whole = new SKSize(size.Width / sprite.Region.Width, size.Height / sprite.Region.Height);
        surface.Canvas.Translate(-sprite.Region.Left * whole.Width, -sprite.Region.Top * whole.Height);
        sprite.Artwork.Draw(surface.Canvas, whole);
        return surface.Snapshot();
    }

    // As a sprite on its own would be rasterised, its longer side across the cell.
    private static SKSizeI Fitted(Sprite sprite, int side) => new(
        (int)MathF.Max(1, Skia.Snap(side * MathF.Min(1, sprite.Aspect))),
        (int)MathF.Max(1, Skia.Snap(side * MathF.Min(1, 1 / sprite.Aspect))));
}
