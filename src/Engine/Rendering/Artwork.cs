using SkiaSharp;

namespace Derevezir.Engine;

/// <summary>Something that can be rasterised at any size, on any thread.</summary>
internal abstract class Artwork(Vector2 size)
{
    public Vector2 Size { get; } = size;

    /// <summary>Beyond this many pixels a raster gains nothing, and is stretched instead.</summary>
    public virtual Vector2 MaxRasterSize => new(4096);

    /// <summary>
    /// Art that looks nearly the same, such as the same cloth woven a step finer, whose rasters are shown until this has one of
    /// its own, rather than nothing. It is let go then.
    /// </summary>
    public Artwork? StandIn { get; set; }

    /// <summary>Whether it is cheap enough to rasterise in the middle of a frame.</summary>
    public virtual bool IsQuick => false;

    /// <summary>Draws it from the origin to <paramref name="size"/>.</summary>
    public abstract void Draw(SKCanvas canvas, SKSize size);

    public virtual void Preload()
    {
    }
}
