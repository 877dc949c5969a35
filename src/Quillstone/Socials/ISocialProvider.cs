namespace QS;

/// <summary>One platform's leaderboards and achievements, addressed by the app's own ids.</summary>
public interface ISocialProvider
{
    void Authenticate();

    bool IsAuthenticated();

    void LoadScores();

    void SubmitScore(SocialsController.UniversalId id, long score);

    /// <param name="progress">In percent.</param>
    void ReportAchievementProgress(SocialsController.UniversalId id, double progress);

    void ShowLeaderboardsUI();

    void ShowAchievementsUI();

    Option<string> GetPlayerId(bool isUsingLegacyId);
}
