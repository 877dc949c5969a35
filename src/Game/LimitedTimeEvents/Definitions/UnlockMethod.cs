namespace LegacyLimitedTimeEvents;

/// <summary>The value that a reward's counter must reach.</summary>
public record UnlockMethod(int Value);

/// <summary>A reward for a number of won games.</summary>
public sealed record AccumulatedWinsUnlockMethod(int Value) : UnlockMethod(Value)
{
    public bool IsUnlocked(int checkedValue) => checkedValue >= Value;
}
