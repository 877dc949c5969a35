using QS.Debug;

namespace QS;

/// <summary>Sends the log's lines to the running framework: the debug list, the crash reporter's breadcrumbs and its non-fatal reports.</summary>
internal sealed class FrameworkLogSink : ILogSink
{
    public static readonly FrameworkLogSink Instance = new();

    private FrameworkLogSink()
    {
    }

    // With no framework running, the switch reads as it does at a launch, and setting it has nothing to keep it.
    public bool ShowLogsInDebug
    {
        get => QSM.Current?.LogLines.ShowLogsInDebug ?? true;
        set
        {
            if (QSM.Current is { } qsm)
            {
                qsm.LogLines.ShowLogsInDebug = value;
            }
        }
    }

    public void Write(Log.LogType type, string message, string line, Exception? exception)
    {
        if (QSM.Current is { Platform.IsDebugMenu: true, StartedThreading.IsMainThread: true } qsm)
        {
            LogRegistry.Add(qsm.LogLines, new LogRegistry.LabledLog(message, type));
        }

        Crashlytics.Breadcrumb(line);
        if (type != Log.LogType.Info)
        {
            Crashlytics.NonFatal(line, exception);
        }
    }

    public void ReportOffMainThread(string message)
    {
        if (QSM.Current?.StartedThreading is not { IsMainThread: false } threading)
        {
            return;
        }

        var current = Environment.CurrentManagedThreadId;
        threading.RunOnMainThread(
            () => Assert.Fail($"Non-Main thread detected (main: {threading.MainThreadId}, current: {current}): {message}"));
    }
}
