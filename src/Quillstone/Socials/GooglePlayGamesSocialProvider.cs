/*
 * Connects the app's leaderboards and achievements to the Android games service by translating
 * each UniversalId into the service's own id. Signing in happens silently through Authenticate, or
 * interactively when a screen is asked for, and success in either case loads the player's scores.
 * Loaded scores are published through QSM.On under the app's id, while submissions only log their
 * outcome.
 */
using static QS.SocialsController;

namespace QS;

/// <summary>Reports to the platform's games service. Ids that have no counterpart there are ignored.</summary>
public sealed class GooglePlayGamesSocialProvider(ISocialIDProvider ids, IGamesService service) : ISocialProvider
{
    /// <summary>The service keeps times as whole milliseconds.</summary>
    public static TimeSpan ScoreToTime(long score) => TimePrecision.Milliseconds.FromRaw(score);

    /// <summary>
    /// The cast drops the fraction: 1.5 ms is stored as 1, so ScoreToTime gives back 1 ms.
    /// </summary>
    public static long TimeToScore(TimeSpan time) => (long)TimePrecision.Milliseconds.GetRaw(time);

    public void Authenticate() => service.Authenticate(interactive: false, ProcessAuthentication);

    public bool IsAuthenticated() => service.IsAuthenticated;

    public void LoadScores()
    {
        foreach (var (id, platformIds) in ids.GetLeaderboardIDs())
        {
            platformIds.Android.IfSome(leaderboard => service.LoadPlayerScore(leaderboard, score =>
            {
                // Null means that the service gave no score, and then nothing is raised.
                if (score is { } value)
                {
                    QSM.On.RaiseScoreLoaded(new Score(id, value));
                }
            }));
        }
    }

    public void SubmitScore(UniversalId id, long score) =>
        AndroidId(ids.GetLeaderboardIDs(), id).IfSome(leaderboard => service.ReportScore(
            leaderboard, score, succeeded => Log.Info($"QS Social: Submitted score {score} to {id}, {Outcome(succeeded)}")));

    public void ReportAchievementProgress(UniversalId id, double progress) =>
        AndroidId(ids.GetAchievementIDs(), id).IfSome(achievement => service.ReportProgress(
            achievement, progress, succeeded => Log.Info($"QS Social: Reported progress {progress} to {id}, {Outcome(succeeded)}")));

    public void ShowLeaderboardsUI() => DoOrSignInAndDo(service.ShowLeaderboards);

    public void ShowAchievementsUI() => DoOrSignInAndDo(service.ShowAchievements);

    public Option<string> GetPlayerId(bool isUsingLegacyId) => IsAuthenticated() ? Option.Some(service.UserId) : Option.None;

    /// <summary>
    /// An id missing from the table yields a default PlatformIds with no Android id, so the
    /// callers' IfSome skips the report.
    /// </summary>
    private static Option<string> AndroidId(IReadOnlyDictionary<UniversalId, PlatformIds> table, UniversalId id) =>
        table.GetValueOrDefault(id).Android;

    private static string Outcome(bool succeeded) => succeeded ? "success" : "failure";

    private void ProcessAuthentication(GamesSignInStatus status)
    {
        Log.Info($"QS: Google Play Games Authentication status: {status}");
        if (status == GamesSignInStatus.Success)
        {
            LoadScores();
        }
    }

    /// <summary>
    /// Runs the action now if signed in, otherwise after an interactive sign-in that succeeds. If
    /// that sign-in fails, the action is dropped.
    /// </summary>
    private void DoOrSignInAndDo(Action action)
    {
        if (IsAuthenticated())
        {
            action();
            return;
        }

        service.Authenticate(interactive: true, status =>
        {
            if (status == GamesSignInStatus.Success)
            {
                // This path does not go through ProcessAuthentication, so it has to load the
                // scores itself.
                LoadScores();
                action();
            }
        });
    }
}
