using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Derevezir.Platform.Local;

/// <summary>Writes the game's log to breadcrumbs.log, and each report with the custom keys to crashes.jsonl.</summary>
public sealed class LocalCrashReporter(LocalServiceContext context) : ICrashReporter
{
    private readonly BoundedLog _breadcrumbs = context.Breadcrumbs;
    private readonly BoundedLog _reports = new(context.PathOf("crashes.jsonl"));

    // Kept across launches, because the app writes a user property again only when it changes.
    private readonly StateFile<Dictionary<string, string>> _keys = context.StateFile<Dictionary<string, string>>("crash-keys");
    private readonly Lock _keysLock = new();
    private bool _isReportingUncaught;

    public IReadOnlyDictionary<string, string> CustomKeys => _keys.Value;

    /// <summary>The log of this launch and the ones before it.</summary>
    public IReadOnlyList<string> ReadBreadcrumbs() => _breadcrumbs.ReadLines();

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.ByJson)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Reflected.ByJson)]
    public IReadOnlyList<CrashReport> ReadReports() =>
        [.. _reports.ReadLines().Select(JsonConvert.DeserializeObject<CrashReport>).OfType<CrashReport>()];

    public void ReportUncaughtExceptionsAsFatal()
    {
        if (_isReportingUncaught)
        {
            return;
        }

        _isReportingUncaught = true;
        Stage.Current.ErrorReported += OnUncaught;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
        context.WhenStopped(() => AppDomain.CurrentDomain.UnhandledException -= OnUnhandled);
    }

    // A damaged save is quoted in the log, and one zero byte would make text tools take the whole file for binary.
    public void Log(string message) => _breadcrumbs.Append(message.Replace("\0", "\\0"));

    public void RecordException(Exception exception) => Report(exception, isFatal: false);

    public void SetCustomKey(string key, string value)
    {
        lock (_keysLock)
        {
            if (CustomKeys.GetValueOrDefault(key) != value)
            {
                _keys.Update(keys => keys[key] = value);
            }
        }
    }

    private void OnUncaught(Exception exception)
    {
        Console.Error.WriteLine(exception);
        ReportFatal(exception);
    }

    private void OnUnhandled(object sender, UnhandledExceptionEventArgs args)
    {
        if (args.ExceptionObject is Exception exception)
        {
            ReportFatal(exception);
        }
    }

    private void ReportFatal(Exception exception)
    {
        Log($"Exception: {exception}");
        Report(exception, isFatal: true);
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.ByJson)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Reflected.ByJson)]
    private void Report(Exception exception, bool isFatal)
    {
        lock (_keysLock)
        {
            var report = new CrashReport(Clock.UtcNow, isFatal, exception.Message, exception.ToString(), CustomKeys);
            _reports.Append(JsonConvert.SerializeObject(report));
        }
    }
}

/// <summary>One line of crashes.jsonl.</summary>
public sealed record CrashReport(DateTime Time, bool IsFatal, string Message, string Details, IReadOnlyDictionary<string, string> Keys);
