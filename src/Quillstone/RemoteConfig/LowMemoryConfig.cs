namespace QS;

/// <summary>How many low-memory warnings make a device count as short of memory.</summary>
public readonly record struct LowMemoryConfig(float MaxLowMemoryEventsPerSessionEMA, int MaxLowMemoryEventsDuringSession)
{
    public static readonly LowMemoryConfig Defaults = new(2.5f, 8);

    /// <summary>A negative threshold, which every device would pass with no warning at all, is replaced by its default.</summary>
    public static LowMemoryConfig InRange(string key, LowMemoryConfig read) => new(
        RemoteRange.Count.Keep(
            $"{key}.{nameof(MaxLowMemoryEventsPerSessionEMA)}",
            read.MaxLowMemoryEventsPerSessionEMA,
            Defaults.MaxLowMemoryEventsPerSessionEMA),
        RemoteRange.Count.Keep(
            $"{key}.{nameof(MaxLowMemoryEventsDuringSession)}",
            read.MaxLowMemoryEventsDuringSession,
            Defaults.MaxLowMemoryEventsDuringSession));
}
