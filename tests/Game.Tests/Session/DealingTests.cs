/*
 * Checks which deal comes next and what happens to the game that is left: curated lists, daily
 * deals, broken deal texts, counting, streaks, replays and requests that overlap. Most tests act
 * on the controller through the DirectPlay helpers and then compare the board text, the game id
 * and the statistics. Several tests step only a few frames or a fraction of a second, because the
 * case they check exists only while a new game is still on its way.
 */
namespace Derevezir.Game.Tests;

public sealed class DealingTests
{
    [Fact]
    public void Curated_deals_come_in_order_with_a_shuffle_for_each_bad_one_and_then_no_more()
    {
        // Three dollar signs are needed because the JSON itself closes with two braces in a row;
        // only triple braces interpolate.
        using var game = GameDriver.Launch(remote: $$$"""
            {"curated_games": {"set_id": "first", "games": [
                {"deal_id": "a", "original_state": "{{{Deals.AceOnTop}}}"},
                null,
                {"deal_id": "b", "original_state": "not a deal"},
                {"deal_id": "c", "original_state": "{{{Deals.Winnable}}}"}]}}
            """);
        Assert.Equal(Deals.AceOnTop, game.BoardText);
        game.Relaunch();

        // The query is lazy: nothing is dealt until ToList below, which must therefore run before
        // the metrics are read. Each step notes the current deal and then asks for the next.
        var dealt = Enumerable.Range(0, 5).Select(_ =>
        {
            var id = game.Model.GetDealID();
            game.NewGame();
            return id;
        });

        // The null entry and the unreadable one each give a shuffled game with an empty id, and so
        // does the game after the list's end. The index stops at 4, the length of the list.
        Assert.Equal(["a", "", "", "c", ""], dealt.ToList());
        Assert.Equal((4, true), (game.App.Metrics.GetCuratedGamesIndex(), game.App.Metrics.GetHasCompletedCuratedGames()));
    }

    [Fact]
    public void Metrics_that_read_like_a_new_install_keep_the_game_under_way_and_replace_no_later_game()
    {
        using var game = GameDriver.Launch();
        game.Draw();
        var board = game.BoardText;
        game.Quit();
        // An empty object makes the metrics look like a first install while the saved game stays
        // in place.
        game.WriteSave("MetricsModel", "{}");
        game.Start().FinishStartup();
        Assert.Equal(board, game.BoardText);

        // Undoing the draw leaves a board without moves, which a relaunch must keep just the same.
        game.Controller.Undo();
        var dealt = game.BoardText;
        game.Relaunch();
        Assert.Equal(dealt, game.BoardText);
    }

    [Fact]
    public void The_daily_deal_follows_the_list_and_wraps_in_both_directions()
    {
        // Counts days from 1 September 2022, which stands on the first line of the list, and
        // encodes the loaded state back to text so it can be compared with that line.
        static string Daily(int days) =>
            GameStateParser.EncodeGameState(GameStateLoader.LoadDailyGameState(new QSDate(2022, 9, 1).AddDays(days)));
        var lines = Assets.ReadText("deals/DailyGames.txt").Split('\n');

        // One day before the start gives the last line, and as many days as there are lines gives
        // the first again.
        Assert.Equal([lines[0], lines[1], lines[^1], lines[0]], [Daily(0), Daily(1), Daily(-1), Daily(lines.Length)]);
    }

