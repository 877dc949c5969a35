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
    private const int QuotedLength = 40;

    /// <summary>None, with a warning that names it, for an event that this game cannot run.</summary>
    public Option<Event> GetEvent()
    {
        if (!EnumNames.Parse<EventId>(EventId).Is(out var id))
        {
            return LeftOut("names no event that this game knows");
        }

        if (!EventDates.Parse(StartDate).Is(out var start))
        {
            return LeftOut($"has a start date that cannot be read, {Quote(StartDate)}");
        }

        return EventDates.Parse(EndDate).Is(out var end)
            ? new Event(id, start, end, GetRewards())
            : LeftOut($"has an end date that cannot be read, {Quote(EndDate)}");
    }

    public List<Reward> GetRewards() =>
    [
        .. Rewards.OfType<LimitedTimeEventRewardJson>().FilterMap(json =>
            EnumNames.Parse<RewardId>(json.RewardId).Map(id => new Reward(id, new UnlockMethod(json.RequiredValue)))),
    ];

    private static string Quote(string text) =>
        text.Length <= QuotedLength ? $"\"{text}\"" : $"\"{text[..QuotedLength]}…\" ({text.Length} characters)";

    private Option<Event> LeftOut(string why)
    {
        Log.Warning($"Limited-time events: the event {Quote(EventId)} of \"events_json\" {why}, and is left out.");
        return Option<Event>.None;
    }
}
