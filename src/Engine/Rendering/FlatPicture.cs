using SkiaSharp;

namespace Derevezir.Engine;

/// <summary>The pixels of a flattened subtree, in its root's own space.</summary>
internal sealed class FlatPicture : IDisposable
{
    private const int LargestSide = 1024;

    // Beyond this many pixels, it is much quicker to bake on the graphics card, where the pieces would be drawn.
    private const float LargeArea = 256 * 256;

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

    /// <param name="gpu">The graphics card that the frames are painted with, if any.</param>
    public void Bake(DisplayList list, Playback playback, GRRecordingContext? gpu, FlatAtlas atlas)
    {
        Dispose();
        IsBaked = true;
        var (bounds, opaque, holdsSlots) = (SKRect.Empty, SKRect.Empty, false);
        foreach (ref readonly var command in list.Commands)
        {
            bounds = bounds.HasArea() ? SKRect.Union(bounds, command.Bounds) : command.Bounds;
            opaque = command.Opaque.HasArea() && command.Opaque.Width > opaque.Width ? command.Opaque : opaque;
            holdsSlots |= command.Content is FlatSlot;
        }

        if (!bounds.HasArea() || MathF.Max(bounds.Width, bounds.Height) > LargestSide)
        {
            return;
        }

        // A clear rim gives it soft edges when it is turned, for much less than anti-aliasing would cost.
        bounds.Inflate(1, 1);
        (Bounds, Opaque) = (bounds, opaque);
        // A picture that shows others from the shared pages is not drawn into one, which would read from what it draws into.
        if (!holdsSlots && MathF.Max(bounds.Width, bounds.Height) <= FlatAtlas.LargestSide
            && atlas.Bake(list, bounds, playback, gpu) is { } slot)
        {
            (Content, Source) = (slot, SKRect.Create(slot.Rect.Left, slot.Rect.Top, bounds.Width, bounds.Height));
            return;
        }

        var size = new SKImageInfo((int)bounds.Width, (int)bounds.Height);

        // Bottom up, as the window is: the shaders of clipped drawing depend on which way up the pixels are, and the window's
        // have been made and warmed up already. Art that is kept on the card can only be drawn there.
        var onCard = gpu is GRContext || (gpu is not null && bounds.Width * bounds.Height > LargeArea);
        var card = size.WithColorType(SKColorType.Rgba8888);
        using var surface = (onCard ? SKSurface.Create(gpu, false, card, 0, GRSurfaceOrigin.BottomLeft) : null) ?? SKSurface.Create(size);
        playback.Draw(surface.Canvas, list, bounds, SKColors.Transparent, origin: bounds.Location);
        (Content, Source) = (surface.Snapshot(), SKRect.Create(bounds.Size));
    }

    /// <summary>Has it baked again, keeping what it shows meanwhile where that may stand in for what it will show.</summary>
    public void Outdate(bool keepAsStandIn)
    {
        if (keepAsStandIn)
        {
            IsBaked = false;
            return;
        }

        Dispose();
    }

    public void Dispose()
    {
        (Content as IDisposable)?.Dispose();
        (Content, IsBaked) = (null, false);
    }
}
