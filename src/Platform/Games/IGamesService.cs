namespace Derevezir.Platform;

/// <summary>The platform's leaderboards and achievements. Answers arrive on the main thread.</summary>
public interface IGamesService
{
    bool IsAuthenticated { get; }

    string UserId { get; }

    void Authenticate(bool interactive, Action<GamesSignInStatus> onAnswer);

    void ReportScore(string leaderboardId, long score, Action<bool> onAnswer);

    void ReportProgress(string achievementId, double percent, Action<bool> onAnswer);

    /// <summary>Loads the player's own public all-time score; null when there is none or it could not be loaded.</summary>
    void LoadPlayerScore(string leaderboardId, Action<long?> onAnswer);

    void ShowLeaderboards();

    void ShowAchievements();
}

public enum GamesSignInStatus
{
    Success,
    InternalError,
    Canceled,
}
