using SkiaSharp;

namespace Derevezir.Desktop;

/// <summary>The pixels of a window. They are kept from one frame to the next, until the size changes.</summary>
public interface ISurface : IDisposable
{
    SKCanvas Canvas { get; }

    void Resize(SKSizeI size);

    /// <summary>Shows the pixels, of which only those in <paramref name="changed"/> are new.</summary>
    void Present(SKRectI changed);
}
