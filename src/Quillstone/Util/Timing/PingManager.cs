namespace QS;

/// <summary>Paces a maintenance task while something is wrong: one run at a time, with waits from a back-off list.</summary>
public sealed class PingManager(IReadOnlyList<float> pingPeriodsSeconds)
{
    private const float DefaultPeriodSeconds = 60;

    // Each install shortens its waits differently, so that a server coming back is not met by every client at once.
    private const float MinPeriodRatio = 0.5f;
    private const float MaxPeriodRatio = 1;

    // Drawn from the game's random numbers in steps this fine, so that both ends of the range can come up.
    private const int RatioSteps = 1 << 24;

    private readonly AsymptotalList<float> _pingPeriodsSeconds = PreppedPingPeriods(pingPeriodsSeconds);
    private DateTimeOffset _lastPingTime = DateTimeOffset.MinValue;
    private int _pingsSinceLastOk;
    private bool _isPinging;

    /// <summary>Call every frame, with a task kept by the caller: a frame that starts nothing allocates nothing.</summary>
    public void PingAsNecessary(bool isOk, Func<Task> maintainAsync)
    {
        if (isOk)
        {
            _pingsSinceLastOk = 0;
        }
        else if (PingPeriodPassed() && !_isPinging)
        {
            _ = Ping(maintainAsync);
        }
    }

    // Each factor is drawn once, when the pacer is made, and kept for its life.
    private static AsymptotalList<float> PreppedPingPeriods(IReadOnlyList<float> periods)
    {
        if (periods.Count == 0)
        {
            Log.Error("The pingPeriods list is empty! A single default value of 60.0s will be used");
            periods = [DefaultPeriodSeconds];
        }

        return new AsymptotalList<float>(Randomized(periods, MinPeriodRatio, MaxPeriodRatio));
    }

    private static List<float> Randomized(IEnumerable<float> periods, float minRatio, float maxRatio) =>
        [.. periods.Select(period => period * (minRatio + (maxRatio - minRatio) * Rng.Range(0, RatioSteps + 1) / RatioSteps))];

    // In either direction, or setting the clock back would stop all pings until it had caught up.
    private bool PingPeriodPassed() => (Clock.UtcNow - _lastPingTime).Duration() > PingPeriod();

    // The list comes from remote configuration, and a time span cannot hold every number.
    private TimeSpan PingPeriod() =>
        TimeSpan.FromSeconds(Math.Clamp(_pingPeriodsSeconds.Get(_pingsSinceLastOk), 0, int.MaxValue));

    private async Task Ping(Func<Task> maintainAsync)
    {
        _isPinging = true;
        _lastPingTime = Clock.UtcNow;
        _pingsSinceLastOk++;
        try
        {
            await maintainAsync();
        }
        catch (Exception exception)
        {
            Log.Error($"A ping failed: {exception.Message}", exception);
        }
        finally
        {
            _isPinging = false;
        }
    }
}
