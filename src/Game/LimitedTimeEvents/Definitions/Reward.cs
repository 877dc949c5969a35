namespace LegacyLimitedTimeEvents;

/// <summary>One reward of a limited-time event, and what unlocks it.</summary>
public sealed record Reward(RewardId RewardId, UnlockMethod UnlockMethod)
{
    public static EventId AssociatedEvent(RewardId reward) => (EventId)((int)reward / 2);
}
