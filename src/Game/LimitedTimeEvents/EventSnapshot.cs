namespace Derevezir.Game;

/// <summary>A limited-time event as a view reads it. It holds the player's live model, so its answers stay current.</summary>
public sealed class EventSnapshot
{
    private readonly Event _event;
    private readonly LimitedTimeEventsPlayerModel _player;

    private EventSnapshot(Event limitedTimeEvent, LimitedTimeEventsPlayerModel player) => (_event, _player) = (limitedTimeEvent, player);

    public static EventSnapshot New(Event limitedTimeEvent, LimitedTimeEventsPlayerModel playerEventData) =>
        new(limitedTimeEvent, playerEventData);

    public static string GetDaysStringKey(int days) => days == 1 ? "OneDay" : "XDays";

    public Event GetEvent() => _event;

    public LimitedTimeEventsPlayerModel GetPlayerEventData() => _player;

    public EventUIBundle GetEventUIBundle() => EventBundles.GetEventUIBundle(_event.EventId);

    /// <summary>None for a reward that the event does not list.</summary>
    public Option<EventRewardUIBundle> GetEventRewardUIBundle(RewardId rewardId) => _event.GetReward(rewardId).Map(BundleOf);

    public EventProgress GetEventProgress() => new(_event.GetDaysLeft(), _event.Rewards.Count(IsUnlocked), _event.Rewards.Count);

    public bool IsEventComplete() => GetCurrentEventReward().IsNone();

    public Option<Reward> GetCurrentEventReward() => _event.GetCurrentEventReward(_player);

    public EventRewardProgress GetTotalEventProgress() =>
        new(SumOf(_event.Rewards.FilterMap(CountOf)), SumOf(_event.Rewards.Select(reward => reward.UnlockMethod.Value)));

    public Option<EventRewardProgress> GetEventRewardProgress(RewardId rewardId) =>
        _event.GetReward(rewardId).AndThen(reward => CountOf(reward).Map(count => new EventRewardProgress(count, reward.UnlockMethod.Value)));

    /// <summary>An unlocked reward counts in full, whatever its counter says.</summary>
    public float GetCurrentProgressRatio()
    {
        var reached = SumOf(_event.Rewards.Select(reward => IsUnlocked(reward) ? reward.UnlockMethod.Value : CountOf(reward).UnwrapOr(0)));
        return (GetTotalEventProgress() with { ProgressCount = reached }).GetCurrentProgressRatio();
    }

    /// <summary>Which reward, counted from 1, is reached by exactly that many games.</summary>
    public Option<int> RewardNumberUnlocked(int gamesCompleted) => Enumerable.Range(1, _event.Rewards.Count)
        .FirstSafe(number => SumOf(_event.Rewards.Take(number).Select(reward => reward.UnlockMethod.Value)) == gamesCompleted);

    public int GetFirstRewardGoal() => _event.Rewards is [var first, ..] ? first.UnlockMethod.Value : 0;

    public List<Sprite> GetRewardPreviewTextures() =>
    [
        .. _event.Rewards.Select(reward =>
            IsUnlocked(reward) ? BundleOf(reward).rewardPreviewTexture : App.Get.Content.GetTreasureChestTexture()),
    ];

    // The required wins are served, and two near the 32-bit limit would overflow a plain sum, which throws.
    private static int SumOf(IEnumerable<int> values) => int.CreateSaturating(values.Sum(value => (long)value));

    private bool IsUnlocked(Reward reward) => _player.HasUnlockedReward(reward.RewardId);

    private EventRewardUIBundle BundleOf(Reward reward) => EventBundles.GetEventRewardUIBundle(_event.EventId, reward.RewardId);

    private Option<int> CountOf(Reward reward) =>
        _player.MaybeGetPlayerRewardProgress(_event.EventId, reward.RewardId).Map(counter => counter.Count);

    /// <summary>The event's time and rewards.</summary>
    public readonly record struct EventProgress(int DaysLeft, int CurrentRewardsUnlocked, int TotalRewards);

    /// <summary>A count against its goal.</summary>
    public readonly record struct EventRewardProgress(int ProgressCount, int RequiredCount)
    {
        public float GetCurrentProgressRatio() => RequiredCount == 0 ? 0 : (float)ProgressCount / RequiredCount;
    }
}
