using System.Runtime.InteropServices;

namespace Derevezir.Desktop;

/// <summary>
/// Shows part of the back buffer in the window, where the system's GLX can copy a part of it: a software renderer then hands the
/// display only the pixels that changed, instead of the whole window in every frame.
/// </summary>
internal sealed unsafe class GlxSubBuffer
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> _copy;
    private readonly nint _display;
    private readonly nint _drawable;

    private GlxSubBuffer(delegate* unmanaged<nint, nint, int, int, int, int, void> copy, nint display, nint drawable)
    {
        _copy = copy;
        (_display, _drawable) = (display, drawable);
    }

    /// <summary>For the context that is current on this thread; null where it is not GLX's or its GLX cannot do this.</summary>
    public static GlxSubBuffer? ForCurrentContext()
    {
        if (!NativeLibrary.TryLoad("libGLX.so.0", out var glx) && !NativeLibrary.TryLoad("libGL.so.1", out glx))
        {
            return null;
        }

        var currentContext = (delegate* unmanaged<nint>)Export(glx, "glXGetCurrentContext");
        var currentDisplay = (delegate* unmanaged<nint>)Export(glx, "glXGetCurrentDisplay");
        var currentDrawable = (delegate* unmanaged<nint>)Export(glx, "glXGetCurrentDrawable");
        var queryExtensions = (delegate* unmanaged<nint, int, nint>)Export(glx, "glXQueryExtensionsString");
        var procAddress = (delegate* unmanaged<byte*, nint>)Export(glx, "glXGetProcAddressARB");
        var defaultScreen = (delegate* unmanaged<nint, int>)Export(NativeLibrary.TryLoad("libX11.so.6", out var x11) ? x11 : 0, "XDefaultScreen");
        if (currentContext is null || currentDisplay is null || currentDrawable is null || queryExtensions is null
            || procAddress is null || defaultScreen is null || currentContext() == 0)
        {
            return null;
        }

        // Any name gets an address from GLX, so only the list of extensions tells whether the function is real.
        var display = currentDisplay();
        var extensions = Marshal.PtrToStringUTF8(queryExtensions(display, defaultScreen(display))) ?? "";
        if (!extensions.Split(' ').Contains(Extension))
        {
            return null;
        }

        fixed (byte* name = "glXCopySubBufferMESA"u8)
        {
            var copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)procAddress(name);
            return copy is null ? null : new GlxSubBuffer(copy, display, currentDrawable());
        }
    }

    /// <summary>A way to put pixels painted on the processor in the same window; null where its pixels are laid out otherwise.</summary>
    public XWindowPixels? PixelsOut() => XWindowPixels.For(_display, _drawable);

    /// <summary>Shows an area, whose corner <paramref name="x"/>, <paramref name="y"/> is its bottom left, in the window.</summary>
    public void Show(int x, int y, int width, int height) => _copy(_display, _drawable, x, y, width, height);

    private static void* Export(nint library, string name) =>
        library != 0 && NativeLibrary.TryGetExport(library, name, out var address) ? (void*)address : null;
}
