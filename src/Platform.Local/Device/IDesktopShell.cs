namespace Derevezir.Platform.Local;

/// <summary>What only a real window can do for the local services. A headless run has none.</summary>
public interface IDesktopShell
{
    /// <summary>The path of a file that the player has dropped on the window.</summary>
    event Action<string>? FileDropped;

    bool IsDarkMode { get; }

    void OpenUrl(string url);

    void SetClipboardText(string text);

    void Minimize();

    void EndProcess();

    /// <summary>Opens the system's file dialog or, if that is still open, takes over its answer.</summary>
    /// <param name="onClosed">Gets the chosen path, or null if the player cancels.</param>
    /// <param name="onMissing">Called instead on a desktop that has no file dialog.</param>
    void ShowImageDialog(Action<string?> onClosed, Action onMissing);
}
