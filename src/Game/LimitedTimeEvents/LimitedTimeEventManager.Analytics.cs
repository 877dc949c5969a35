/*
 * Reports four moments of a limited-time event to analytics: its introduction, an earned reward,
 * its completion and a tap on its status card. The public methods take their shared fields from
 * Describe and pass them to Events, adding what is peculiar to the moment. OnGameWon, in the other
 * half of the class, sends the reward and completion reports.
 */
using Derevezir.Game;

namespace LimitedTimeEvents;

// What analytics hears of the limited-time events.
public sealed partial class LimitedTimeEventManager
{
    public void EventIntroductionDisplay(Event limitedTimeEvent)
    {
        var (name, daysLeft, start, entered) = Describe(limitedTimeEvent);
        // With no eligible time on record the default moment, in the year 1, is sent: -62135596800
        // seconds, which saturates to -2147483648.
        var eligible = PlayerEventData.GetEventEligibleTimestamp(limitedTimeEvent.EventId)
            .Map(moment => new DateTimeOffset(moment))
            .UnwrapOrDefault();

        // The report holds 32 bits: a moment beyond them is sent as the nearest that they hold, never wrapped round.
        Events.EventIntroductionDisplay(name, daysLeft, start, entered, int.CreateSaturating(eligible.ToUnixTimeSeconds()));
    }

    public void EventRewardEarned(Event limitedTimeEvent, RewardId rewardId)
    {
        var (name, daysLeft, start, entered) = Describe(limitedTimeEvent);
        Events.EventRewardEarned(name, daysLeft, start, entered, rewardId.ToString());
    }

    public void EventComplete(Event limitedTimeEvent)
    {
        var (name, daysLeft, start, entered) = Describe(limitedTimeEvent);
        Events.EventComplete(name, daysLeft, start, entered);
    }

    public void EventStatusCardTap(Event limitedTimeEvent, string openedFrom)
    {
        var (name, daysLeft, start, entered) = Describe(limitedTimeEvent);
        Events.EventStatusCardTap(name, openedFrom, daysLeft, start, entered);
    }

    /// <summary>
    /// The scheduled start and the player's own start are different dates. The latter is an empty
    /// string until StartEvent has set it.
    /// </summary>
    private (string Name, int DaysLeft, string Start, string Entered) Describe(Event limitedTimeEvent) => (
        limitedTimeEvent.EventId.ToString(),
        limitedTimeEvent.GetDaysLeft(),
        EventDates.Format(limitedTimeEvent.StartDate),
        PlayerEventData.GetStartDate(limitedTimeEvent.EventId).Map(EventDates.Format).UnwrapOr(""));
}
