using SkiaSharp;

namespace Derevezir.Engine;

/// <summary>
/// Large textures into which small flattened pictures are baked side by side. The driver can draw many pictures from one
/// texture together, where each picture on a texture of its own costs a draw of its own: the cards of a deal or of the win show
/// are drawn in a few draws rather than fifty.
/// </summary>
internal sealed class FlatAtlas : IDisposable
{
    /// <summary>Pictures with a longer side are given textures of their own.</summary>
    public const int LargestSide = 400;

    private const int PageWidth = 1536;
    private const int PageHeight = 1024;

    // A clear pixel between neighbours, besides their own clear rims, so that smoothing never reaches across.
    private const int Gap = 1;

    // A shelf is taken only by pictures nearly as tall, so that little of its height goes unused.
    private const int ShelfSlack = 8;

    private readonly List<Page> _pages = [];

    /// <summary>Draws part of a display list into a free place, or answers null if there is no room on a new page either.</summary>
    public FlatSlot? Bake(DisplayList list, SKRect bounds, Playback playback, GRRecordingContext? gpu)
    {
        var size = new SKSizeI((int)bounds.Width + Gap, (int)bounds.Height + Gap);
        foreach (var page in _pages)
        {
            if (page.Bake(size, list, bounds, playback) is { } slot)
            {
                return slot;
            }
        }

        return NewPage(gpu)?.Bake(size, list, bounds, playback);
    }

    /// <summary>Lets go of pages that hold no picture any more. Only between frames, when no command can still draw from them.</summary>
    public void DropEmptyPages()
    {
        for (var i = _pages.Count - 1; i >= 0; i--)
        {
            if (_pages[i].IsEmpty)
            {
                _pages[i].Dispose();
                _pages.RemoveAt(i);
            }
        }
    }

    public void Dispose()
    {
        _pages.ForEach(page => page.Dispose());
        _pages.Clear();
    }

    private Page? NewPage(GRRecordingContext? gpu)
    {
        // Bottom up, as the window is: the shaders of clipped drawing depend on which way up the pixels are, and the window's
        // have been made and warmed up already. Art that is kept on the graphics card can only be drawn there.
        var info = new SKImageInfo(PageWidth, PageHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        var surface = (gpu is null ? null : SKSurface.Create(gpu, false, info, 0, GRSurfaceOrigin.BottomLeft)) ?? SKSurface.Create(info);
        if (surface is null)
        {
            return null;
        }

        var page = new Page(surface);
        _pages.Add(page);
        return page;
    }

    /// <summary>One texture, filled shelf by shelf from the top. A freed place is taken again by a picture of about its size.</summary>
    internal sealed class Page(SKSurface surface) : IDisposable
    {
        private readonly List<Shelf> _shelves = [];
        private readonly List<SKRectI> _freed = [];
        private SKImage? _image;
        private int _taken;

        public bool IsEmpty => _taken == 0;

        /// <summary>The pixels as last drawn; a new picture on the page makes a new one.</summary>
        public SKImage Image => _image ??= surface.Snapshot();

        /// <summary>Draws part of a display list into a free place of this size, if there is one.</summary>
        public FlatSlot? Bake(SKSizeI size, DisplayList list, SKRect bounds, Playback playback)
        {
            if ((TakeFreed(size) ?? TakeOnShelf(size)) is not { } rect)
            {
                return null;
            }

            _taken++;

            // With no image of the old pixels left, drawing needs no copy of the whole page.
            _image?.Dispose();
            _image = null;

            // Whatever smoothing reads around the picture must be clear: the place, with the gaps on either side of it.
            var canvas = surface.Canvas;
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(SKRect.Create(rect.Left - Gap, rect.Top - Gap, rect.Width + Gap, rect.Height + Gap));
            canvas.Clear(SKColors.Transparent);
            canvas.Restore();
            playback.Draw(canvas, list, bounds, SKColors.Transparent, origin: new SKPoint(bounds.Left - rect.Left, bounds.Top - rect.Top));
            return new FlatSlot(this, rect);
        }

        public void Free(SKRectI rect)
        {
            _taken--;
            _freed.Add(rect);
        }

        public void Dispose()
        {
            _image?.Dispose();
            surface.Dispose();
        }

        private SKRectI? TakeFreed(SKSizeI size)
        {
            var index = _freed.FindIndex(rect =>
                rect.Width >= size.Width && rect.Height >= size.Height && rect.Height - size.Height <= ShelfSlack
                && rect.Width - size.Width <= ShelfSlack);
            if (index < 0)
            {
                return null;
            }

            var taken = _freed[index];
            _freed.RemoveAt(index);
            return taken;
        }

        private SKRectI? TakeOnShelf(SKSizeI size)
        {
            var shelf = _shelves.Find(shelf =>
                shelf.Height >= size.Height && shelf.Height - size.Height <= ShelfSlack && PageWidth - shelf.Used >= size.Width);
            if (shelf is null)
            {
                var top = _shelves.Count > 0 ? _shelves[^1].Top + _shelves[^1].Height : 0;
                if (top + size.Height > PageHeight || size.Width > PageWidth)
                {
                    return null;
                }

                _shelves.Add(shelf = new Shelf(top, size.Height));
            }

            var rect = SKRectI.Create(shelf.Used, shelf.Top, size.Width, shelf.Height);
            shelf.Used += size.Width;
            return rect;
        }

        private sealed class Shelf(int top, int height)
        {
            public int Top { get; } = top;

            public int Height { get; } = height;

            public int Used { get; set; }
        }
    }
}
