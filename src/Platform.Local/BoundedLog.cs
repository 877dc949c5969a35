using System.Text;

namespace Derevezir.Platform.Local;

/// <summary>A file of lines that sheds its older half whenever it outgrows its limit. Any thread may append.</summary>
public sealed class BoundedLog(string path, int maxBytes = BoundedLog.DefaultMaxBytes)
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
                // A full disk must not stop the game, nor flood the console.
                if (!_isFailing)
                {
                    Console.Error.WriteLine($"Cannot write {path}: {e.Message}");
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
