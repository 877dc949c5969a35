using Newtonsoft.Json;

namespace Derevezir.Game;

/// <summary>How often, and when last, a statistic was reset. In a merge the later epoch wins whatever the values.</summary>
public readonly record struct StatsItemEpoch(
    [property: JsonProperty("value")] int Value,
    [property: JsonProperty("time")] DateTime Time) : IComparable<StatsItemEpoch>
{
    public static StatsItemEpoch Create() => new(0, DateTime.UnixEpoch);

    public StatsItemEpoch IncrementValueAndUpdateTime() => new(Value + 1, Clock.UtcNow);

    public int CompareTo(StatsItemEpoch other) => (Value, Time).CompareTo((other.Value, other.Time));

    public override int GetHashCode() => Time.GetHashCode() ^ Value.GetHashCode();
}
