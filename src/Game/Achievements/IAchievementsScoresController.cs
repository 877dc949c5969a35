namespace Derevezir.Game;

/// <summary>The player's achievements and leaderboard values. Every id is one of <see cref="DerevezirSocialIds"/>.</summary>
public interface IAchievementsScoresController
{
    void ReportAchievementComplete(string id);

    /// <summary>Reports every achievement that this won game earns.</summary>
    void GameWinUpdateAchievementProgress(AchievementsScoresController.EndOfGameAchievementData data);

    bool HasAchievement(string id);

    /// <summary>Replaces the board's value; whether it is a better one is the caller's to check.</summary>
    void ReportLeaderboardScore(string id, long score);

    /// <summary>Replaces the board's time; whether it is a better one is the caller's to check.</summary>
    void ReportLeaderboardTime(string id, TimeSpan time);

    long GetScore(string id);

    /// <summary><see cref="TimeSpan.MaxValue"/> while the board has no time.</summary>
    TimeSpan GetBestTime(string id);
}
