using System.Text;

namespace Derevezir.Platform;

/// <summary>Replaces a file in one step, so that a crash or a full disk leaves the previous content whole.</summary>
/// <remarks>The game server compiles this file too, as a helper of its own: it references none of the client's projects.</remarks>
static partial class AtomicFile
{
    private const string TemporarySuffix = ".tmp";

    public static void WriteAllText(string path, string text, bool flushToDisk = true) =>
        WriteAllBytes(path, Encoding.UTF8.GetBytes(text), flushToDisk);

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes, bool flushToDisk = true, bool ownerOnly = false)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } directory)
        {
            Directory.CreateDirectory(directory);
        }

        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        // One left by a crash would pass its permissions on.
        var temporary = path + TemporarySuffix;
        File.Delete(temporary);
        try
        {
            using (var stream = new FileStream(temporary, options))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }
    }
}
