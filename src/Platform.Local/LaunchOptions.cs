namespace Derevezir.Platform.Local;

/// <summary>What a launch is told from outside: by the command line, or by a test.</summary>
public sealed record LaunchOptions
{
    public required string DataDirectory { get; init; }

    public string ConfigDirectory { get; init; } = Assets.ConfigRoot;

    /// <summary>What the remote-config service serves.</summary>
    public string RemoteConfigJson { get; init; } = "{}";

    /// <summary>How the local services and the device behave.</summary>
    public string ServicesJson { get; init; } = "{}";

    /// <summary>The window, if there is one.</summary>
    public IDesktopShell? Shell { get; init; }

    public bool IsDebugMenu { get; init; }

    public string? Link { get; init; }

    /// <summary>Reads the two files, each defaulting to the one that ships with the app.</summary>
    /// <exception cref="LaunchException">A file cannot be read.</exception>
    public static LaunchOptions FromFiles(string dataDirectory, string? remoteConfigFile = null, string? servicesFile = null) => new()
    {
        DataDirectory = dataDirectory,
        RemoteConfigJson = Read(remoteConfigFile ?? Path.Combine(Assets.ConfigRoot, "remote", "live.json")),
        ServicesJson = Read(servicesFile ?? Path.Combine(Assets.ConfigRoot, "services.json")),
    };

    private static string Read(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"Cannot read {path}", e);
        }
    }
}
