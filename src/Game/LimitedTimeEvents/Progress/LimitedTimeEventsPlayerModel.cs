/*
 * Keeps two records side by side: a history of unlocks, and a map with the counters and dates of
 * each event. AwardReward and BuyReward settle the counter first and then add to the history,
 * which alone decides HasUnlockedReward. SetEventStartDate and AddRewardsToEventProgress create a
 * missing event entry, while the lookups give none. AddRewardsToEventProgress must have run for a
 * reward before AwardReward is called for it.
 */
using Derevezir.Game;
using Newtonsoft.Json;

namespace LimitedTimeEvents;

/// <summary>The player's saved state in the limited-time events. Nothing in it expires.</summary>
public sealed partial class LimitedTimeEventsPlayerModel
{
    /// <summary>Oldest first. A reward unlocked in two ways is in it twice.</summary>
    [JsonProperty("unlockedRewardHistory", NullValueHandling = NullValueHandling.Ignore)]
    public List<UnlockedRewardHistoryEntry> UnlockedRewardHistory { get; } = [];

    [JsonProperty("playerEventProgressMap", NullValueHandling = NullValueHandling.Ignore)]
    public Dictionary<EventId, PlayerEventProgress> PlayerEventProgressMap { get; } = [];

    public bool HasUnlockedReward(RewardId rewardId) => UnlockedRewardHistory.Exists(entry => entry.RewardId == rewardId);

    /// <summary>
    /// Being in the progress map is not enough: an event may have counters or an eligible time and
    /// still no start date.
    /// </summary>
    public bool HasStartedEvent(EventId eventId) => GetStartDate(eventId).IsSome();

    public Option<PlayerEventProgress> GetProgress(EventId eventId) => Option.NonNull(PlayerEventProgressMap.GetValueOrDefault(eventId));

    public PlayerEventProgress GetOrAddProgress(EventId eventId) => PlayerEventProgressMap.GetOrAdd(eventId, () => new());

    public Option<DateTime> GetStartDate(EventId eventId) => GetProgress(eventId).AndThen(progress => progress.EventStartDate);

    public Option<DateTime> GetEventEligibleTimestamp(EventId eventId) =>
        GetProgress(eventId).AndThen(progress => progress.EventEligibleTimestamp);

    public Option<PlayerRewardProgress> MaybeGetPlayerRewardProgress(EventId eventId, RewardId rewardId) =>
        GetProgress(eventId).AndThen(progress => progress.PlayerRewardProgressMap.Get(rewardId));

    /// <summary>
    /// For callers that know the counter exists; where the event or the reward may be missing, use
    /// MaybeGetPlayerRewardProgress.
    /// </summary>
    public PlayerRewardProgress GetPlayerRewardProgress(EventId eventId, RewardId rewardId) =>
        MaybeGetPlayerRewardProgress(eventId, rewardId).Unwrap();

    public bool TryAddRewardToHistory(EventId eventId, RewardId rewardId, UnlockMethodId unlockMethodId)
    {
        var entry = new UnlockedRewardHistoryEntry(eventId, rewardId, unlockMethodId);
        // Entries are equal when event, reward and method all match. A second REQUEST for the same
        // reward is refused, but a PURCHASE after a REQUEST is added.
        if (UnlockedRewardHistory.Contains(entry))
        {
            return false;
        }

        UnlockedRewardHistory.Add(entry);
        return true;
    }

    /// <summary>Gives each reward a counter, unless it has one.</summary>
    public void AddRewardsToEventProgress(EventId eventId, IEnumerable<Reward> rewards)
    {
        var counters = GetOrAddProgress(eventId).PlayerRewardProgressMap;
        foreach (var reward in rewards)
        {
            counters.TryAdd(reward.RewardId, new PlayerRewardProgress());
        }
    }

    public void SetEventStartDate(EventId eventId, DateTime startDate) => GetOrAddProgress(eventId).EventStartDate = startDate;

    public void AwardReward(EventId eventId, RewardId rewardId, int requiredWins)
    {
        if (!GetProgress(eventId).Is(out var progress))
        {
            Log.Warning($"LTEPlayerModel::AwardReward - Event {eventId} could not be found.");
            return;
        }

        // Sets the count to the required wins, whatever it was. The counter is looked up by index,
        // so a reward without one throws here, before the history is touched.
        progress.CompleteReward(rewardId, requiredWins);
        TryAddRewardToHistory(eventId, rewardId, UnlockMethodId.REQUEST);
    }

    public void BuyReward(RewardId rewardId)
    {
        var eventId = Reward.AssociatedEvent(rewardId);
        // Without an event entry or a counter this step does nothing, yet the purchase still
        // enters the history. Where there is a counter, its method changes and its count stays.
        GetProgress(eventId).IfSome(progress => progress.BuyReward(rewardId));
        TryAddRewardToHistory(eventId, rewardId, UnlockMethodId.PURCHASE);
    }
}
