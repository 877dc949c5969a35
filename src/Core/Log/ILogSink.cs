namespace QS;

/// <summary>
/// Where the log's lines go beyond the captures of the current thread. The framework plugs in its crash reporter, its debug list
/// and its main-thread check; without one, the lines go nowhere.
/// </summary>
public interface ILogSink
{
    /// <inheritdoc cref="Log.ShowLogsInDebug"/>
    bool ShowLogsInDebug { get; set; }

    /// <summary>Takes one line: the message, and the same with its severity in front, as the crash reporter keeps it.</summary>
    void Write(Log.LogType type, string message, string line, Exception? exception);

    /// <summary>When the caller is off the main thread, fails an assertion on the main thread that names both threads and the message.</summary>
    void ReportOffMainThread(string message);
}
