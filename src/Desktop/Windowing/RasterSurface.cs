using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Derevezir.Desktop;

/// <summary>Draws on the processor, for a machine without OpenGL.</summary>
public sealed unsafe class RasterSurface(SDL_Window* window) : ISurface
{
    private SKSurface _picture = Create(new SKSizeI(1, 1));

    public SKCanvas Canvas => _picture.Canvas;

    public void Resize(SKSizeI size)
    {
        _picture.Dispose();
        _picture = Create(size);
    }

    public void Draw(Renderer renderer)
    {
        renderer.PaintDamage(Canvas);
        var areas = renderer.DamageAreas;
        for (var i = 0; i < areas.Count; i++)
        {
            Present(SKRectI.Round(areas[i]));
        }
    }

    public bool WarmUp(Renderer renderer) => false;

    // Without a driver, nothing but the art is worth preparing, and that is done already.
    public void Rehearse(Renderer renderer) => renderer.DrawRehearsal(null);

    public void ReleaseUnused()
    {
        // Without a driver, all the art is the renderer's, which lets go of it by itself.
    }

    public void Present(SKRectI changed)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
        {
            return;
        }

        using var pixels = _picture.PeekPixels();
        var area = new SDL_Rect { x = changed.Left, y = changed.Top, w = changed.Width, h = changed.Height };
        var source = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_BlitSurface(source, &area, target, &area);
        SDL_DestroySurface(source);
        SDL_UpdateWindowSurfaceRects(window, &area, 1);
    }

    public void Dispose() => _picture.Dispose();

    private static SKSurface Create(SKSizeI size) => SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888));
}
