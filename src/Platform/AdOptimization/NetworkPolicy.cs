namespace Derevezir.Platform;

/// <summary>How long the ad optimiser waits for its service, and how it retries after any failure.</summary>
public sealed record NetworkPolicy(int TimeoutSeconds, Backoff Backoff, int MaxAttempts, int DelaySeconds, int MaxDelaySeconds);

public enum Backoff
{
    Linear,
    Exponential,
}
