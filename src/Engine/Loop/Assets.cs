namespace Derevezir.Engine;

/// <summary>The files shipped beside the program, named by their path under its assets folder.</summary>
public static class Assets
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string ConfigRoot { get; } = Path.Combine(AppContext.BaseDirectory, "config");

    /// <exception cref="ArgumentException">The name leads out of the assets folder.</exception>
    public static string PathOf(string name) =>
        Resolve(name) ?? throw new ArgumentException($"\"{name}\" is not the name of an asset.", nameof(name));

    public static bool Exists(string name) => File.Exists(Resolve(name));

    public static string ReadText(string name) => File.ReadAllText(PathOf(name));

    public static byte[] ReadBytes(string name) => File.ReadAllBytes(PathOf(name));

    // Some names come from remote configuration.
    private static string? Resolve(string name)
    {
        var path = name.Contains('\0') ? null : Path.GetFullPath(name, Root);
        return path?.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal) == true ? path : null;
    }
}
