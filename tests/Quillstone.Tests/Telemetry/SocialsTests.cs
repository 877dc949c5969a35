/*
 * Checks how times become leaderboard numbers and how the Google Play provider talks to the games
 * service. Two private fakes stand in for the app's id table and for the service, and
 * RecordingGames lists the calls it gets so that their order can be compared. Its answers come at
 * once, so no loop has to run.
 */
using static QS.SocialsController;

namespace QS.Tests;

public class SocialsTests
{
    /// <summary>
    /// Times are cut, not rounded: 83,456 ms gives 8345 hundredths and comes back as 83,450. The
    /// 290 ms case guards against floating point, where 0.29 * 100 falls just short of 29 and would
    /// be cut to 28.
    /// </summary>
    [Theory]
    [InlineData(TimePrecision.Hundredths, 83_456, 8345, 83_450)]
    [InlineData(TimePrecision.Hundredths, 290, 29, 290)]
    [InlineData(TimePrecision.Tenths, 59_999, 599, 59_900)]
    [InlineData(TimePrecision.Seconds, 59_999, 59, 59_000)]
    [InlineData(TimePrecision.Minutes, 150_000, 2, 120_000)]
    public void Times_are_cut_to_the_leaderboards_unit(TimePrecision precision, int milliseconds, long raw, int back)
    {
        Assert.Equal(raw, (long)precision.GetRaw(TimeSpan.FromMilliseconds(milliseconds)));
        Assert.Equal(TimeSpan.FromMilliseconds(back), precision.FromRaw(raw));
    }

    [Fact]
    public void A_screen_signs_in_first_and_only_ids_that_the_platform_knows_are_used()
    {
        using var app = FrameworkFixture.Launch();
        var service = new RecordingGames();
        var provider = new GooglePlayGamesSocialProvider(new TwoBoards(), service);
        List<Score> loaded = [];
        QSM.On.ScoreLoaded += loaded.Add;

        provider.ShowLeaderboardsUI();
        // The screen has already signed in, so the scores go out without a second sign-in.
        provider.SubmitScore(new("here"), 5);
        provider.SubmitScore(new("elsewhere"), 6);
        provider.SubmitScore(new("unknown"), 7);

        // Only "here" has an id for this platform. "elsewhere" has one for the other platform
        // alone and "unknown" is not in the table, so both are dropped without a call.
        Assert.Equal(["sign in", "show", "board-1=5"], service.Calls);
        // 42 is the service's stored score, not the 5 just sent.
        Assert.Equal([new Score(new("here"), 42)], loaded);
    }

    private sealed class TwoBoards : ISocialIDProvider
    {
        public bool UseGameCenter() => false;

        public bool UseGooglePlayGames() => true;

        public IReadOnlyDictionary<UniversalId, PlatformIds> GetAchievementIDs() => new Dictionary<UniversalId, PlatformIds>();

        public IReadOnlyDictionary<UniversalId, PlatformIds> GetLeaderboardIDs() => new Dictionary<UniversalId, PlatformIds>
        {
            [new("here")] = new(Option.None, "board-1"),
            [new("elsewhere")] = new("board-2", Option.None),
        };

        public string GetGameCenterPopupTitleString() => "";

        public string GetGameCenterPopupScoresString() => "";

        public string GetGameCenterPopupAchievementsString() => "";

        public string GetGameCenterPopupButtonString() => "";
    }

    private sealed class RecordingGames : IGamesService
    {
        public List<string> Calls { get; } = [];

        public bool IsAuthenticated { get; private set; }

        public string UserId => "player";

        public void Authenticate(bool interactive, Action<GamesSignInStatus> onAnswer)
        {
            Calls.Add("sign in");
            // Set before the answer, so that whatever the callback goes on to do finds the player
            // signed in.
            IsAuthenticated = true;
            onAnswer(GamesSignInStatus.Success);
        }

        /// <summary>
        /// Never calls onAnswer, so the test also shows that loading a score does not hang on the
        /// report's answer.
        /// </summary>
        public void ReportScore(string leaderboardId, long score, Action<bool> onAnswer) => Calls.Add($"{leaderboardId}={score}");

        public void ReportProgress(string achievementId, double percent, Action<bool> onAnswer) => Calls.Add(achievementId);

        public void LoadPlayerScore(string leaderboardId, Action<long?> onAnswer) => onAnswer(42);

        public void ShowLeaderboards() => Calls.Add("show");

        public void ShowAchievements() => Calls.Add("show achievements");
    }
}
