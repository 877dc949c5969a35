namespace Derevezir.Platform;

/// <summary>The system's answer when asked for its advertising identifier. An empty error is no error.</summary>
public readonly record struct AdvertisingId(string Id, bool IsTrackingEnabled, string? Error = null);
