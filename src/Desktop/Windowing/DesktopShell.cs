/*
 * Carries requests from the local services to SDL and the system, and hands dropped files and
 * chosen pictures back. A picture request keeps its two callbacks in _dialog while SDL shows the
 * dialog; SDL then calls OnDialogClosed, which passes the result through post, so that the
 * callbacks run on the main thread.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Derevezir.Desktop;

/// <summary>What the local services ask of the desktop around the window.</summary>
/// <param name="post">Runs an action on the main thread.</param>
internal sealed unsafe class DesktopShell(Window window, Action<Action> post) : IDesktopShell
{
    // SDL reads the filter for as long as a dialog is open.
    private static readonly SDL_DialogFileFilter* Pictures = CreateFilter("Pictures", "png;jpg;jpeg;webp;bmp;gif");

    /// <summary>
    /// The callbacks of the latest request; not null from the request until its result is handled
    /// on the main thread.
    /// </summary>
    private (Action<string?> OnClosed, Action OnMissing)? _dialog;

    public event Action<string>? FileDropped;

    public bool IsDarkMode => SDL_GetSystemTheme() == SDL_SystemTheme.SDL_SYSTEM_THEME_DARK;

    /// <summary>
    /// An address that is relative or has another scheme, such as file, is ignored without a word.
    /// </summary>
    public void OpenUrl(string url)
    {
        // Some addresses come from remote configuration, and the system would as readily run a program as open a page.
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto")
        {
            SDL_OpenURL(address.AbsoluteUri);
        }
    }

    public void SetClipboardText(string text) => SDL_SetClipboardText(text);

    public void Minimize() => SDL_MinimizeWindow(window.Handle);

    /// <summary>
    /// Exits at once, without unwinding the callers, so their using blocks do not run.
    /// </summary>
    public void EndProcess() => Environment.Exit(0);

    public void ShowImageDialog(Action<string?> onClosed, Action onMissing)
    {
        // A request made while a dialog is open takes over its result: the earlier callbacks are
        // dropped uncalled, and no second dialog opens.
        var isOpen = _dialog is not null;
        _dialog = (onClosed, onMissing);
        if (isOpen)
        {
            return;
        }

        var options = SDL_CreateProperties();
        SDL_SetStringProperty(options, SDL_PROP_FILE_DIALOG_TITLE_STRING, "Choose a photo");
        SDL_SetPointerProperty(options, SDL_PROP_FILE_DIALOG_WINDOW_POINTER, (nint)window.Handle);
        SDL_SetPointerProperty(options, SDL_PROP_FILE_DIALOG_FILTERS_POINTER, (nint)Pictures);
        SDL_SetNumberProperty(options, SDL_PROP_FILE_DIALOG_NFILTERS_NUMBER, 1);
        // Keeps this object alive while only native code refers to it. OnDialogClosed frees the
        // handle, so each dialog needs its own.
        var self = GCHandle.ToIntPtr(GCHandle.Alloc(this));
        SDL_ShowFileDialogWithProperties(SDL_FileDialogType.SDL_FILEDIALOG_OPENFILE, &OnDialogClosed, self, options);
        SDL_DestroyProperties(options);
    }

    public void Drop(string? path)
    {
        if (path is not null)
        {
            Stage.Guard(() => FileDropped?.Invoke(path));
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnDialogClosed(nint self, byte** files, int filter)
    {
        // SDL passes null files on failure, and a list whose first entry is null on a cancel. The
        // path is copied to a string here, as SDL's memory lasts only for this call.
        var handle = GCHandle.FromIntPtr(self);
        (handle.Target as DesktopShell)?.DialogClosed(files is not null, files is null ? null : Marshal.PtrToStringUTF8((nint)files[0]));
        handle.Free();
    }

    private static SDL_DialogFileFilter* CreateFilter(string name, string extensions)
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(name);
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(extensions);
        return filter;
    }

    private void DialogClosed(bool wasShown, string? path) => post(() =>
    {
        var dialog = _dialog;
        // Cleared before the callback runs, so that the callback can itself open a new dialog.
        _dialog = null;

        // Some dialogs report a cancel as an empty path.
        Stage.Guard(wasShown ? () => dialog?.OnClosed(path is "" ? null : path) : dialog?.OnMissing);
    });
}
