namespace QS;

/// <summary>The front to the crash reporter. With no framework running, nothing is reported.</summary>
public static class Crashlytics
{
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
        if (QSM.Current?.NonFatalThrottle.InvokeIfPeriodPassed(() => NonFatalUnthrottled(message, exception)) == false)
        {
            Log.Info($"Non-Fatal Throttled: {message}");
        }
    }

    public static void NonFatalUnthrottled(string message, Exception? exception = null) =>
        Reporter?.RecordException(new Exception(message, exception));
}
