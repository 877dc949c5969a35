using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Derevezir.Desktop;

/// <summary>Draws through OpenGL. A back buffer forgets its pixels when it is shown, so every frame is painted whole.</summary>
public sealed unsafe class GlSurface : ISurface
{
    private const uint GlRgba8 = 0x8058;
    private const long TextureBudgetBytes = 48 << 20;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRGlInterface _functions;
    private readonly GRContext _context;
    private SKSurface _backBuffer;

    private GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRGlInterface functions, GRContext context)
    {
        _window = window;
        _gl = gl;
        _functions = functions;
        _context = context;
        _context.SetResourceCacheLimit(TextureBudgetBytes);
        _backBuffer = WrapBackBuffer(new SKSizeI(1, 1));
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

        // GLX answers with a stub for any name at all, and Skia would take that as a sign of EGL and call it.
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
    }

    public void Draw(Renderer renderer)
    {
        renderer.Paint(Canvas);
        Present(renderer.Damage);
    }

    public void Present(SKRectI changed)
    {
        _context.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public bool WarmUp(Renderer renderer)
    {
        if (!renderer.WarmUp(Canvas))
        {
            return false;
        }

        _context.Flush();
        return true;
    }

    public void Dispose()
    {
        _backBuffer.Dispose();
        _context.Dispose();
        _functions.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    private SKSurface WrapBackBuffer(SKSizeI size)
    {
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, 0, new GRGlFramebufferInfo(0, GlRgba8));
        return SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
