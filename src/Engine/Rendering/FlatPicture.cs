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

    /// <summary>It has been tried for this version; there is still no <see cref="Image"/> if it is empty or too large.</summary>
    public bool IsBaked { get; private set; }

    public SKImage? Image { get; private set; }

    public SKRect Bounds { get; private set; }

    public SKRect Opaque { get; private set; }

    /// <param name="gpu">The graphics card that the frames are painted with, if any.</param>
    public void Bake(DisplayList list, Playback playback, GRRecordingContext? gpu)
    {
        IsBaked = true;
        var (bounds, opaque) = (SKRect.Empty, SKRect.Empty);
        foreach (ref readonly var command in list.Commands)
        {
            bounds = bounds.HasArea() ? SKRect.Union(bounds, command.Bounds) : command.Bounds;
            opaque = command.Opaque.HasArea() && command.Opaque.Width > opaque.Width ? command.Opaque : opaque;
        }

        if (!bounds.HasArea() || MathF.Max(bounds.Width, bounds.Height) > LargestSide)
        {
            return;
        }

        // A clear rim gives it soft edges when it is turned, for much less than anti-aliasing would cost.
        bounds.Inflate(1, 1);
        var size = new SKImageInfo((int)bounds.Width, (int)bounds.Height);

        // Bottom up, as the window is: the shaders of clipped drawing depend on which way up the pixels are, and the window's
        // have been made and warmed up already. Art that is kept on the card can only be drawn there.
        var onCard = gpu is GRContext || (gpu is not null && bounds.Width * bounds.Height > LargeArea);
        var card = size.WithColorType(SKColorType.Rgba8888);
        using var surface = (onCard ? SKSurface.Create(gpu, false, card, 0, GRSurfaceOrigin.BottomLeft) : null) ?? SKSurface.Create(size);
        playback.Draw(surface.Canvas, list, bounds, SKColors.Transparent, origin: bounds.Location);
        (Image, Bounds, Opaque) = (surface.Snapshot(), bounds, opaque);
    }

    public void Dispose()
    {
        Image?.Dispose();
        (Image, IsBaked) = (null, false);
    }
}
