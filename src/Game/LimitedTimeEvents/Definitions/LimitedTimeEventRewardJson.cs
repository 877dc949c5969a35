using Newtonsoft.Json;

namespace LimitedTimeEvents;

/// <summary>One reward of a limited-time event as remote configuration writes it.</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed record LimitedTimeEventRewardJson(
    [property: JsonProperty("unlockMethod")] string UnlockMethod,
    [property: JsonProperty("requiredValue")] int RequiredValue,
    [property: JsonProperty("rewardId")] string RewardId);
