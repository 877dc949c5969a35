/*
 * Checks a schedule of limited-time events strictly and reports why it fails. GetEventsResult
 * tests the document as a whole, then hands each entry to GetEventFromJson, which relies on
 * ParseDate and GetRewardFromJson. A fault in the document refuses the whole schedule, while a
 * fault in an event, or in one of its rewards, drops just that event. GetLimitedTimeEvents does
 * the same work but discards the reason.
 */
using System.Globalization;
using Derevezir.Game;

namespace LegacyLimitedTimeEvents;

/// <summary>The schedule as read strictly, for checking one before it is served. The game itself reads it leniently.</summary>
public sealed record LimitedTimeEvents(string ConfigId, IReadOnlyDictionary<EventId, Event> EventDictionary)
{
    private const int SupportedApiVersion = 1;

    /// <summary>Why a whole schedule is refused.</summary>
    public enum EventsParseError
    {
        InvalidJson,
        ApiVersionUnsupported,
        InvalidEvents,
    }

    /// <summary>Why one event is left out.</summary>
    public enum EventParseError
    {
        InvalidStartDate,
        InvalidEndDate,
        InvalidTimeFrame,
        InvalidEventId,
        InvalidRewards,
    }

    public static Option<LimitedTimeEvents> GetLimitedTimeEvents() =>
        GetEventsResult().Is(out var events) ? events : Option<LimitedTimeEvents>.None;

    /// <summary>Of two valid events with one id, the first is kept.</summary>
    public static Result<LimitedTimeEvents, EventsParseError> GetEventsResult()
    {
        // InvalidJson also covers a document that was read but has no config id or no event list.
        if (!LimitedTimeEventManager.LoadJson().Is(out var json) || json is not { ConfigId: { } configId, Events: { } listed })
        {
            return EventsParseError.InvalidJson;
        }

        // Tested before any event is read, so any version but 1 refuses the schedule, however good
        // its events are.
        if (json.ApiVersion != SupportedApiVersion)
        {
            return EventsParseError.ApiVersionUnsupported;
        }

        Dictionary<EventId, Event> events = [];
        // Null entries are skipped. A failed event is left out and its error dropped, so a
        // schedule can succeed with fewer events than listed, or with none.
        foreach (var eventJson in listed.OfType<LimitedTimeEventJson>())
        {
            if (GetEventFromJson(eventJson).Is(out var read))
            {
                events.TryAdd(read.EventId, read);
            }
        }

        return new LimitedTimeEvents(configId, events);
    }

    /// <summary>
    /// Gives only the first problem, in the order of the checks: an event with a bad start date and
    /// an unknown id reports InvalidStartDate.
    /// </summary>
    public static Result<Event, EventParseError> GetEventFromJson(LimitedTimeEventJson json)
    {
        if (!ParseDate(json.StartDate).Is(out var start))
        {
            return EventParseError.InvalidStartDate;
        }

        if (!ParseDate(json.EndDate).Is(out var end))
        {
            return EventParseError.InvalidEndDate;
        }

        // Equal dates pass, which allows an event of a single day.
        if (start > end)
        {
            return EventParseError.InvalidTimeFrame;
        }

        if (!EnumNames.Parse<EventId>(json.EventId).Is(out var id))
        {
            return EventParseError.InvalidEventId;
        }

        // Unwrap is reached only once every reward is known to be good. One bad reward among three
        // rejects the event, while an empty list passes, since TrueForAll holds for no elements.
        var rewards = json.Rewards.OfType<LimitedTimeEventRewardJson>().Select(GetRewardFromJson).ToList();
        return rewards.TrueForAll(reward => reward.IsOk())
            ? new Event(id, start, end, rewards.ConvertAll(reward => reward.Unwrap()))
            : EventParseError.InvalidRewards;
    }

    /// <summary>
    /// The unlock method must match CUMULATIVE_WINS exactly, case included, and the required value
    /// must be at least 1.
    /// </summary>
    public static Result<Reward, RewardParseError> GetRewardFromJson(LimitedTimeEventRewardJson json) =>
        !EnumNames.Parse<RewardId>(json.RewardId).Is(out var id) ? RewardParseError.InvalidRewardId
        : json.UnlockMethod != nameof(UnlockMethodId.CUMULATIVE_WINS) ? RewardParseError.InvalidUnlockMethodError
        : json.RequiredValue < 1 ? RewardParseError.InvalidRequiredValue
        : new Reward(id, new AccumulatedWinsUnlockMethod(json.RequiredValue));

    /// <summary>
    /// Takes only the form yyyy-MM-dd: "2020-05-01" passes, while "2020-5-1" or a date with a time
    /// throws inside, is logged and gives none.
    /// </summary>
    public static Option<DateTime> ParseDate(string dateString) => Option.TryCatch(
        () => DateTime.ParseExact(dateString, EventDates.DateFormat, CultureInfo.InvariantCulture),
        e => Log.Error($"Failed to parse date: {dateString}. Exception: {e.Message}"));
}