    [Fact]
    public void A_deal_text_that_is_no_deal_gives_way_to_a_deal_of_the_list_with_a_warning_that_names_it()
    {
        var lines = Assets.ReadText("deals/DailyGames.txt").Split('\n');
        static string Text(GameState state) => GameStateParser.EncodeGameState(state);
        foreach (var deal in new[] { Deals.Winnable, GameStateLoader.EncodedEzGameState })
        {
            // A new capture for each deal, so a problem logged for one is not blamed on the next.
            using var log = new LogCapture();
            Assert.Equal(deal, Text(GameStateLoader.FromString(deal)));
            Assert.Equal(deal, GameStateEncoding.FromString(deal, "piece 3").Encoding);
            Assert.Equal(deal, Text(new GameStateEncoding(deal).ToGameState()));
            Assert.Empty(log.Problems);
        }

        var letters = Deals.Winnable.Select((mark, at) => (mark, at)).Where(c => char.IsAsciiLetter(c.mark)).ToList();
        // Overwrites the second card letter with the first, so the text keeps its length but names
        // one card twice and another not at all.
        var repeated = Deals.Winnable.Remove(letters[1].at, 1).Insert(letters[1].at, letters[0].mark.ToString());
        foreach (var broken in new[] { "", Deals.Winnable[..78], repeated })
        {
            using var log = new LogCapture();
            var encoding = GameStateEncoding.FromString(broken, "piece 3").Encoding;
            // The replacement is picked at random, so the test can only ask that it is in the
            // list.
            Assert.Contains(encoding, lines);
            Assert.Contains(Text(GameStateLoader.FromString(broken)), lines);
            Assert.Contains(Text(new GameStateEncoding(broken).ToGameState()), lines);
            // The warnings come in the order of the three calls above. The last two read the same
            // because ToGameState on an encoding also reports through GameStateLoader.FromString.
            Assert.Equal(
                [
                    $"Warning: GameStateEncoding.FromString: Loaded From: piece 3, Invalid game state encoding: {broken}, Loading a random daily game state instead.",
                    $"Warning: GameStateLoader.FromString: Invalid game state string: {broken}, Loading a random daily game state instead.",
                    $"Warning: GameStateLoader.FromString: Invalid game state string: {broken}, Loading a random daily game state instead.",
                ],
                log.Problems);
        }

        Assert.Contains(GameStateLoader.GetRandomDailyGameStateEncoding(), lines);
        Assert.Contains(Text(GameStateLoader.RandomDailyGameState()), lines);
    }

    [Fact]
    public void Leaving_a_game_counts_it_and_ends_the_streak_only_when_it_was_started()
    {
        using var game = GameDriver.Launch(Deals.OneMoveFromWin);
        var stats = game.App.Stats;
        game.WinQuickly();
        game.NewGame();
        // The deal left here was never touched, so it counts neither as played nor as a break in
        // the streak of the won game before it.
        game.NewGame();
        Assert.Equal((1, 1), (stats.GetGamesPlayed(GameMode.Classic), stats.GetCurrentWinningStreak(GameMode.Classic)));

        // One draw is enough to make the game a started one, so leaving it counts as a loss. The
        // longest streak keeps its 1.
        game.Draw();
        game.NewGame();
        Assert.Equal((2, 0), (stats.GetGamesPlayed(GameMode.Classic), stats.GetCurrentWinningStreak(GameMode.Classic)));
        Assert.Equal(1, stats.GetLongestWinningStreak(GameMode.Classic));

        game.NewGame();
        game.NewGame();
        // Two more untouched deals have been left and the achievement is still missing; leaving
        // the third brings it.
        Assert.False(game.App.AchievementsScores.HasAchievement(DerevezirSocialIds.PickyPlayer));
        game.NewGame();
        Assert.True(game.App.AchievementsScores.HasAchievement(DerevezirSocialIds.PickyPlayer));
    }

    [Fact]
    public void The_timer_waits_behind_the_ad_and_quitting_there_does_not_bring_the_abandoned_game_back()
    {
        // The ad is left on the screen instead of ending by itself, which holds the session
        // between the old game and the new one.
        using var game = GameDriver.Launch(Deals.AceOnTop, services: """{"ads": {"unattended": false}}""");
        game.Draw();
        var abandoned = game.Model.GetGameID();
        game.App.Game.NewGameCheckpoint(OpenedFrom.MegaMenu);
        game.Wait(4);
        Assert.True(QSM.Get.Ads.IsFullScreenAdShowing);
        var time = game.Model.GetTime();
        game.Wait(2);
        // Behind the ad the abandoned game is still the current one, but two seconds add nothing
        // to its time.
        Assert.Equal((abandoned, time), (game.Model.GetGameID(), game.Model.GetTime()));

        game.Relaunch();

        Assert.NotEqual(abandoned, game.Model.GetGameID());
        // The new game has no moves, and the abandoned one is counted once although the app ended
        // before the next was dealt.
        Assert.Equal((0, 1), (game.Model.GetMoveCount(), game.App.Stats.GetGamesPlayed(GameMode.Classic)));
    }

    [Fact]
    public void Asking_twice_for_a_new_game_or_leaving_before_it_is_dealt_counts_the_old_one_once()
    {
        using var game = GameDriver.Launch(Deals.AceOnTop);
        game.Draw();
        game.App.Game.NewGameCheckpoint(OpenedFrom.MegaMenu);
        // Too short for the new game to arrive, so the second request and the daily game both come
        // while the first request is pending.
        game.Wait(0.2f);
        game.App.Game.NewGameCheckpoint(OpenedFrom.MegaMenu);
        game.Wait(0.2f);
        game.OpenDaily(0);

        Assert.Equal(GameMode.Daily, game.Model.GetCurrentGameMode());
        // The classic game was replaced, as its move count of 0 shows, even though the player went
        // on to the daily one.
        Assert.Equal((0, 1), (game.Model.GetMoveCountForGameMode(GameMode.Classic), game.App.Stats.GetGamesPlayed(GameMode.Classic)));
    }

