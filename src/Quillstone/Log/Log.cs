/*
 * Passes each info, warning and error line to LogCapture and the crash reporter, and to the debug
 * menu's list where that applies, then checks the thread. Temp and Debug go straight to the thread
 * check and record nothing. With no framework running, the list and the check are skipped.
 */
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

    public static bool ShowLogsInDebug
    {
        get => QSM.Get.Logs.ShowLogsInDebug;
        set => QSM.Get.Logs.ShowLogsInDebug = value;
    }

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
        // The list is touched only on the main thread; a line from another thread still reaches
        // LogCapture and the crash reporter.
        if (QSM.Current is { Platform.IsDebugMenu: true, Threading.IsMainThread: true } qsm)
        {
            qsm.Logs.Add(new LogRegistry.LabledLog(message, type));
        }

        Crashlytics.Breadcrumb(line);
        // Warnings and errors are also reported as non-fatal, with or without an exception; info
        // lines remain breadcrumbs.
        if (type != LogType.Info)
        {
            Crashlytics.NonFatal(line, e);
        }

        // Comes last, so that the line is already recorded when the assertion is raised.
        UniversalLogging(type, message);
    }

    private static void UniversalLogging(LogType type, string message)
    {
        // A null Current does not match the pattern, so logging before the framework exists raises
        // no assertion.
        if (QSM.Current is { Threading.IsMainThread: false })
        {
            Assert.MainThread(
                $"""
                Are you in an SDK callback? \n
                            You likely want to move execution to the main thread with
                            QSM.Get.Threading.RunOnMainThread before doing anything else.
                            Log.{type}: {message}
                """);
        }
    }
}
