using System.Text;

namespace Derevezir.Platform.Local;

/// <summary>
/// A file of lines that sheds its older half whenever it outgrows its limit. Any thread may append. While the file cannot be
/// written, its lines go to the console instead when <paramref name="toConsoleWhenFailing"/> is set, so that none is lost unseen.
/// </summary>
public sealed class BoundedLog(string path, int maxBytes = BoundedLog.DefaultMaxBytes, bool toConsoleWhenFailing = false)
{
    public const int DefaultMaxBytes = 1024 * 1024;

    private readonly Lock _lock = new();
    private long? _size;
    private bool _isFailing;

    public IReadOnlyList<string> ReadLines()
    {
        lock (_lock)
        {
            return File.Exists(path) ? File.ReadAllLines(path) : [];
        }
    }

    /// <summary>Written through at once, since the last lines before a crash are the ones that matter.</summary>
    public void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line.ReplaceLineEndings("\\n") + "\n");
        lock (_lock)
        {
            try
            {
                _size ??= Open();
                File.AppendAllBytes(path, bytes);
                _size += bytes.Length;
                if (_size > maxBytes)
                {
                    _size = ShedOlderHalf();
                }

                _isFailing = false;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A full disk must not stop the game. The reason is given once, and not again for every line.
                if (!_isFailing)
                {
                    Console.Error.WriteLine(toConsoleWhenFailing
                        ? $"Cannot write {path}: {e.Message} Its lines follow here until it can be written again."
                        : $"Cannot write {path}: {e.Message}");
                }

                if (toConsoleWhenFailing)
                {
                    Console.Error.Write(Encoding.UTF8.GetString(bytes));
                }

                (_size, _isFailing) = (null, true);
            }
        }
    }

    private long Open()
    {
        var file = new FileInfo(path);
        file.Directory?.Create();
        return file.Exists ? file.Length : 0;
    }

    private long ShedOlderHalf()
    {
        var all = File.ReadAllBytes(path);
        var newer = all.AsSpan(Math.Max(0, all.Length - maxBytes / 2));
        var wholeLines = newer[(newer.IndexOf((byte)'\n') + 1)..];
        AtomicFile.WriteAllBytes(path, wholeLines, flushToDisk: false);
        return wholeLines.Length;
    }
}
