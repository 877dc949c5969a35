using Newtonsoft.Json;

namespace LegacyLimitedTimeEvents;

/// <summary>The counter towards one reward of a limited-time event, and what it counts.</summary>
public sealed class PlayerRewardProgress
{
    [JsonProperty("count")]
    public int Count { get; set; }

    [JsonProperty("unlockMethodId")]
    public UnlockMethodId UnlockMethodId { get; set; }

    public void CompleteReward(int requiredWins) => (Count, UnlockMethodId) = (requiredWins, UnlockMethodId.REQUEST);

    public void BuyReward() => UnlockMethodId = UnlockMethodId.PURCHASE;

    /// <summary>Starts from nothing if it has counted something else until now.</summary>
    public void CountWin() =>
        (Count, UnlockMethodId) = (UnlockMethodId == UnlockMethodId.CUMULATIVE_WINS ? Count + 1 : 1, UnlockMethodId.CUMULATIVE_WINS);
}
