using Newtonsoft.Json;

namespace LimitedTimeEvents;

/// <summary>One limited-time event as remote configuration writes it.</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed record LimitedTimeEventJson(
    [property: JsonProperty("eventId")] string EventId,
    [property: JsonProperty("startDate")] string StartDate,
    [property: JsonProperty("endDate")] string EndDate,
    [property: JsonProperty("rewards")] List<LimitedTimeEventRewardJson?> Rewards)
{
    /// <summary>None for an event that this game cannot name or date; it is passed over without a word.</summary>
    public Option<Event> GetEvent() =>
        EnumNames.Parse<EventId>(EventId).Is(out var id)
        && EventDates.Parse(StartDate).Is(out var start)
        && EventDates.Parse(EndDate).Is(out var end)
            ? new Event(id, start, end, GetRewards())
            : Option<Event>.None;

    public List<Reward> GetRewards() =>
    [
        .. Rewards.OfType<LimitedTimeEventRewardJson>().FilterMap(json =>
            EnumNames.Parse<RewardId>(json.RewardId).Map(id => new Reward(id, new UnlockMethod(json.RequiredValue)))),
    ];
}
