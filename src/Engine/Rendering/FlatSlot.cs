using SkiaSharp;

namespace Derevezir.Engine;

/// <summary>The place of one flattened picture on a page of the <see cref="FlatAtlas"/>, from its top-left corner.</summary>
internal sealed class FlatSlot(FlatAtlas.Page page, SKRectI rect) : IDisposable
{
    private bool _isFree;

    /// <summary>The page's pixels, which stay valid until the next picture is baked.</summary>
    public SKImage Image => page.Image;

    public SKRectI Rect => rect;

    public void Dispose()
    {
        if (!_isFree)
        {
            _isFree = true;
            page.Free(rect);
        }
    }
}
