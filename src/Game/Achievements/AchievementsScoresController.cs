/*
 * Turns the facts of a won game into achievements, and keeps the leaderboard values in the save
 * data. A win runs through a table of rules, and each rule that holds is reported to the
 * platform's service and then saved. Scores and times are saved on every platform but submitted
 * only on iOS. Two framework events, subscribed in the constructor, work the other way: a loaded
 * remote score can replace the local running total, and a change of player sets that total back to
 * zero.
 */
using static Derevezir.Game.DerevezirSocialIds;

namespace Derevezir.Game;

/// <summary>Decides what a win earns, saves achievements and scores, and reports them to the platform's service.</summary>
public sealed class AchievementsScoresController : IAchievementsScoresController
{
    private const double CompletePercent = 100;

    /// <summary>
    /// The rules are independent, so one win can earn several: a draw-one win at 5:30 that took two
    /// and a half minutes without a restock earns EarlyBird, FlashCards, FlawlessOne and
    /// OneDown499ToGo. The hour ranges include their whole last hour, so 4:59 still counts for
    /// NightOwl. The time limits are strict: exactly 3 or exactly 30 minutes earns neither
    /// FlashCards nor SlowPoke.
    /// </summary>
    private static readonly (string Id, Func<EndOfGameAchievementData, bool> IsEarned)[] WinRules =
    [
        (NightOwl, win => win.now.Hour is >= 2 and <= 4),
        (EarlyBird, win => win.now.Hour is 5 or 6),
        (SlowPoke, win => win.gameDuration.TotalMinutes > 30),
        (FlashCards, win => win.gameDuration.TotalMinutes < 3),
        (FlawlessThree, win => win is { drawMode: DrawMode.DrawThree, restocks: 0 }),
        (FlawlessOne, win => win is { drawMode: DrawMode.DrawOne, restocks: 0 }),
        (IfAtFirstYouDontSucceed, win => win.didRestart),
        (OneDown499ToGo, _ => true),
        (NoLifeAchievementAward, win => win.gamesWon >= 500),
        (HighRoller, win => win.vegasCumulativeScore >= 500),
        (LunchMoney, win => win is { scoringMode: ScoringMode.Vegas, vegasScore: >= 208 }),
    ];

    private readonly DerevezirSaveData _saveData;

    public AchievementsScoresController(DerevezirSaveData saveData)
    {
        // Set before the subscriptions, because both handlers read it.
        _saveData = saveData;
        QSM.On.ScoreLoaded += LoadScore;
        QSM.On.GameCenterAuthenticationChanged += UpdateActiveUser;
    }

    private static SocialsController Socials => QSM.Get.Socials;

    private AchievementsScoresModel Read => _saveData.ReadAchievementsScores;

    /// <summary>
    /// Does not check whether the achievement is already held, so a rule that holds again on a
    /// later win is reported again.
    /// </summary>
    public void ReportAchievementComplete(string id)
    {
        Socials.ReportAchievementProgress(new(id), CompletePercent);
        SetAchievement(id, true);
    }

    /// <summary>
    /// Changes only the saved flag. Passing false takes the achievement away here without telling
    /// the service.
    /// </summary>
    public void SetAchievement(string id, bool value) => _saveData.UpdateAchievements(model => model.Achievements[id] = value);

    public void GameWinUpdateAchievementProgress(EndOfGameAchievementData data)
    {
        foreach (var rule in WinRules.Where(rule => rule.IsEarned(data)))
        {
            ReportAchievementComplete(rule.Id);
        }
    }

    /// <summary>
    /// An id that was never saved reads as not earned.
    /// </summary>
    public bool HasAchievement(string id) => Read.Achievements.GetValueOrDefault(id);

    public void ReportLeaderboardScore(string id, long score)
    {
        Assert.True(
            id is VegasCumulative or StandardCumulative,
            "Invalid (score) leaderboard id. Did you want 'ReportLeaderboardTime'?");
        // Only iOS has ids for the boards, so elsewhere the score is just saved.
        if (DeviceUtil.IsIOS())
        {
            Socials.SubmitScore(new(id), score);
        }

        StoreScore(id, score);
    }

    public void ReportLeaderboardTime(string id, TimeSpan time)
    {
        Assert.True(
            id is DrawOneBestTimes2 or DrawThreeBestTimes2 or VegasDrawOneBestTimes2 or VegasDrawThreeBestTimes2,
            "Invalid (time) leaderboard id. Did you want 'ReportLeaderboardScore'?");
        if (DeviceUtil.IsIOS())
        {
            // The service gets hundredths of a second, while the save below keeps the full time.
            Socials.SubmitTimeScore(new(id), time, TimePrecision.Hundredths);
        }

        _saveData.UpdateAchievements(model => model.LeaderboardTimes[id] = time);
    }

    public long GetScore(string id) => Read.LeaderboardScores.GetValueOrDefault(id);

    /// <summary>
    /// With the largest time standing for none, a caller that asks whether a new time is shorter
    /// accepts the first one without a special case.
    /// </summary>
    public TimeSpan GetBestTime(string id) => Read.LeaderboardTimes.GetValueOrDefault(id, TimeSpan.MaxValue);

    private void StoreScore(string id, long score) => _saveData.UpdateAchievements(model => model.LeaderboardScores[id] = score);

    // Only the running total has to follow the player from one device to the next.
    private void LoadScore(Score scoreData)
    {
        if (scoreData.id.Value != StandardCumulative)
        {
            return;
        }

        // With 1200 saved here, a remote 900 is dropped with a warning, while 1200 or 1500 is
        // stored. Without a local entry the remote value is taken as it is.
        if (Read.LeaderboardScores.TryGetValue(StandardCumulative, out var local) && scoreData.value < local)
        {
            Log.Warning($"Retrieved a remote score lower than a local score for {StandardCumulative}");
            return;
        }

        // Stored directly and not through ReportLeaderboardScore, which would send the value back
        // to the service that it came from.
        StoreScore(StandardCumulative, scoreData.value);
    }

    private void UpdateActiveUser()
    {
        // The current id is asked for in the same form as the saved one, since an old form
        // compared with a new one would look like another player. Somebody whose legacy id still
        // matches keeps both the id and the total.
        var isAnotherPlayer = Socials.GetPlayerId(Read.IsUsingLegacyId).Is(out var known) && known != Read.LastUserId.UnwrapOr("");
        // What gets saved is the id in its current form. If the service cannot give one, nothing
        // changes, the total included.
        if (isAnotherPlayer && Socials.GetPlayerId(isUsingLegacyId: false).Is(out var playerId))
        {
            _saveData.UpdateAchievements(model => (model.IsUsingLegacyId, model.LastUserId) = (false, playerId));
            ClearLocalScore();
        }
    }

    /// <summary>
    /// Writes zero instead of removing the entry, so LoadScore then accepts a remote total from 0
    /// up. Achievements, times and the Vegas total are left as they are.
    /// </summary>
    private void ClearLocalScore() => StoreScore(StandardCumulative, 0);

    /// <summary>What the achievements need to know of a won game, once it has entered the statistics.</summary>
    public readonly record struct EndOfGameAchievementData(
        DateTime now,
        TimeSpan gameDuration,
        GameMode gameMode,
        DrawMode drawMode,
        int restocks,
        bool didRestart,
        int gamesWon,
        float vegasCumulativeScore,
        ScoringMode scoringMode,
        float vegasScore);
}
