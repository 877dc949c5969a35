/*
 * Folds one finished session at a time into running totals and averages. AddSessionMemoryInfo
 * returns a new value and leaves the old one unchanged, so the caller must store the result. The
 * averages are empty until the first session, whose figures they take as they are.
 */
using Newtonsoft.Json;

namespace QS;

/// <summary>Low-memory statistics over all completed sessions.</summary>
public readonly record struct PersistedMemoryInfo(
    Option<float> LowMemoryEventsPerSessionEMA,
    Option<float> AverageLowMemoryPerSecondEMA,
    Option<float> AverageLowMemoryPerSecond,
    int TotalSessions,
    int SessionsWithLowMemory,
    int TotalLowMemoryEvents,
    Option<TimeSpan> PreviousSessionTimeSinceLastLowMemoryEvent)
{
    /// <summary>
    /// Gives the newest session half the weight: an average of 4 followed by a session without
    /// warnings becomes 2, then 1.
    /// </summary>
    private const float Alpha = 0.5f;

    /// <summary>
    /// Worked out from the saved totals, so it is kept out of the JSON.
    /// </summary>
    [JsonIgnore]
    public float AverageSessionsWithLowMemory => PerSession(SessionsWithLowMemory);

    [JsonIgnore]
    public float AverageLowMemoryEventsPerSession => PerSession(TotalLowMemoryEvents);

    public PersistedMemoryInfo AddSessionMemoryInfo(SessionMemoryInfo session)
    {
        var count = session.LowMemoryCount;
        var rate = session.LowMemoryEventsPerSecond;
        // The arguments read the old totals, and the rolling average needs TotalSessions from
        // before this session is counted. Each session weighs the same there, however long it
        // lasted. The last argument carries the time since a warning forward: 30 seconds left over
        // plus a 60-second session without warnings gives 90.
        return new PersistedMemoryInfo(
            Smoothed(LowMemoryEventsPerSessionEMA, count),
            Smoothed(AverageLowMemoryPerSecondEMA, rate),
            AverageLowMemoryPerSecond.Is(out var mean) ? StatsUtil.CalculateRollingAverage(mean, TotalSessions, rate) : rate,
            TotalSessions + 1,
            SessionsWithLowMemory + (count > 0 ? 1 : 0),
            TotalLowMemoryEvents + count,
            TimeSinceLastLowMemoryEvent(session));
    }

    /// <summary>Counts back through earlier sessions when <paramref name="session"/> had no warning.</summary>
    internal Option<TimeSpan> TimeSinceLastLowMemoryEvent(SessionMemoryInfo session) =>
        session.TimeSinceLastLowMemoryEvent.Or(PreviousSessionTimeSinceLastLowMemoryEvent.Map(time => time + session.Duration));

    private static float Smoothed(Option<float> average, float value) =>
        average.Is(out var old) ? StatsUtil.CalculateExponentialMovingAverage(old, value, Alpha) : value;

    /// <summary>
    /// Answers 0 before any session is complete, which avoids dividing by zero.
    /// </summary>
    private float PerSession(int total) => TotalSessions < 1 ? 0 : (float)total / TotalSessions;
}
