namespace Derevezir.Game;

/// <summary>The user properties that the previous app last reported.</summary>
public sealed record LegacyRemoteConfigToUserPropertyTrackerData(
    string? LorvexRewardsActive,
    string? CurrentVeltraneAbTest,
    LockedLorvexData? LockedLorvexData,
    string? AdFreeSubscription,
    string? TutorialCompleted,
    CurrentEventAndProgress? CurrentEventAndProgress);

/// <summary>Whether the previous app held the loyalty program back, and whether it still could.</summary>
public sealed record LockedLorvexData(string? LorvexRewardsLocked, bool CanLorvexRewardsBeLocked);

/// <summary>The limited-time event that was running in the previous app.</summary>
public sealed record CurrentEventAndProgress(string? CurrentEvent, string? Progress);
