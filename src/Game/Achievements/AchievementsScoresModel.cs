namespace Derevezir.Game;

/// <summary>The player's saved achievements and leaderboard values, by the ids of <see cref="DerevezirSocialIds"/>.</summary>
public sealed class AchievementsScoresModel
{
    public Dictionary<string, bool> Achievements { get; } = [];
    public Dictionary<string, long> LeaderboardScores { get; } = [];
    public Dictionary<string, TimeSpan> LeaderboardTimes { get; } = [];

    /// <summary>The platform's player whom these values belong to.</summary>
    public Option<string> LastUserId { get; set; }

    /// <summary><see cref="LastUserId"/> came from the previous app, in the form used then.</summary>
    public bool IsUsingLegacyId { get; set; }
}
