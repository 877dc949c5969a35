namespace QS;

/// <summary>How many low-memory warnings make a device count as short of memory.</summary>
public readonly record struct LowMemoryConfig(float MaxLowMemoryEventsPerSessionEMA, int MaxLowMemoryEventsDuringSession);
