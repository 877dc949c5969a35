/*
 * Draws an already decoded image stretched to the requested size, whatever its proportions.
 */
using SkiaSharp;

namespace Derevezir.Engine;

/// <summary>A decoded image.</summary>
internal sealed class BitmapArtwork(SKImage image) : Artwork(new Vector2(image.Width, image.Height))
{
    /// <summary>
    /// Enlarging decoded pixels adds no detail.
    /// </summary>
    public override Vector2 MaxRasterSize => Size;

    public override void Draw(SKCanvas canvas, SKSize size) => canvas.DrawImage(image, SKRect.Create(size), Skia.Smooth);
}
