namespace LegacyLimitedTimeEvents;

/// <summary>Why a reward spoils its event.</summary>
public enum RewardParseError
{
    InvalidUnlockMethodError,
    InvalidRequiredValue,
    InvalidRewardId,
}
