namespace Derevezir.Engine;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class ManualTime(DateTime localStart) : TimeProvider
{
    private DateTimeOffset _now = new(localStart);
    private long _ticks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => _now.ToUniversalTime();

    public override long GetTimestamp() => _ticks;

    public void Advance(TimeSpan time)
    {
        _now += time;
        _ticks += time.Ticks;
    }

    /// <summary>Changes the date as a user would in the system's settings: no time passes.</summary>
    public void SetLocal(DateTime now) => _now = new DateTimeOffset(now);
}
