/*
 * Measures how long each stage of a longer operation takes, counted from the moment the tracker is
 * built. Construction fixes the start time and the thread; each step then closes the interval that
 * the previous one opened, so the step times add up to the span from the start to the latest step.
 */
namespace QS;

/// <summary>Times consecutive steps on the main thread, and logs a line for each.</summary>
public sealed class AsyncStepTracker
{
    private readonly string _name;
    private readonly TimeSpan _start = Now;
    private readonly int _threadId = Environment.CurrentManagedThreadId;
    private TimeSpan _stepStart;
    private int _stepCount;

    public AsyncStepTracker(string name)
    {
        _name = name;
        _stepStart = _start;
        Log.Info($"AsyncStepTracker {name} started {Print(_start)} after startup");
        Assert.True(
            _threadId == QSM.Get.Threading.MainThreadId,
            $"AsyncStepTracker {name} detected code running on a background thread!");
    }

    public TimeSpan TotalTime => Now - _start;

    private static TimeSpan Now => TimeSpan.FromSeconds(Clock.RealTime);

    public static string Print(TimeSpan time) => FormattableString.Invariant($"{time.TotalSeconds:F2}s");

    public Info Step()
    {
        Assert.True(_threadId == Environment.CurrentManagedThreadId, $"AsyncStepTracker {_name} detected a thread change!");
        var now = Now;
        var info = new Info(now - _stepStart, ++_stepCount);
        // Storing the reading already used above leaves no gap between steps: a start at 2.0 s and
        // steps at 2.5 s and 4.0 s give 0.5 s and 1.5 s.
        _stepStart = now;
        return info;
    }

    public Info StepWithLogging(string stepName)
    {
        var info = Step();
        Log.Info($"{_name}: {info.count} | {Print(TotalTime)} ({Print(info.time)}) [Frame {Clock.Frame}] | {_name} - {stepName}");
        return info;
    }

    /// <summary>How long a step took, and its number, counted from 1.</summary>
    public readonly record struct Info(TimeSpan time, int count);
}
