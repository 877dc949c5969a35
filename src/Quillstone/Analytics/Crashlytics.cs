namespace QS;

/// <summary>The front to the crash reporter. With no framework running, nothing is reported.</summary>
public static class Crashlytics
{
    private static readonly TimeSpan NonFatalInterval = TimeSpan.FromSeconds(1);

    private static ICrashReporter? Reporter => QSM.Current?.Platform.CrashReporter;

    public static void Init()
    {
        Reporter?.ReportUncaughtExceptionsAsFatal();
        Log.Info("Crashlytics Initialized");
    }

    public static void Breadcrumb(string message) => Reporter?.Log(message);

    /// <summary>At most one a second, so that an error in every frame cannot flood the reporter.</summary>
    public static void NonFatal(string message, Exception? exception = null)
    {
        if (QSM.Current is not { } qsm)
        {
            return;
        }

        if (Clock.UtcNow - qsm.LastNonFatalTime < NonFatalInterval)
        {
            Log.Info($"Non-Fatal Throttled: {message}");
            return;
        }

        qsm.LastNonFatalTime = Clock.UtcNow;
        NonFatalUnthrottled(message, exception);
    }

    public static void NonFatalUnthrottled(string message, Exception? exception = null) =>
        Reporter?.RecordException(new Exception(message, exception));
}
