/*
 * Plays deals to a win through GameDriver and checks what the win leaves behind in statistics,
 * leaderboards, coins, achievements, streaks and the saved game. Each test launches its own
 * driver, usually on a deal that is nearly won, so that a single call finishes it. Passing settle:
 * false hands control back before the win's follow-up work has run, which lets a test act in that
 * gap. Tests that restart the game then read its state again, so they check what was stored and
 * not what was in memory.
 */
using static Derevezir.Game.DerevezirSocialIds;

namespace Derevezir.Game.Tests;

public sealed class WinTests
{
    [Theory]
    [InlineData(360, 600)]
    [InlineData(1280, 800)]
    public void A_whole_deal_can_be_won_with_the_pointer(int width, int height)
    {
        using var game = GameDriver.Launch(Deals.Winnable, new Vector2(width, height));

        game.Win();

        Assert.Equal(1, game.App.Stats.GetGamesWon(GameMode.Classic));
    }

    [Fact]
    public void A_first_win_sets_every_best_and_a_worse_one_leaves_them()
    {
        using var game = GameDriver.Launch(Deals.AlmostWon);
        var (stats, boards) = (game.App.Stats, game.App.AchievementsScores);
        game.WinQuickly();
        var first = game.Results();
        // With no earlier win on record, the first one is the best by every measure.
        Assert.True(first is { isNewBestTime: true, isNewBestMoves: true, isNewBestScore: true });

        game.Replay();
        // Drawing through the stock and refilling it spends extra moves and time before the same
        // finish, so the second win is the worse one.
        game.DrawAllAndRefill();
        game.WinQuickly();

        var second = game.Results();
        Assert.True(second is { isNewBestTime: false, isNewBestMoves: false });
        Assert.Equal(first.Moves, stats.GetFewestMoves(GameMode.Classic).Unwrap());
        // The best time is kept in two places, the statistics and the draw-one leaderboard, and
        // both must still hold the first win's time.
        Assert.Equal((first.Time, first.Time), (stats.GetBestTime(GameMode.Classic).Unwrap(), boards.GetBestTime(DrawOneBestTimes2)));
        Assert.Equal((first.Score + second.Score, 2), (second.Total, stats.GetCurrentWinningStreak(GameMode.Classic)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_win_offers_a_moment_for_a_message_unless_the_player_has_moved_on(bool movesOn)
    {
        using var game = GameDriver.Launch(Deals.OneMoveFromWin);
        game.WinQuickly(settle: false);
        // The offer comes between these three units of waiting and the one below, so the player's
        // move falls just before it.
        game.Wait(3);
        Assert.False(WasOffered());

        if (movesOn)
        {
            game.Controller.NewGameCheckpoint(OpenedFrom.EogScreen);
        }

        game.Wait(1);
        Assert.Equal(!movesOn, WasOffered());

        // The log is searched afresh on each call, so the same function serves before and after
        // the wait.
        bool WasOffered() => game.Log.Lines.Any(line => line.Contains("app_checkpoint_game_won"));
    }

    // The win's saves, coins and report come a few frames after the winning move; whatever the player does in those frames, the
    // win that was counted is paid, reported and saved.
    [Theory]
    [InlineData("a new game, then a crash")]
    [InlineData("another mode's game, then a crash")]
    [InlineData("a minimised window, then a crash")]
    [InlineData("a quit")]
    public void A_counted_win_pays_reports_and_saves_whatever_comes_in_the_frames_after_it(string next)
    {
        using var game = GameDriver.Launch(Deals.OneMoveFromWin, remote: """{"silver_coin_variant": true}""");
        // The expected balance and the game's id are taken before the win, because the steps below
        // can replace the current game and restart the app.
        var coins = game.Wallet.SilverCoins + ((GameController)game.Controller).Win.GetSilverCoinsForWin();
        var wonId = game.Model.GetGameID();
        game.WinQuickly(settle: false);
        // The win is already counted here while its payment is still to come; the cases below
        // interrupt exactly this state.
        Assert.Equal(1, game.App.Stats.GetGamesWon(GameMode.Classic));
        switch (next)
        {
            case "a new game, then a crash":
                game.Controller.NewGameCheckpoint(OpenedFrom.EogScreen);
                game.Kill();
                break;
            case "another mode's game, then a crash":
                game.Controller.OpenDailyGame(QSDate.Today(), OpenedFrom.Calendar);
                game.Step();
                game.Kill();
                break;
            case "a minimised window, then a crash":
                game.Minimize();
                game.Kill();
                break;
            default:
                game.Quit();
                break;
        }

        game.Start().FinishStartup();
        var reports = File.ReadAllLines(Path.Combine(game.DataDirectory, "services", "analytics.jsonl"));
        Assert.Equal(coins, game.Wallet.SilverCoins);
        // Exactly one line is expected: none would mean a lost report, and two would mean that the
        // restart sent it again.
        Assert.Equal(1, reports.Count(line => line.Contains("\"name\":\"wonGame\"")));
        Assert.Equal(1, reports.Count(line => line.Contains("\"name\":\"coinsEarned\"")));
        Assert.Equal(1, game.App.Stats.GetGamesWon(GameMode.Classic));
        // The saved classic game may be the won one or a different deal, but never the won deal
        // stored as unfinished. The case's name is passed as the failure message.
        Assert.True(game.App.SaveData.ReadClassicGame.IsGameWon() || game.App.SaveData.ReadClassicGame.GameID != wonId, next);
    }

    /// <summary>
    /// The win adds 208 to the banked cash. From 100 that gives 308, which beats the 300 on the
    /// leaderboard; from 50 it gives 258, so 300 stays.
    /// </summary>
    [Theory]
    [InlineData(100, true, 308)]
    [InlineData(50, false, 300)]
    public void Cumulative_Vegas_cash_is_a_new_best_only_above_the_most_ever_held(int banked, bool isNewBest, long mostAfter)
    {
        using var game = GameDriver.Launch(Deals.OneMoveFromWin, prepare: app =>
        {
            app.SaveData.UpdateSettings(settings => (settings.Scoring, settings.CumulativeScoring) = (ScoringMode.Vegas, true));
            app.Settings.SetVegasCumulatedCash(banked);
            app.AchievementsScores.ReportLeaderboardScore(VegasCumulative, 300);
            app.AchievementsScores.ReportLeaderboardScore(StandardCumulative, isNewBest ? 0 : 9000);
        });

        game.WinQuickly();
        Assert.Equal((isNewBest, mostAfter), (game.Results().isNewBestTotal, game.App.AchievementsScores.GetScore(VegasCumulative)));

        game.NewGame();
        // The next deal costs 52, taken from the cash after the win: 100 + 208 - 52 = 256, or 206
        // when 50 was banked.
        Assert.Equal(banked + 208 - 52, game.Controller.GetAccumulatedVegasCash());
    }

    /// <summary>
    /// A daily game pays 20 coins, and today's pays 25 more. The streak is expected as 1 - daysAgo:
    /// 1 for today and 0 for yesterday.
    /// </summary>
    [Theory]
    [InlineData(0, 20 + 25)]
    [InlineData(1, 20)]
    public void Only_the_daily_game_of_today_starts_a_streak_and_pays_a_bonus(int daysAgo, long coins)
    {
        using var game = GameDriver.Launch();
        game.OpenDaily(daysAgo);
        game.WinQuickly();

        Assert.Equal((1 - daysAgo, "100%"), (game.Results().DailyStreak, game.Results().DailyWinPercentage));
        Assert.Equal(coins, ((GameController)game.Controller).Win.GetSilverCoinsForWin());
    }

    /// <summary>
    /// The first two rows stand on either side of five o'clock: ten seconds of play from 04:58 earn
    /// NightOwl, while 05:00 earns EarlyBird.
    /// </summary>
    [Theory]
    [InlineData("04:58", 10, ScoringMode.Standard, DrawMode.DrawOne, "FlashCards NightOwl FlawlessOne OneDown499ToGo")]
    [InlineData("05:00", 200, ScoringMode.Vegas, DrawMode.DrawThree, "EarlyBird FlawlessThree OneDown499ToGo LunchMoney")]
    [InlineData("07:00", 1801, ScoringMode.None, DrawMode.DrawOne, "SlowPoke FlawlessOne OneDown499ToGo")]
    public void A_win_earns_the_achievements_of_its_hour_its_pace_and_its_modes(
        string clock, int seconds, ScoringMode scoring, DrawMode draw, string expected)
    {
        var now = HeadlessHost.DefaultStart.Date + TimeSpan.Parse(clock);
        using var game = GameDriver.Launch(Deals.OneMoveFromWin, now: now, prepare: app =>
        {
            app.SaveData.UpdateSettings(settings => (settings.Scoring, settings.Draw) = (scoring, draw));
            // The elapsed time is written into the saved game, so a win after 1801 seconds needs
            // no real waiting.
            app.SaveData.UpdateClassicGame(model => model.SetTime(TimeSpan.FromSeconds(seconds)));
        });

        game.WinQuickly();
        // The achievements are read after a restart, so one that was earned but not saved would be
        // missing.
        game.Relaunch();

        // The names come in the order of AchievementIDs.Keys, not the order of earning, and the
        // expected strings must follow it. Comparing the whole list also catches an achievement
        // that should not have been earned.
        var earned = AchievementIDs.Keys.Select(id => id.Value).Where(game.App.AchievementsScores.HasAchievement);
        Assert.Equal(expected, string.Join(' ', earned));
    }
}
