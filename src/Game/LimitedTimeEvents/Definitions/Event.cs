namespace LegacyLimitedTimeEvents;

/// <summary>A limited-time event: a span of days, both ends included, and its rewards in the order of unlocking.</summary>
public sealed record Event(EventId EventId, DateTime StartDate, DateTime EndDate, IReadOnlyList<Reward> Rewards)
{
    public bool WithinDate(DateTime date) => StartDate <= date && date <= EndDate;

    /// <summary>Counts today, so it is 1 on the last day.</summary>
    public int GetDaysLeft() => Math.Max((EndDate - Clock.Now.Date).Days + 1, 0);

    public Option<Reward> GetReward(RewardId rewardId) => Rewards.FirstSafe(reward => reward.RewardId == rewardId);

    public Option<Reward> GetCurrentEventReward(LimitedTimeEventsPlayerModel playerEventData) =>
        Rewards.FirstSafe(reward => !playerEventData.HasUnlockedReward(reward.RewardId));

    public Option<Reward> GetLastCompletedEventReward(LimitedTimeEventsPlayerModel playerEventData) =>
        Rewards.LastSafe(reward => playerEventData.HasUnlockedReward(reward.RewardId));
}
