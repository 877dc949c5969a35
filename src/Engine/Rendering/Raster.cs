using System.Runtime.InteropServices;
using SkiaSharp;

namespace Derevezir.Engine;

/// <summary>An artwork's pixels at one size.</summary>
internal sealed class Raster : IDisposable
{
    // Wide enough to clear the rounded corners and soft edge of a card.
    private const float CoreInset = 0.04f;

    public Raster(Artwork artwork, SKSizeI size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        artwork.Draw(surface.Canvas, size);
        Size = size;
        Image = surface.Snapshot();

        using var pixels = Image.PeekPixels();
        var whole = SKRectI.Create(size);
        var inset = (int)MathF.Ceiling(Math.Min(size.Width, size.Height) * CoreInset);
        var core = SKRectI.Inflate(whole, -inset, -inset);
        OpaquePart = IsOpaque(pixels, whole) ? whole : IsOpaque(pixels, core) ? core : SKRectI.Empty;
    }

    public SKImage Image { get; private set; }

    public SKSizeI Size { get; }

    /// <summary>Pixels through which nothing shows; may be empty.</summary>
    public SKRectI OpaquePart { get; }

    public long Bytes => 4L * Size.Width * Size.Height;

    public int LastUsed { get; set; }

    public void Dispose() => Image.Dispose();

    /// <summary>
    /// Moves the pixels onto the graphics card, which every frame would draw them from anyway, and lets go of the copy in memory.
    /// </summary>
    public void Upload(GRContext gpu)
    {
        // Outside the driver's budget: the raster cache keeps one of its own, and what else the driver keeps should not make way.
        if (Image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } texture)
        {
            Image.Dispose();
            Image = texture;
        }
    }

    private static bool IsOpaque(SKPixmap pixmap, SKRectI area)
    {
        if (area.Width <= 0 || area.Height <= 0)
        {
            return false;
        }

        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        for (var y = area.Top; y < area.Bottom; y++)
        {
            if (pixels.Slice((y * pixmap.RowBytes / 4) + area.Left, area.Width).ContainsAnyInRange(0u, 0xFEFFFFFF))
            {
                return false;
            }
        }

        return true;
    }
}
