namespace QS;

/// <summary>The player's score on one leaderboard, as loaded from the platform.</summary>
public readonly record struct Score(SocialsController.UniversalId id, long value);
