using System.Diagnostics;

namespace Derevezir.Benchmark;

/// <summary>How long something took, each time that it was done.</summary>
internal sealed class Timings : List<TimeSpan>
{
    public TimeSpan Median => At(50);

    public TimeSpan P99 => At(99);

    public TimeSpan Worst => At(100);

    public static string Format(TimeSpan time) =>
        time.TotalMilliseconds < 0.1 ? $"{time.TotalMicroseconds:0.#} µs" : $"{time.TotalMilliseconds:0.0} ms";

    public void Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        Add(Stopwatch.GetElapsedTime(start));
    }

    public Goal MedianAtMost(TimeSpan limit) => Goal.AtMost(Median, limit, "median");

    public Goal P99AtMost(TimeSpan limit) => Goal.AtMost(P99, limit, "p99");

    public Goal WorstAtMost(TimeSpan limit) => Goal.AtMost(Worst, limit, "worst");

    public override string ToString() => $"median {Format(Median)}, p99 {Format(P99)}, worst {Format(Worst)}";

    private TimeSpan At(int percentile) =>
        this.Order().ElementAt((int)Math.Ceiling(Count * percentile / 100.0) - 1);
}
