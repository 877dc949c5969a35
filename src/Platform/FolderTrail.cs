namespace Derevezir.Platform;

/// <summary>
/// A folder as a player reads it: the steps down from a place they know, such as "Home  ›  .local  ›  share  ›  Derevezir".
/// A whole path is long and breaks anywhere on a phone's width; the steps break only between them, and a button that copies the
/// path gives the rest.
/// </summary>
public static class FolderTrail
{
    public const string Separator = "  \u203a  ";

    /// <summary>The steps from <paramref name="start"/>, which is called <paramref name="startName"/>, or from the root.</summary>
    public static string Of(string path, string start, string startName)
    {
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        var from = Path.TrimEndingDirectorySeparator(Path.GetFullPath(start));
        var relative = Path.GetRelativePath(from, full);
        var isInside = relative != ".." && !relative.StartsWith(".." + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            && !Path.IsPathRooted(relative);
        if (isInside)
        {
            return string.Join(Separator, relative == "." ? [startName] : [startName, .. Steps(relative)]);
        }

        return string.Join(Separator, Steps(full));
    }

    private static string[] Steps(string path) =>
        path.Split([Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar], StringSplitOptions.RemoveEmptyEntries);
}
