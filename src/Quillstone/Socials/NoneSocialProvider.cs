namespace QS;

/// <summary>For apps without a platform games service: accepts every call and does nothing.</summary>
public sealed class NoneSocialProvider : ISocialProvider
{
    public void Authenticate()
    {
    }

    public bool IsAuthenticated() => true;

    public void LoadScores()
    {
    }

    public void SubmitScore(SocialsController.UniversalId id, long score)
    {
    }

    public void ReportAchievementProgress(SocialsController.UniversalId id, double progress)
    {
    }

    public void ShowLeaderboardsUI()
    {
    }

    public void ShowAchievementsUI()
    {
    }

    public Option<string> GetPlayerId(bool isUsingLegacyId) => Option.None;
}
