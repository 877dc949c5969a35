namespace QS;

/// <summary>An app's leaderboards and achievements, and which platform services it reports them to.</summary>
public interface ISocialIDProvider
{
    bool UseGameCenter();

    bool UseGooglePlayGames();

    IReadOnlyDictionary<SocialsController.UniversalId, SocialsController.PlatformIds> GetAchievementIDs();

    IReadOnlyDictionary<SocialsController.UniversalId, SocialsController.PlatformIds> GetLeaderboardIDs();

    string GetGameCenterPopupTitleString();

    string GetGameCenterPopupScoresString();

    string GetGameCenterPopupAchievementsString();

    string GetGameCenterPopupButtonString();
}
