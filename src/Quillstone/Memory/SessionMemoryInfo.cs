namespace QS;

/// <summary>The low-memory warnings of one session, which lasts from one pause of the app to the next. Times are UTC.</summary>
public record struct SessionMemoryInfo(
    DateTime StartTime, Option<DateTime> EndTime = default, Option<DateTime> MostRecentLowMemoryTime = default, int LowMemoryCount = 0)
{
    public readonly TimeSpan Duration => End - StartTime;

    public readonly Option<TimeSpan> TimeSinceLastLowMemoryEvent =>
        MostRecentLowMemoryTime.Is(out var time) ? Option.Some(End - time) : Option.None;

    /// <summary>Zero for a session without length, so that the saved averages stay finite.</summary>
    public readonly float LowMemoryEventsPerSecond => Duration > TimeSpan.Zero ? LowMemoryCount / (float)Duration.TotalSeconds : 0;

    private readonly DateTime End => EndTime.UnwrapOr(Clock.UtcNow);

    public void AddPoint(DateTime time)
    {
        MostRecentLowMemoryTime = time;
        LowMemoryCount++;
    }
}
