using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Derevezir.Desktop;

/// <summary>Draws through OpenGL.</summary>
public sealed unsafe class GlSurface : ISurface
{
    private const uint GlRgba8 = 0x8058;
    private const uint GlRenderer = 0x1F01;

    // Art grows with the window. What one frame shows must fit, or it would be uploaded again for every frame.
    private const long LeastTextureBytes = 16 << 20;
    private const long TextureBytesPerPixel = 5 * 4;

    // Textures of art that has not been shown for this long go; should the art come back, it is uploaded again.
    private const long UnusedTextureMs = 10_000;

    // Pixels between the parts of a frame that are worth copying along with them, so that the window takes the parts at once.
    private const long ShowSlackPixels = 256 * 256;

    // The buffer painted first at a new size is not always the one that the next frame finds: the frame after it is painted
    // whole too.
    private const int WholeFramesAfterResize = 2;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRGlInterface _functions;
    private readonly GRContext _context;
    private readonly bool _keepsPixels;
    private readonly GlxSubBuffer? _subBuffer;
    private readonly XWindowPixels? _pixelsOut;

    // Boxes that were put in the window past the driver, and where the back buffer holds an older picture.
    private readonly DamageAreas _behind = new();
    private SKSurface _backBuffer;
    private SKRectI _whole;
    private bool _holdsLastFrame;
    private int _wholeFrames;

    private GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRGlInterface functions, GRContext context)
    {
        _window = window;
        _gl = gl;
        _functions = functions;
        _context = context;
        _backBuffer = WrapBackBuffer(new SKSizeI(1, 1));
        _keepsPixels = IsSoftware() && SurvivesSwap();
        _subBuffer = _keepsPixels ? GlxSubBuffer.ForCurrentContext() : null;
        _pixelsOut = _subBuffer?.PixelsOut();
        SDL_GL_SetSwapInterval(1);
    }

    public SKCanvas Canvas => _backBuffer.Canvas;

    /// <summary>Must come before the window is made.</summary>
    public static void ChooseFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null where there is no OpenGL that Skia can use.</summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
        {
            return null;
        }

        // GLX hands out an address for any name at all, even one it lacks, and Skia would take that as a sign of EGL and call it.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
        {
            return new GlSurface(window, gl, functions, context);
        }

        functions?.Dispose();
        SDL_GL_DestroyContext(gl);
        return null;
    }

    public void Resize(SKSizeI size)
    {
        _backBuffer.Dispose();
        _backBuffer = WrapBackBuffer(size);
        _whole = SKRectI.Create(size);
        _context.SetResourceCacheLimit(Math.Max(LeastTextureBytes, TextureBytesPerPixel * size.Width * size.Height));
        (_holdsLastFrame, _wholeFrames) = (false, WholeFramesAfterResize);
    }

    public void Draw(Renderer renderer)
    {
        var whole = !_holdsLastFrame || _wholeFrames > 0;
        _wholeFrames = Math.Max(0, _wholeFrames - 1);
        if (whole)
        {
            renderer.Paint(Canvas);
            Present(_whole);
        }
        else if (_subBuffer is null || renderer.Damage == _whole)
        {
            renderer.PaintDamage(Canvas);
            Present(_whole);
        }
        else if (_pixelsOut is null || !renderer.PaintLiveAlone(_context, PutPast))
        {
            // What was put past the driver is painted again, so that the back buffer holds the whole frame once more.
            for (var i = 0; i < _behind.Count; i++)
            {
                renderer.DamageAreas.Add(_behind[i]);
            }

            _behind.Clear();
            renderer.PaintDamage(Canvas);
            _context.Flush();
            ShowParts(renderer.DamageAreas);
        }

        _holdsLastFrame = _keepsPixels;
    }

    public void Present(SKRectI changed)
    {
        _holdsLastFrame = false;
        _behind.Clear();
        _context.Flush();
        if (_subBuffer is not null && changed != _whole)
        {
            ShowPart(changed);
        }
        else
        {
            SDL_GL_SwapWindow(_window);
        }
    }

    public bool WarmUp(Renderer renderer)
    {
        if (!renderer.WarmUp(Canvas))
        {
            return false;
        }

        _holdsLastFrame = false;
        _context.Flush();
        return true;
    }

    public void Rehearse(Renderer renderer)
    {
        if (!renderer.HasRehearsal)
        {
            return;
        }

        // On the back buffer itself, which the driver compiles its own shaders for; the next frame is painted whole over it.
        renderer.DrawRehearsal(Canvas);
        _context.Flush();
        _holdsLastFrame = false;
    }

    public void ReleaseUnused() => _context.PurgeUnusedResources(UnusedTextureMs);

    public void Dispose()
    {
        _backBuffer.Dispose();
        _context.Dispose();
        _functions.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    private static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        return Marshal.PtrToStringUTF8(getString(GlRenderer))?.StartsWith("llvmpipe", StringComparison.Ordinal) == true;
    }

    // A graphics card paints a whole frame for next to nothing, and may hand back any buffer after a swap. A software
    // renderer pays for every pixel, but mostly just copies its one buffer out, so only what changed need be painted.
    private bool SurvivesSwap()
    {
        using var pixel = new SKBitmap(1, 1);
        return ((SKColor[])[new(1, 2, 3), new(3, 1, 2), new(2, 3, 1)]).All(color =>
        {
            Canvas.Clear(color);
            Present(SKRectI.Empty);
            return _backBuffer.ReadPixels(pixel.Info, pixel.GetPixels(), pixel.RowBytes, 0, 0) && pixel.GetPixel(0, 0) == color;
        });
    }

    // A software driver's hand-over of even a small box wakes each of its threads, one a core, and waits for them all.
    private void PutPast(SKPixmap pixels, SKRectI area)
    {
        _pixelsOut!.Put(pixels, area.Left, area.Top);
        _behind.Add(area);
    }

    // Each part shown waits for the display to have taken it, which costs more than the pixels of a few boxes between them.
    private void ShowParts(DamageAreas areas)
    {
        var bounds = SKRectI.Round(areas.Bounds);
        var apart = 0L;
        for (var i = 0; i < areas.Count; i++)
        {
            apart += PixelsOf(SKRectI.Round(areas[i]));
        }

        if (PixelsOf(bounds) - apart <= ShowSlackPixels)
        {
            ShowPart(bounds);
            return;
        }

        for (var i = 0; i < areas.Count; i++)
        {
            ShowPart(SKRectI.Round(areas[i]));
        }
    }

    private static long PixelsOf(SKRectI area) => (long)area.Width * area.Height;

    // The back buffer keeps the whole frame either way, and so the window can be given just a part that changed.
    private void ShowPart(SKRectI part)
    {
        part.Intersect(_whole);
        _subBuffer?.Show(part.Left, _whole.Height - part.Bottom, part.Width, part.Height);
    }

    private SKSurface WrapBackBuffer(SKSizeI size)
    {
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, 0, new GRGlFramebufferInfo(0, GlRgba8));
        return SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
