using SkiaSharp;

namespace Derevezir.Engine;

/// <summary>The pixels of a flattened subtree, in its root's own space.</summary>
internal sealed class FlatPicture : IDisposable
{
    private const int LargestSide = 1024;

    // Beyond this many pixels, it is much quicker to bake on the graphics card, where the pieces would be drawn.
    private const float LargeArea = 256 * 256;

    // What a frame can draw of a large picture besides its own painting, about a third of a sheet's.
    private const float AreaAtOnce = 512 * 384;

    private Rows? _rows;

    /// <summary>The <see cref="Node.ContentVersion"/> that was last seen.</summary>
    public int Version { get; set; }

    public int LastUsed { get; set; }

    /// <summary>The <see cref="Node.SubstanceVersion"/> that was last seen.</summary>
    public int Substance { get; set; }

    /// <summary>The node's rectangle as the picture shows it.</summary>
    public Rect Rect { get; set; }

    /// <summary>It has been tried for this version; there is still no <see cref="Content"/> if it is empty or too large.</summary>
    public bool IsBaked { get; private set; }

    /// <summary>
    /// What to draw: a <see cref="FlatSlot"/> on a page shared with other small pictures, or an image of its own. Until it is
    /// baked again, what it showed before.
    /// </summary>
    public object? Content { get; private set; }

    /// <summary>The picture's pixels within <see cref="Content"/>.</summary>
    public SKRect Source { get; private set; }

    public SKRect Bounds { get; private set; }

    public SKRect Opaque { get; private set; }

    /// <summary>Whether nodes under its root are left out of it, to be drawn over it.</summary>
    public bool HoldsLive { get; set; }

    /// <summary>
    /// Draws the picture, or the next rows of a large one: each frame draws about <see cref="AreaAtOnce"/> pixels of those, or
    /// more where more would show. A sheet that slides in from the bottom of the screen thus spreads its picture over the first
    /// frames of its slide, in which little of it shows, instead of drawing all of it in one. Until the last rows are drawn it
    /// is not <see cref="IsBaked"/> and <see cref="Content"/> is what it showed before.
    /// </summary>
    /// <param name="gpu">The graphics card that the frames are painted with, if any.</param>
    /// <param name="shown">What of the picture's space shows on the screen.</param>
    public void Bake(DisplayList list, Playback playback, GRRecordingContext? gpu, FlatAtlas atlas, SKRect shown)
    {
        var (bounds, opaque, holdsSlots) = (SKRect.Empty, SKRect.Empty, false);
        foreach (ref readonly var command in list.Commands)
        {
            bounds = bounds.HasArea() ? SKRect.Union(bounds, command.Bounds) : command.Bounds;
            opaque = command.Opaque.HasArea() && command.Opaque.Width > opaque.Width ? command.Opaque : opaque;
            holdsSlots |= command.Content is FlatSlot;
        }

        var keepable = bounds.HasArea() && MathF.Max(bounds.Width, bounds.Height) <= LargestSide;

        // A clear rim gives it soft edges when it is turned, for much less than anti-aliasing would cost.
        bounds.Inflate(1, 1);
        if (_rows is { } started && (started.Bounds != bounds || started.Opaque != opaque))
        {
            DropRows();
        }

        _rows ??= StartRows(list, playback, gpu, atlas, keepable ? bounds : SKRect.Empty, opaque, holdsSlots);
        if (_rows is not { } rows)
        {
            return;
        }

        var height = (int)bounds.Height;
        var end = Math.Min(height, Math.Max(rows.Done + RowsAtOnce(bounds.Width), (int)MathF.Ceiling(shown.Bottom - bounds.Top)));
        var area = new SKRect(bounds.Left, bounds.Top + rows.Done, bounds.Right, end < height ? bounds.Top + end : bounds.Bottom);
        playback.Draw(rows.Surface.Canvas, list, area, SKColors.Transparent, origin: bounds.Location);
        rows.Done = end;
        if (end < height)
        {
            return;
        }

        var image = rows.Surface.Snapshot();
        Dispose();
        (Content, Source, Bounds, Opaque, IsBaked) = (image, SKRect.Create(bounds.Size), bounds, opaque, true);
    }

    /// <summary>Has it baked again, keeping what it shows meanwhile where that may stand in for what it will show.</summary>
    public void Outdate(bool keepAsStandIn)
    {
        if (keepAsStandIn)
        {
            DropRows();
            IsBaked = false;
            return;
        }

        Dispose();
    }

    /// <summary>Lets go of the picture's pixels, and of any rows of the next one already drawn.</summary>
    public void Dispose()
    {
        DropRows();
        (Content as IDisposable)?.Dispose();
        (Content, IsBaked) = (null, false);
    }

    private static int RowsAtOnce(float width) => Math.Max(1, (int)(AreaAtOnce / MathF.Max(1, width)));

    /// <summary>
    /// Bakes a picture small enough for the shared pages, or one that is empty or too large to keep (no bounds), at once;
    /// answers the surface to draw a larger one into, row after row.
    /// </summary>
    private Rows? StartRows(
        DisplayList list, Playback playback, GRRecordingContext? gpu, FlatAtlas atlas, SKRect bounds, SKRect opaque, bool holdsSlots)
    {
        if (!bounds.HasArea())
        {
            Dispose();
            IsBaked = true;
            return null;
        }

        // A picture that shows others from the shared pages is not drawn into one, which would read from what it draws into.
        if (!holdsSlots && MathF.Max(bounds.Width, bounds.Height) <= FlatAtlas.LargestSide
            && atlas.Bake(list, bounds, playback, gpu) is { } slot)
        {
            Dispose();
            (Content, Source, Bounds, Opaque, IsBaked) =
                (slot, SKRect.Create(slot.Rect.Left, slot.Rect.Top, bounds.Width, bounds.Height), bounds, opaque, true);
            return null;
        }

        var size = new SKImageInfo((int)bounds.Width, (int)bounds.Height);

        // Bottom up, as the window is: the shaders of clipped drawing depend on which way up the pixels are, and the window's
        // have been made and warmed up already. Art that is kept on the card can only be drawn there.
        var onCard = gpu is GRContext || (gpu is not null && bounds.Width * bounds.Height > LargeArea);
        var card = size.WithColorType(SKColorType.Rgba8888);
        var surface = (onCard ? SKSurface.Create(gpu, false, card, 0, GRSurfaceOrigin.BottomLeft) : null) ?? SKSurface.Create(size);
        return new Rows(surface, bounds, opaque);
    }

    private void DropRows()
    {
        _rows?.Surface.Dispose();
        _rows = null;
    }

    /// <summary>A large picture being drawn over several frames, and how many of its rows are done.</summary>
    private sealed class Rows(SKSurface surface, SKRect bounds, SKRect opaque)
    {
        public SKSurface Surface { get; } = surface;

        public SKRect Bounds { get; } = bounds;

        public SKRect Opaque { get; } = opaque;

        public int Done { get; set; }
    }
}