    [Fact]
    public void A_long_streak_is_given_up_only_after_a_warning()
    {
        using var game = GameDriver.Launch(Deals.AceOnTop);
        // Sets the streak without playing fifty games; the tap below then makes the game a started
        // one, which leaving would lose.
        game.App.SaveData.UpdateStats(stats => stats.ClassicStats.CurrentWinningStreak.SetStat(50));
        game.Tap("As");

        // Its words are the same for every streak.
        AskForNewGame();
        Assert.Contains(LocalizationManager.GetString("ResetStreakBody"), game.Texts);
        game.Click("Keep playing");
        Assert.Equal((1, 50), (game.Model.GetMoveCount(), game.App.Stats.GetCurrentWinningStreak(GameMode.Classic)));

        AskForNewGame();
        game.Click("New deal");
        Assert.Equal((0, 0), (game.Model.GetMoveCount(), game.App.Stats.GetCurrentWinningStreak(GameMode.Classic)));

        // Asks and settles without waiting for another game id, as NewGame does, because the
        // warning may keep the old game on the table.
        void AskForNewGame()
        {
            game.Controller.NewGameCheckpoint(OpenedFrom.MegaMenu);
            game.Settle();
        }
    }

    [Fact]
    public void A_replay_goes_back_to_the_deal_and_keeps_the_time_and_the_origin()
    {
        using var game = GameDriver.Launch();
        game.OpenDaily();
        var deal = game.BoardText;
        game.Draw();
        game.Wait(30);

        game.Replay();

        var replayed = game.App.SaveData.DailyGame.ReadDailyGame().Unwrap();
        // The board and the move count are those of a fresh deal, while the restart count goes up
        // to 1. The time and the origin, checked below, carry over from before the replay.
        Assert.Equal((deal, 0, 1), (game.BoardText, replayed.MoveCount, replayed.RestartCount));
        Assert.Equal("dailygame_calendar", replayed.GetStartedFrom());
        Assert.True(replayed.GetTime().TotalSeconds > 30);
        Assert.False(game.App.SaveData.DailyGame.GetMetaData(QSDate.Today()).Unwrap().HasMadeAnyMoves());
    }

    [Fact]
    public void A_replay_asked_for_while_another_game_is_on_its_way_replays_the_game_on_the_table()
    {
        using var game = GameDriver.Launch(Deals.AceOnTop, remote: """{"ad_behavior_test_two_sessions_ad_free": true}""");
        game.Draw();
        game.Controller.OpenDailyGame(QSDate.Today(), OpenedFrom.Calendar);
        // After three frames the daily game is still on its way, so the replay must apply to the
        // classic game and the daily one must not open.
        game.Step(3);

        game.Controller.ReplayGame();
        game.Settle();

        var replayed = game.App.SaveData.ReadClassicGame;
        Assert.Equal((GameMode.Classic, Deals.AceOnTop, 1), (game.Model.GetCurrentGameMode(), game.BoardText, replayed.RestartCount));
    }

    [Fact]
    public void A_replay_in_the_frame_that_a_game_comes_back_leaves_its_old_layout_off_the_replayed_deal()
    {
        using var game = GameDriver.Launch(Deals.AceOnTop, remote: """{"ad_behavior_test_two_sessions_ad_free": true}""");
        game.Draw();
        game.OpenDaily();

        // The classic game comes back with its move, and its cards are due to fly into that layout two frames later.
        game.Controller.OpenClassicGame();
        // Stops in the first frame in which the classic game is current, so the replay comes
        // before its cards have flown.
        game.WaitUntil(() => game.Model.GetCurrentGameMode() == GameMode.Classic);
        game.Controller.ReplayGame();
        game.Settle();

        Assert.Equal(Deals.AceOnTop, game.BoardText);
        Assert.Empty(game.PictureFaults());
    }

    [Fact]
    public void A_daily_game_draws_one_and_is_never_scored_as_Vegas()
    {
        using var game = GameDriver.Launch();
        // Both settings are ones that a daily game must ignore, so one card in the waste and no
        // scoring cannot come from the defaults.
        game.App.Settings.SetDrawMode(DrawMode.DrawThree);
        game.App.Settings.SetScoringMode(ScoringMode.Vegas);
        game.OpenDaily();
        game.Draw();

        Assert.Equal((1, ScoringMode.None), (game.Board.Waste.Count, game.Model.GetCurrentGameScoringMode()));
    }
}
