using System.Diagnostics;
using System.Globalization;

namespace Derevezir.Benchmark;

/// <summary>One line of the table: what was timed, how long it took, and how long it may take.</summary>
internal sealed class Row(string name, IEnumerable<TimeSpan> samples, params Goal[] goals)
{
    private const string Columns = "{0,-36} {1,8} {2,10} {3,10} {4,10}   {5}";

    private readonly TimeSpan[] _sorted = [.. samples.Order()];

    public static string Header => string.Format(CultureInfo.InvariantCulture, Columns, "", "samples", "median", "p99", "max", "goal");

    public bool MeetsGoal => goals.All(Meets);

    public static TimeSpan Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start);
    }

    public TimeSpan At(int percentile) => _sorted[(int)Math.Ceiling(_sorted.Length * percentile / 100.0) - 1];

    public override string ToString()
    {
        var verdict = string.Join(", ", goals.Select(goal => $"p{goal.Percentile} <= {Format(goal.Limit)}: {(Meets(goal) ? "met" : "MISSED")}"));
        return string.Format(
            CultureInfo.InvariantCulture, Columns, name, _sorted.Length, Format(At(50)), Format(At(99)), Format(At(100)), verdict);
    }

    private static string Format(TimeSpan time) => time.TotalMilliseconds < 1
        ? string.Create(CultureInfo.InvariantCulture, $"{time.TotalMicroseconds:0.0} µs")
        : string.Create(CultureInfo.InvariantCulture, $"{time.TotalMilliseconds:0.00} ms");

    private bool Meets(Goal goal) => At(goal.Percentile) <= goal.Limit;
}
