namespace QS.Debug;

/// <summary>The latest log lines, for the debug menu. It stays empty in a player's build, and each launch starts it afresh.</summary>
public static class LogRegistry
{
    /// <summary>Where a new line is announced.</summary>
    public static EventRegistry On => QSM.Get.LogLines.On;

    /// <summary>The saved limit; the default until the debug settings are loaded.</summary>
    public static int LogLimit
    {
        get => QSM.Current?.Debug.DebugSaveData?.GetLogLimit() ?? DebugController.DefaultLogCount;
        set => QSM.Get.Debug.DebugSaveData?.SetLogLimit(value);
    }

    public static List<LabledLog> GetAllLogs() => QSM.Current is { } qsm ? [.. qsm.LogLines.Logs] : [];

    internal static void Add(Lines lines, LabledLog log)
    {
        lines.Logs.Enqueue(log);
        while (lines.Logs.Count > Math.Max(LogLimit, 0))
        {
            lines.Logs.Dequeue();
        }

        lines.On.RaiseLogAdded(log);
    }

    /// <summary>One log line with its severity.</summary>
    public readonly record struct LabledLog(string log, Log.LogType type);

    /// <summary>Tells the debug menu of each line as it is kept.</summary>
    public sealed class EventRegistry
    {
        public event Action<LabledLog>? LogAdded;

        public void RaiseLogAdded(LabledLog log) => LogAdded?.Invoke(log);
    }

    /// <summary>What the running framework keeps for the list.</summary>
    internal sealed class Lines
    {
        public EventRegistry On { get; } = new();

        public Queue<LabledLog> Logs { get; } = [];

        public bool ShowLogsInDebug { get; set; } = true;
    }
}
