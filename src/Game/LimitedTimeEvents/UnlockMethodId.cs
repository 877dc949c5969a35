namespace LegacyLimitedTimeEvents;

/// <summary>How an event's reward is earned. Numbered as <see cref="UnlockMethodType"/>.</summary>
public enum UnlockMethodId
{
    UNKNOWN,
    REQUEST,
    CUMULATIVE_WINS,
    PURCHASE,
}
