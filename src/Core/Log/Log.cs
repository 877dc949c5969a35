namespace QS;

/// <summary>The app's log. It never throws, and may be called with no framework running, when the lines go nowhere.</summary>
public static class Log
{
    public enum LogType
    {
        Warning,
        Info,
        Error,
        Debug,
    }

    /// <summary>The framework's switch for its debug list, on at every launch.</summary>
    public static bool ShowLogsInDebug
    {
        get => Sink?.ShowLogsInDebug ?? true;
        set => Sink?.ShowLogsInDebug = value;
    }

    /// <summary>Set once by the framework when it starts; it stays, and finds whichever framework is running.</summary>
    public static ILogSink? Sink { get; set; }

    public static void Info(string message) => Write(LogType.Info, message);

    public static void Warning(string message) => Write(LogType.Warning, message);

    public static void Error(string message, Exception? e = null) => Write(LogType.Error, message, e);

    /// <summary>Writes nothing; only checks the thread.</summary>
    public static void Temp(string message) => UniversalLogging(LogType.Info, message);

    /// <inheritdoc cref="Temp"/>
    public static void Debug(string message) => UniversalLogging(LogType.Debug, message);

    private static void Write(LogType type, string message, Exception? e = null)
    {
        var line = $"{type}: {message}";
        LogCapture.Add(type, line);
        Sink?.Write(type, message, line, e);
        UniversalLogging(type, message);
    }

    private static void UniversalLogging(LogType type, string message) =>
        Assert.MainThread(
            $"""
            Are you in an SDK callback? \n
                        You likely want to move execution to the main thread with
                        QSM.Get.Threading.RunOnMainThread before doing anything else.
                        Log.{type}: {message}
            """);
}
