using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Derevezir.Desktop;

/// <summary>What the local services ask of the desktop around the window.</summary>
/// <param name="post">Runs an action on the main thread.</param>
internal sealed unsafe class DesktopShell(Window window, Action<Action> post) : IDesktopShell
{
    private const string DropPrompt = $"{Window.Title} – drop a picture on this window";

    // SDL reads the filter for as long as a dialog is open.
    private static readonly SDL_DialogFileFilter* Pictures = CreateFilter("Pictures", "png;jpg;jpeg;webp;bmp;gif");

    private TaskCompletionSource<string?>? _pick;
    private bool _isDialogOpen;

    public bool IsDarkMode => SDL_GetSystemTheme() == SDL_SystemTheme.SDL_SYSTEM_THEME_DARK;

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

    public void EndProcess() => Environment.Exit(0);

    public Task<string?> PickImageFile()
    {
        Answer(null);
        _pick = new TaskCompletionSource<string?>(TaskCreationOptions.RunContinuationsAsynchronously);
        if (!_isDialogOpen)
        {
            _isDialogOpen = true;
            var self = GCHandle.ToIntPtr(GCHandle.Alloc(this));
            SDL_ShowOpenFileDialog(&OnDialogClosed, self, window.Handle, Pictures, 1, (byte*)null, false);
        }

        return _pick.Task;
    }

    /// <summary>Ends the pick that is under way, if there is one.</summary>
    public void Answer(string? path)
    {
        _pick?.SetResult(path);
        _pick = null;
        SDL_SetWindowTitle(window.Handle, Window.Title);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnDialogClosed(nint self, byte** files, int filter)
    {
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
        _isDialogOpen = false;
        if (wasShown)
        {
            Answer(path);
        }
        else if (_pick is not null)
        {
            // This desktop has no file dialog, which leaves dropping a file.
            SDL_SetWindowTitle(window.Handle, DropPrompt);
        }
    });
}
