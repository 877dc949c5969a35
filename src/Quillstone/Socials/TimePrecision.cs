namespace QS;

/// <summary>The unit in which a time leaderboard stores its raw value.</summary>
public enum TimePrecision
{
    Milliseconds,
    Hundredths,
    Tenths,
    Seconds,
    Minutes,
    Hours,
    Days,
}

/// <summary>Converts times to and from the raw values of time leaderboards.</summary>
public static class TimePrecisionMethods
{
    // Dividing whole ticks is exact where multiplying seconds is not: 0.29 s must be 29 hundredths, not 28.999.
    public static double GetRaw(this TimePrecision precision, TimeSpan timeSpan) => (double)timeSpan.Ticks / TicksPerUnit(precision);

    public static TimeSpan FromRaw(this TimePrecision precision, long raw) => TimeSpan.FromTicks(checked(raw * TicksPerUnit(precision)));

    private static long TicksPerUnit(TimePrecision precision) => precision switch
    {
        TimePrecision.Milliseconds => TimeSpan.TicksPerMillisecond,
        TimePrecision.Hundredths => TimeSpan.TicksPerSecond / 100,
        TimePrecision.Tenths => TimeSpan.TicksPerSecond / 10,
        TimePrecision.Seconds => TimeSpan.TicksPerSecond,
        TimePrecision.Minutes => TimeSpan.TicksPerMinute,
        TimePrecision.Hours => TimeSpan.TicksPerHour,
        TimePrecision.Days => TimeSpan.TicksPerDay,
        _ => throw new ArgumentOutOfRangeException(nameof(precision)),
    };
}
