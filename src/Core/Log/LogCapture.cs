namespace QS;

/// <summary>Collects what the current thread logs until it is disposed: how tools and tests read the log.</summary>
public sealed class LogCapture : IDisposable
{
    [ThreadStatic]
    private static List<LogCapture>? _open;

    private readonly List<string> _lines = [];
    private readonly List<string> _problems = [];

    public LogCapture() => (_open ??= []).Add(this);

    /// <summary>Every line, with its "Info: ", "Warning: " or "Error: " in front.</summary>
    public IReadOnlyList<string> Lines => _lines;

    /// <summary>The warnings and errors among the <see cref="Lines"/>.</summary>
    public IReadOnlyList<string> Problems => _problems;

    public void Clear()
    {
        _lines.Clear();
        _problems.Clear();
    }

    public void Dispose() => _open?.Remove(this);

    internal static void Add(Log.LogType type, string line) => _open?.ForEach(capture =>
    {
        capture._lines.Add(line);
        if (type != Log.LogType.Info)
        {
            capture._problems.Add(line);
        }
    });
}
