using System.Runtime.InteropServices;
using SkiaSharp;

namespace Derevezir.Desktop;

/// <summary>
/// Puts pixels painted on the processor straight into an X window, past the graphics driver: for a few small boxes, whose
/// hand-over through a software driver costs more than painting them.
/// </summary>
internal sealed unsafe class XWindowPixels
{
    private const int ZPixmap = 2;
    private const int LsbFirst = 0;
    private const int BitsPerPixel = 32;

    // Where Xlib's structures keep what is read here, on a 64-bit system.
    private const int AttributesSize = 256;
    private const int DepthInAttributes = 20;
    private const int VisualInAttributes = 24;
    private const int ByteOrderInImage = 24;
    private const int BitsPerPixelInImage = 48;
    private const int RedMaskInImage = 56;
    private const int GreenMaskInImage = 64;
    private const int BlueMaskInImage = 72;

    private readonly delegate* unmanaged<nint, nint, int, int, int, nint, int, int, int, int, nint> _createImage;
    private readonly delegate* unmanaged<nint, nint, nint, nint, int, int, int, int, int, int, int> _putImage;
    private readonly delegate* unmanaged<nint, int> _flush;
    private readonly delegate* unmanaged<nint, int> _free;
    private readonly nint _display;
    private readonly nint _window;
    private readonly nint _context;
    private readonly nint _visual;
    private readonly int _depth;

    private XWindowPixels(nint x11, nint display, nint window)
    {
        _createImage = (delegate* unmanaged<nint, nint, int, int, int, nint, int, int, int, int, nint>)Export(x11, "XCreateImage");
        _putImage = (delegate* unmanaged<nint, nint, nint, nint, int, int, int, int, int, int, int>)Export(x11, "XPutImage");
        _flush = (delegate* unmanaged<nint, int>)Export(x11, "XFlush");
        _free = (delegate* unmanaged<nint, int>)Export(x11, "XFree");
        var createContext = (delegate* unmanaged<nint, nint, ulong, nint, nint>)Export(x11, "XCreateGC");
        var attributes = stackalloc byte[AttributesSize];
        var getAttributes = (delegate* unmanaged<nint, nint, byte*, int>)Export(x11, "XGetWindowAttributes");
        (_display, _window) = (display, window);
        if (_createImage is null || _putImage is null || _flush is null || _free is null || createContext is null
            || getAttributes is null || getAttributes(display, window, attributes) == 0)
        {
            return;
        }

        _depth = *(int*)(attributes + DepthInAttributes);
        _visual = *(nint*)(attributes + VisualInAttributes);
        _context = createContext(display, window, 0, 0);
    }

    /// <summary>For the window that GLX draws in; null where its pixels are not laid out as the processor paints them.</summary>
    public static XWindowPixels? For(nint display, nint window)
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
        {
            return null;
        }

        var pixels = new XWindowPixels(x11, display, window);
        return pixels._context != 0 && pixels.TakesBgra() ? pixels : null;
    }

    /// <summary>Puts opaque pixels, laid out blue, green, red, alpha, with their top left corner at a point of the window.</summary>
    public void Put(SKPixmap pixels, int x, int y)
    {
        var image = CreateImage(pixels.GetPixels(), pixels.Width, pixels.Height, pixels.RowBytes);
        if (image == 0)
        {
            return;
        }

        _putImage(_display, _window, _context, image, 0, 0, x, y, pixels.Width, pixels.Height);

        // The image only borrows the pixels, and Xlib has copied them out by now.
        _free(image);
        _flush(_display);
    }

    private nint CreateImage(nint pixels, int width, int height, int rowBytes) =>
        _createImage(_display, _visual, _depth, ZPixmap, 0, pixels, width, height, BitsPerPixel, rowBytes);

    private bool TakesBgra()
    {
        if (_depth is not (24 or 32))
        {
            return false;
        }

        var probe = stackalloc uint[1];
        var image = CreateImage((nint)probe, 1, 1, sizeof(uint));
        if (image == 0)
        {
            return false;
        }

        var fields = (byte*)image;
        var takes = *(int*)(fields + ByteOrderInImage) == LsbFirst && *(int*)(fields + BitsPerPixelInImage) == BitsPerPixel
            && *(ulong*)(fields + RedMaskInImage) == 0xFF0000 && *(ulong*)(fields + GreenMaskInImage) == 0xFF00
            && *(ulong*)(fields + BlueMaskInImage) == 0xFF;
        _free(image);
        return takes;
    }

    private static void* Export(nint library, string name) =>
        NativeLibrary.TryGetExport(library, name, out var address) ? (void*)address : null;
}
