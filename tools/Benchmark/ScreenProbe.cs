using System.Runtime.InteropServices;

namespace Derevezir.Benchmark;

/// <summary>Watches the middle of an X display, which is how another process's first frame is seen without its help.</summary>
internal sealed class ScreenProbe : IDisposable
{
    private const string Xlib = "libX11.so.6";
    private const int ZPixmap = 2;
    private const uint ColourBits = 0xFFFFFF;

    private readonly nint _display = XOpenDisplay(0) is not 0 and var display
        ? display
        : throw new LaunchException("There is no X display.");

    /// <summary>False over the bare display and over a window that has drawn nothing yet, which are both black.</summary>
    public bool SeesPicture
    {
        get
        {
            var (x, y) = (XDisplayWidth(_display, 0) / 2, XDisplayHeight(_display, 0) / 2);
            var image = XGetImage(_display, XDefaultRootWindow(_display), x, y, 1, 1, ColourBits, ZPixmap);
            var pixel = XGetPixel(image, 0, 0);
            _ = XDestroyImage(image);
            return (pixel & ColourBits) != 0;
        }
    }

    public void Dispose() => _ = XCloseDisplay(_display);

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Xlib)]
    private static extern int XDisplayWidth(nint display, int screen);

    [DllImport(Xlib)]
    private static extern int XDisplayHeight(nint display, int screen);

    [DllImport(Xlib)]
    private static extern nuint XDefaultRootWindow(nint display);

    [DllImport(Xlib)]
    private static extern nint XGetImage(nint display, nuint window, int x, int y, uint width, uint height, nuint planes, int format);

    [DllImport(Xlib)]
    private static extern nuint XGetPixel(nint image, int x, int y);

    [DllImport(Xlib)]
    private static extern int XDestroyImage(nint image);
}
