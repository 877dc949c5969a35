namespace Derevezir.Platform.Local;

/// <summary>What only a real window can do for the local services. A headless run has none.</summary>
public interface IDesktopShell
{
    bool IsDarkMode { get; }

    void OpenUrl(string url);

    void SetClipboardText(string text);

    void Minimize();
}
