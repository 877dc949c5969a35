namespace Derevezir.Benchmark;

/// <summary>The most time that something may take, at a percentile of its samples.</summary>
internal sealed record Goal(int Percentile, TimeSpan Limit)
{
    public static Goal Median(TimeSpan limit) => new(50, limit);

    public static Goal P99(TimeSpan limit) => new(99, limit);
}
