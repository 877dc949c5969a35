using Newtonsoft.Json;

namespace LegacyLimitedTimeEvents;

/// <summary>How far the player has come in one limited-time event.</summary>
public sealed class PlayerEventProgress
{
    [JsonProperty("playerRewardProgressMap", NullValueHandling = NullValueHandling.Ignore)]
    public Dictionary<RewardId, PlayerRewardProgress> PlayerRewardProgressMap { get; init; } = [];

    [JsonProperty("lastViewedInfoPopupDate")]
    public Option<DateTime> LastViewedInfoPopupDate { get; set; }

    /// <summary>When the event was first found running.</summary>
    [JsonProperty("eventEligibleTimestamp")]
    public Option<DateTime> EventEligibleTimestamp { get; set; }

    /// <summary>The event counts as started once this is set.</summary>
    [JsonProperty("eventStartDate")]
    public Option<DateTime> EventStartDate { get; set; }

    public void SetLastViewedInfoPopupDate(DateTime date) => LastViewedInfoPopupDate = date;

    public void SetEventEligibleTimestampIfNotSet(DateTime timestamp) => EventEligibleTimestamp = EventEligibleTimestamp.Or(timestamp);

    public void CompleteReward(RewardId rewardId, int requiredWins) => PlayerRewardProgressMap[rewardId].CompleteReward(requiredWins);

    public void BuyReward(RewardId rewardId) => PlayerRewardProgressMap.GetValueOrDefault(rewardId)?.BuyReward();
}
