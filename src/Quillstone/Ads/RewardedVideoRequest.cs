namespace QS;

/// <summary>The rewarded video that is being waited for or watched.</summary>
internal readonly record struct RewardedVideoRequest(
    Checkpoint Checkpoint,
    Action<RewardedVideoResult>? RewardedVideoFinished,
    Action? RewardedVideoRewardReceived,
    bool RewardReceived,
    DateTime RequestTime);
