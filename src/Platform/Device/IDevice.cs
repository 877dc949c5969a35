namespace Derevezir.Platform;

/// <summary>The machine that the app runs on.</summary>
public interface IDevice
{
    /// <summary>A deep link has arrived while the app runs.</summary>
    event Action<string>? LinkOpened;

    event Action? LowMemory;

    /// <summary>
    /// The data folder has refused to write a file that the device or a service keeps there: a full disk, or a folder that cannot
    /// be written. Raised on any thread.
    /// </summary>
    event Action? StorageRefused;

    string AppVersion { get; }

    string Model { get; }

    /// <summary>The system's name and version.</summary>
    string OperatingSystem { get; }

    int ApiLevel { get; }

    bool IsDarkMode { get; }

    /// <summary>How much larger than usual the player wants text.</summary>
    float FontScale { get; }

    /// <summary>The part of the screen that nothing of the system covers, in pixels.</summary>
    Rect SafeArea { get; }

    ExternalLinks Links { get; }

    void OpenUrl(string url);

    void SetClipboardText(string text);

    /// <summary>Leaves the screen without quitting.</summary>
    void MoveToBackground();

    /// <summary>Ends the app at once: it is neither paused nor told to quit, so nothing is saved.</summary>
    void EndProcess();

    Task<AdvertisingId> RequestAdvertisingId();
}
