/*
 * Gives the app one entry point for leaderboards and achievements and forwards calls to the
 * current ISocialProvider. Init chooses the provider and signs in; scores and progress are passed
 * on only while the provider reports that it is signed in. Loaded scores reach subscribers through
 * OnScoreLoaded, which InvokeOnScoreLoaded raises.
 */
namespace QS;

/// <summary>The front to the platform's leaderboards and achievements. Until it is initialised, calls do nothing.</summary>
public sealed class SocialsController
{
    /// <summary>
    /// The field is never null, so calls before Init need no check. This provider claims to be
    /// signed in, so calls reach its empty methods.
    /// </summary>
    private ISocialProvider _socialProvider = new NoneSocialProvider();

    public event Action<UniversalId, long>? OnScoreLoaded;

    public void Init(Option<ISocialIDProvider> appSocialIDs)
    {
        if (!appSocialIDs.Is(out var ids))
        {
            Log.Info("QS: SocialsController Init() - No Social IDs Provided, Game Center/Google Play Games will not function");
            return;
        }

        Log.Info("QS: SocialsController Init()");
        // If the ids do not ask for Google Play Games, the do-nothing provider stays and
        // Authenticate below has no effect.
        if (ids.UseGooglePlayGames())
        {
            _socialProvider = new GooglePlayGamesSocialProvider(ids, QSM.Get.Platform.Games);
        }

        Authenticate();
    }

    public void SubmitScore(UniversalId id, long score)
    {
        // A score sent while signed out is dropped, not queued.
        if (_socialProvider.IsAuthenticated())
        {
            _socialProvider.SubmitScore(id, score);
        }
    }

    /// <summary>
    /// The cast drops the fraction: 12.349 s in Hundredths is 1234.9 and is submitted as 1234.
    /// </summary>
    public void SubmitTimeScore(UniversalId id, TimeSpan time, TimePrecision leaderboardPrecision) =>
        SubmitScore(id, (long)leaderboardPrecision.GetRaw(time));

    public void ReportAchievementProgress(UniversalId id, double progress)
    {
        if (_socialProvider.IsAuthenticated())
        {
            _socialProvider.ReportAchievementProgress(id, progress);
        }
    }

    public void Authenticate() => _socialProvider.Authenticate();

    public void ShowAchievementsUI() => _socialProvider.ShowAchievementsUI();

    public void ShowLeaderboardsUI() => _socialProvider.ShowLeaderboardsUI();

    public void SubscribeToScores(Action<UniversalId, long> callback)
    {
        Log.Info("QS: SocialsController::SubscribeToScores");
        // Added before the load below, so that a score answered at once is not missed.
        OnScoreLoaded += callback;
        if (_socialProvider.IsAuthenticated())
        {
            _socialProvider.LoadScores();
        }
    }

    public void InvokeOnScoreLoaded(UniversalId id, long score) => OnScoreLoaded?.Invoke(id, score);

    public Option<string> GetPlayerId(bool isUsingLegacyId) => _socialProvider.GetPlayerId(isUsingLegacyId);

    /// <summary>The app's own id of a leaderboard or an achievement, the same on every platform.</summary>
    public readonly record struct UniversalId(string Value)
    {
        /// <summary>
        /// Replaces the record's generated text, so that logs show the bare id.
        /// </summary>
        public override string ToString() => Value;
    }

    /// <summary>What each platform calls one leaderboard or achievement.</summary>
    public readonly record struct PlatformIds(Option<string> Ios, Option<string> Android);
}
