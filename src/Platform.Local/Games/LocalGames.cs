namespace Derevezir.Platform.Local;

/// <summary>A desktop has no games service: signing in fails, so nothing is ever reported, loaded or shown.</summary>
public sealed class LocalGames : IGamesService
{
    public bool IsAuthenticated => false;

    public string UserId => "";

    public void Authenticate(bool interactive, Action<GamesSignInStatus> onAnswer) =>
        MainLoop.Post(() => onAnswer(GamesSignInStatus.Canceled));

    public void ReportScore(string leaderboardId, long score, Action<bool> onAnswer) => MainLoop.Post(() => onAnswer(false));

    public void ReportProgress(string achievementId, double percent, Action<bool> onAnswer) => MainLoop.Post(() => onAnswer(false));

    public void LoadPlayerScore(string leaderboardId, Action<long?> onAnswer) => MainLoop.Post(() => onAnswer(null));

    public void ShowLeaderboards()
    {
    }

    public void ShowAchievements()
    {
    }
}
