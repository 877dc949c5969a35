using Newtonsoft.Json;

namespace LimitedTimeEvents;

/// <summary>The remote value that schedules the limited-time events. Of two that overlap, the first listed runs.</summary>
public sealed record LimitedTimeEventsJson(
    [property: JsonProperty("api_version")] int ApiVersion = 0,
    [property: JsonProperty("configId")] string? ConfigId = null,
    [property: JsonProperty("events")] List<LimitedTimeEventJson?>? Events = null)
{
    public bool IsWellFormed() => ApiVersion > 0 && ConfigId is not null && Events is not null;

    public bool IsEmpty() => ApiVersion == 0 && ConfigId is null && Events is null;

    /// <summary>Passes over what it cannot read, so that a new event id does no harm to an older version of the game.</summary>
    public List<Event> GetEvents() => [.. (Events ?? []).OfType<LimitedTimeEventJson>().FilterMap(json => json.GetEvent())];
}
