using System.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Derevezir.Desktop;

/// <summary>The native window and the surface that fills it.</summary>
public sealed unsafe class Window : IDisposable
{
    public const string Title = "Derevezir";

    private const int IconSide = 128;

    // Leaves room for the title bar on a display that is too small for the usual size.
    private const float LargestShareOfDisplay = 0.92f;

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private static readonly Size UsualSize = new(1280, 800);
    private static readonly Size LeastSize = new(360, 600);

    /// <param name="points">Null for the usual size, or as much of it as the display has room for.</param>
    /// <exception cref="LaunchException">There is no display.</exception>
    public Window(Size? points)
    {
        StartVideo();

        // Some systems measure windows in points and answer 1 here; the others measure them in pixels.
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        var least = Size.Round(LeastSize * scale);
        var size = points is { } asked ? Size.Round(asked * scale) : FitToDisplay(Size.Round(UsualSize * scale));
        size = new Size(Math.Max(size.Width, least.Width), Math.Max(size.Height, least.Height));

        GlSurface.ChooseFormat();
        Handle = SDL_CreateWindow(Title, size.Width, size.Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null && GlSurface.TryCreate(Handle) is { } gl)
        {
            Surface = gl;
        }
        else
        {
            SDL_DestroyWindow(Handle);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            Handle = SDL_CreateWindow(Title, size.Width, size.Height, Flags);
            Surface = Handle is not null ? new RasterSurface(Handle) : throw CannotOpen(SDL_GetError());
        }

        SDL_SetWindowMinimumSize(Handle, least.Width, least.Height);
        SDL_ShowWindow(Handle);
        FitSurface();
    }

    public ISurface Surface { get; }

    public SKSizeI PixelSize { get; private set; }

    /// <summary>Pixels to a point.</summary>
    public float Density => SDL_GetWindowDisplayScale(Handle) is > 0 and var scale ? scale : 1;

    internal SDL_Window* Handle { get; }

    /// <summary>Gives the surface the window's present size, and answers whether that has changed.</summary>
    public bool FitSurface()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        var size = new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        if (size == PixelSize)
        {
            return false;
        }

        PixelSize = size;
        Surface.Resize(size);
        return true;
    }

    /// <summary>Turns the position of a mouse event into pixels from the bottom left.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(Handle);
        return new Vector2((x * density) + 0.5f, PixelSize.Height - (y * density) - 0.5f);
    }

    public void BringToFront()
    {
        if (SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
        {
            SDL_RestoreWindow(Handle);
        }

        SDL_RaiseWindow(Handle);
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    internal static byte[] DrawIcon() => Sprite.Load("brand/icon").ReadPixels(IconSide, IconSide);

    internal void SetIcon(byte[] rgba)
    {
        fixed (byte* pixels = rgba)
        {
            var icon = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, IconSide * 4);
            SDL_SetWindowIcon(Handle, icon);
            SDL_DestroySurface(icon);
        }
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, typeof(Window).Assembly.GetName().Version?.ToString(3), "com.example.derevezir");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // With XInput 2, a quick tap arrives twice under a window manager that grabs clicks to raise windows.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
        {
            // Merely trying Wayland prints an error.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw CannotOpen(SDL_GetError());
        }

        // SDL falls back to these, which would run the game where nobody can see it.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw CannotOpen("there is no display");
        }
    }

    private static Size FitToDisplay(Size size)
    {
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) ? new(Fit(size.Width, room.w), Fit(size.Height, room.h)) : size;

        static int Fit(int length, int most) => length <= most ? length : (int)(most * LargestShareOfDisplay);
    }

    private static LaunchException CannotOpen(string? reason) => new($"Cannot open a window: {reason}");
}
