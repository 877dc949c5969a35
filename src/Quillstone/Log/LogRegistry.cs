namespace QS;

/// <summary>The latest log lines, for the debug menu. It stays empty in a player's build.</summary>
public sealed class LogRegistry
{
    private readonly Queue<LabledLog> _logs = [];

    public event Action<LabledLog>? LogAdded;

    /// <summary>The saved limit; the default until the debug settings are loaded.</summary>
    public int LogLimit
    {
        get => QSM.Current?.Debug.DebugSaveData?.GetLogLimit() ?? DebugController.DefaultLogCount;
        set => QSM.Get.Debug.DebugSaveData?.SetLogLimit(value);
    }

    internal bool ShowLogsInDebug { get; set; } = true;

    public List<LabledLog> GetAllLogs() => [.. _logs];

    internal void Add(LabledLog log)
    {
        _logs.Enqueue(log);
        while (_logs.Count > Math.Max(LogLimit, 0))
        {
            _logs.Dequeue();
        }

        LogAdded?.Invoke(log);
    }

    /// <summary>One log line with its severity.</summary>
    public readonly record struct LabledLog(string log, Log.LogType type);
}
