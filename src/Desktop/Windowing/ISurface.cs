using SkiaSharp;

namespace Derevezir.Desktop;

/// <summary>The pixels of a window.</summary>
public interface ISurface : IDisposable
{
    SKCanvas Canvas { get; }

    /// <summary>Loses the pixels.</summary>
    void Resize(SKSizeI size);

    /// <summary>Paints and shows the frame that the renderer has prepared.</summary>
    void Draw(Renderer renderer);

    /// <summary>Shows the canvas, in which at most <paramref name="changed"/> is new.</summary>
    void Present(SKRectI changed);

    /// <summary>Uses a spare moment to make later frames quicker, and answers whether there was anything to do.</summary>
    bool WarmUp(Renderer renderer);

    /// <summary>Draws, out of sight, a subtree that the renderer has made ready, so that the driver is ready for it too.</summary>
    void Rehearse(Renderer renderer);

    /// <summary>Lets the graphics driver free what it holds for art that no frame has shown for some time.</summary>
    void ReleaseUnused();
}
