using System.Diagnostics;

namespace Derevezir.Benchmark;

/// <summary>How long something took, each time that it was done.</summary>
internal sealed class Timings : List<TimeSpan>
{
    public TimeSpan Median => At(50);

    public TimeSpan P99 => At(99);

    public TimeSpan Worst => At(100);

    /// <summary>Where the time of each frame went, when the frames are the game's.</summary>
    public List<FrameSplit> Splits { get; } = [];

    /// <summary>What each frame did, where it was noted.</summary>
    public List<FrameNote> Notes { get; } = [];

    private long Start { get; } = Stopwatch.GetTimestamp();

    /// <summary>Every frame, one a line on standard error, when <c>DEREVEZIR_FRAME_NOTES</c> is part of the row's name.</summary>
    public void PrintNotes(string row)
    {
        if (Environment.GetEnvironmentVariable("DEREVEZIR_FRAME_NOTES") is not { Length: > 0 } wanted || !row.Contains(wanted))
        {
            return;
        }

        for (var i = 0; i < Count && i < Notes.Count && i < Splits.Count; i++)
        {
            Console.Error.WriteLine($"{row}, frame {i}: {Format(this[i])}: {Split(Splits[i])}; {Notes[i].Describe(Start)}");
        }
    }

    /// <summary>The worst frame's step, recording and painting, where they were noted.</summary>
    public string WorstSplit => Splits.Count == Count && Count > 0 ? Split(Splits[IndexOf(Worst)]) : "";

    /// <summary>What the frames' steps, recordings and paintings took on average.</summary>
    public string MeanSplit => Splits.Count > 0
        ? Split(new(Mean(split => split.Step), Mean(split => split.Record), Mean(split => split.Paint)))
        : "";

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

    private static string Split(FrameSplit split) =>
        $"step {split.Step.TotalMilliseconds:0.0}, record {split.Record.TotalMilliseconds:0.0}, paint {split.Paint.TotalMilliseconds:0.0}";

    private TimeSpan Mean(Func<FrameSplit, TimeSpan> part) => TimeSpan.FromTicks((long)Splits.Average(split => part(split).Ticks));

    private TimeSpan At(int percentile) =>
        this.Order().ElementAt((int)Math.Ceiling(Count * percentile / 100.0) - 1);
}
