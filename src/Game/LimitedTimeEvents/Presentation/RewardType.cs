namespace LimitedTimeEvents;

/// <summary>The two kinds of reward that a limited-time event gives.</summary>
public enum RewardType
{
    CardBack,
    Backdrop,
}
