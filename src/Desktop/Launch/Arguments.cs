using System.Drawing;

namespace Derevezir.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="Size">The window's size in points; null to suit the display.</param>
public sealed record Arguments(
    string DataDirectory,
    string? RemoteConfigFile,
    string? ServicesFile,
    DateTime? Now,
    int? Seed,
    Size? Size,
    bool IsDebugMenu,
    string? Link)
{
    /// <summary>Reads and checks the files that the arguments name, and writes nothing.</summary>
    /// <exception cref="LaunchException">One cannot be read or is not valid.</exception>
    public LaunchOptions ReadLaunchOptions()
    {
        var options = LaunchOptions.FromFiles(DataDirectory, RemoteConfigFile, ServicesFile) with
        {
            IsDebugMenu = IsDebugMenu,
            Link = Link,
        };

        // Each service checks its own section of the settings as it is built.
        _ = new LocalPlatform(options);
        return options;
    }

    public TimeProvider CreateClock() =>
        Now is { } start ? new ShiftedTime(new DateTimeOffset(start) - TimeProvider.System.GetUtcNow()) : TimeProvider.System;

    private sealed class ShiftedTime(TimeSpan shift) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + shift;
    }
}
