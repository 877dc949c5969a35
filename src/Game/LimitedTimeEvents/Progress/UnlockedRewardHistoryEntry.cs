using Newtonsoft.Json;

namespace LegacyLimitedTimeEvents;

/// <summary>One unlock of an event's reward: through which event, and how.</summary>
public readonly record struct UnlockedRewardHistoryEntry(
    [property: JsonProperty("eventId")] EventId EventId,
    [property: JsonProperty("rewardId")] RewardId RewardId,
    [property: JsonProperty("unlockMethodId")] UnlockMethodId UnlockMethodId);
