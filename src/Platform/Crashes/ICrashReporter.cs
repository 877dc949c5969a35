namespace Derevezir.Platform;

/// <summary>Records failures together with the log lines and state that led up to them.</summary>
public interface ICrashReporter
{
    void ReportUncaughtExceptionsAsFatal();

    /// <summary>Adds a breadcrumb. May be called from any thread.</summary>
    void Log(string message);

    /// <summary>Reports a failure that the app survived.</summary>
    void RecordException(Exception exception);

    void SetCustomKey(string key, string value);
}
