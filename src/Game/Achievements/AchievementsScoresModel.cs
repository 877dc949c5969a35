namespace Derevezir.Game;

/// <summary>The player's saved achievements and leaderboard values, by the ids of <see cref="DerevezirSocialIds"/>.</summary>
public sealed class AchievementsScoresModel
{
    // The previous app added up progress in floats, which may fall just short of one.
    private const float LegacyEarnedAbove = 0.99f;

    public Dictionary<string, bool> Achievements { get; } = [];
    public Dictionary<string, long> LeaderboardScores { get; } = [];
    public Dictionary<string, TimeSpan> LeaderboardTimes { get; } = [];

    /// <summary>The platform's player whom these values belong to.</summary>
    public Option<string> LastUserId { get; set; }

    /// <summary><see cref="LastUserId"/> came from the previous app, in the form used then.</summary>
    public bool IsUsingLegacyId { get; set; }

    /// <param name="maybeLegacyPoints">Not read: the standard leaderboard takes the total of the statistics.</param>
    public void MigrateFromLegacy(
        Option<LegacyScores> maybeLegacyScores,
        Option<LegacyPoints> maybeLegacyPoints,
        Option<LegacyStats> maybeLegacyStats,
        Option<LegacyPrefs> maybeLegacyPrefs)
    {
        if (maybeLegacyScores.Is(out var scores))
        {
            foreach (var (id, achievement) in scores.Achievements)
            {
                Achievements[id] = Achievements.GetValueOrDefault(id) || achievement.Value > LegacyEarnedAbove;
            }

            LastUserId = scores.LastUserId;
            IsUsingLegacyId = true;
        }

        if (maybeLegacyStats.UnwrapOrDefault()?.TotalPoints is { } totalPoints)
        {
            LeaderboardScores[DerevezirSocialIds.StandardCumulative] = totalPoints.Value;
        }

        maybeLegacyPrefs.IfSome(prefs => LeaderboardScores[DerevezirSocialIds.VegasCumulative] = prefs.VegasCumulativeScore);
    }
}
