namespace Derevezir.Platform.Local;

/// <summary>What only a real window can do for the local services. A headless run has none.</summary>
public interface IDesktopShell
{
    bool IsDarkMode { get; }

    void OpenUrl(string url);

    void SetClipboardText(string text);

    void Minimize();

    void EndProcess();

    /// <summary>The path of a picture that the player chooses or drops on the window; null if they cancel.</summary>
    Task<string?> PickImageFile();
}
