/*
 * Tests what reaches the disk, when it does, and what the next start makes of it. Through
 * GameDriver, Quit is an orderly end, Kill a crash, and Start with FinishStartup the launch that
 * follows. Some tests play and compare across such a restart; others write a save text before the
 * first start, because saves are loaded during startup, and look at the result. Holding the
 * SaveWriter delays the writes, which opens the gap between a win and the disk.
 */
using Newtonsoft.Json.Linq;

namespace Derevezir.Game.Tests;

public sealed class SavingTests
{
    [Fact]
    public void A_relaunch_resumes_the_board_the_history_the_time_and_the_score()
    {
        using var game = GameDriver.Launch(Deals.AceOnTop);
        game.Tap("As");
        game.Wait(5);
        var (board, id, time) = (game.BoardText, game.Model.GetGameID(), game.Model.GetTime());

        game.Quit();
        game.Start();
        // Read before startup is finished and play goes on, so that the time can be compared
        // exactly. 15 is the score for moving the ace, which the undo below takes back to 0.
        var saved = game.App.SaveData.ReadClassicGame;
        Assert.Equal((id, time, 15), (saved.GameID, saved.GetTime(), saved.Score));
        game.FinishStartup();
        Assert.Equal(board, game.BoardText);

        // This undo has only the history that was read from the disk to work from.
        game.Controller.Undo();
        Assert.Equal(Deals.AceOnTop, game.BoardText);
        Assert.Equal(0, game.Model.GetCurrentScore());
    }

    [Fact]
    public void A_move_reaches_the_disk_only_when_the_window_is_minimised_which_also_stops_the_timer()
    {
        using var game = GameDriver.Launch(Deals.AceOnTop);
        var before = game.ReadSave("ClassicGameModel");
        game.Tap("As");
        Assert.Equal(before, game.ReadSave("ClassicGameModel"));

        game.Minimize();
        var time = game.Model.GetTime();
        game.Wait(2);

        // The stored history holds exactly one change, the move of the ace. The time was read
        // after minimising, and the wait since then must not have moved it.
        Assert.Single(JObject.Parse(game.ReadSave("ClassicGameModel"))["_history"]!);
        Assert.Equal(time, game.Model.GetTime());
    }

    [Fact]
    public void A_win_survives_a_crash_and_is_shown_again_without_being_counted_again()
    {
        using var game = GameDriver.Launch(Deals.OneMoveFromWin);
        game.WinQuickly();
        var results = game.Results();
        // Kill gives the app no orderly end, so whatever the next start shows must have been on
        // disk already.
        game.Kill();
        game.Start().FinishStartup();

        Assert.Equal(results, game.Results());
        Assert.Equal(1, game.App.Stats.GetGamesWon(GameMode.Classic));
    }

    // A slow disk: the saves of the win wait behind the frames. The results come only once the win is on disk.
    [Theory]
    [InlineData("crash before the disk", false)]
    [InlineData("crash after the disk", true)]
    [InlineData("quit before the disk", true)]
    public void The_results_wait_for_the_win_to_reach_the_disk_so_that_a_crash_loses_no_win_that_was_shown(string end, bool isKept)
    {
        using var game = GameDriver.Launch(Deals.OneMoveFromWin);
        var slowDisk = SaveWriter.Current.Hold();
        var before = game.ReadSave("StatsModel");
        game.WinQuickly(settle: false);
        game.Wait(3);

        // In memory the game is already won, but the results are held back and the stored stats
        // are as before.
        Assert.True(game.Model.IsGameWon());
        Assert.True(((GameController)game.Controller).Win.Results.IsNone(), end);
        Assert.Equal(before, game.ReadSave("StatsModel"));
        switch (end)
        {
            // The held writes are lost, so the next start finds a game not yet won and no win in
            // the stats: the two still agree.
            case "crash before the disk":
                game.Kill();
                break;
            case "crash after the disk":
                // Once released, the writes get through, and two frames are enough for the results
                // to come up.
                slowDisk.Dispose();
                game.Step(2);
                Assert.True(((GameController)game.Controller).Win.Results.IsSome());
                game.Kill();
                break;
            default:
                // The writer is still held here, yet the win is kept: an orderly quit has to see
                // the waiting saves onto the disk before it ends.
                game.Quit();
                break;
        }

        game.Start().FinishStartup();
        Assert.Equal(isKept, game.Model.IsGameWon());
        Assert.Equal(isKept ? 1 : 0, game.App.Stats.GetGamesWon(GameMode.Classic));
        Assert.Equal(isKept, ((GameController)game.Controller).Win.Results.IsSome());
    }

    [Fact]
    public void A_saved_game_keeps_its_members_and_their_order()
    {
        using var game = GameDriver.Launch();

        // Compares names and order, so adding, renaming or moving a saved member fails here until
        // this list is changed with it.
        Assert.Equal(
            "CurrentState Timer _allowTimerTick _history _initialGameState _loyaltyPointsData GameID DeckID DailyGameDate "
            + "DailyGameQSDate CuratedGameInfo LiveEventGameId LegacyPlayTime LegacyMoveCount LegacyEndGameVegasCumulative "
            + "InteractionCount WasRestarted RestartCount HintsUsed UndosUsed StartedFrom Score "
            + "LoyaltyPointsInGame RevealsUsed NumRestocks",
            string.Join(' ', JObject.Parse(game.ReadSave("ClassicGameModel")).Properties().Select(member => member.Name)));
    }

    [Theory]
    [InlineData(7, 7)]
    [InlineData(0, 0)]
    [InlineData(-1, 0)]
    public void The_old_loyalty_record_keeps_a_count_per_tableau_and_a_bad_count_is_logged_not_thrown(int tableaus, int counts)
    {
        using var log = new LogCapture();

        var record = LoyaltyPointsData.New(tableaus);

        // A count of -1 gives an empty list just as 0 does, but only the negative number is
        // logged.
        Assert.Equal(Enumerable.Repeat(0, counts), record.tableauEmptyEventCounts);
        Assert.Equal(tableaus < 0, log.Problems.Any(line => line.Contains("Tableau event counts should match the number of tableaus")));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"CurrentState": null, "_initialGameState": null}""")]
    [InlineData("""{"CurrentState": {}, "_initialGameState": {}}""")]
    [InlineData("""{"CurrentState": {"Tab""")]
    public void A_damaged_game_is_set_aside_for_a_fresh_deal(string text)
    {
        // Built without being started, so that the damaged text is in place before the load. The
        // four texts are an object without members, one with null states, one with empty states,
        // and JSON cut off in the middle of a name.
        using var game = new GameDriver(new GameSetup());
        game.WriteSave("ClassicGameModel", text);
        game.Start().FinishStartup();

        Assert.Equal(CardStack.DeckSize, game.Model.CardsIds().Count);
        Assert.Equal(text, game.ReadSave("malformed_ClassicGameModel"));
        // The error has to be taken from the driver, which throws on dispose over one that nobody
        // expected.
        Assert.Contains("Failed to load data for key ClassicGameModel", Assert.Single(game.TakeErrors()));
    }

    [Fact]
    public void Settings_read_modes_by_name_and_write_them_as_numbers()
    {
        using var game = new GameDriver(new GameSetup());
        game.WriteSave("SettingsModel", """{"Draw": "DrawThree", "Scoring": 2}""");
        game.Start().FinishStartup();
        // Changing the card back makes the settings save. Draw was read from its name and Scoring
        // from a number, and both are written as numbers.
        game.App.Settings.SetCardBackID("BlueStamp");

        Assert.Equal((3, ScoringMode.Vegas), (game.Model.GetCurrentGameDrawAmount(), game.Model.GetCurrentGameScoringMode()));
        Assert.Contains("""
            "Draw":1,"Scoring":2,"CumulativeScoring":false,"CardBackID":"BlueStamp","BackdropID":"GreenBackdrop"
            """, game.ReadSave("SettingsModel"));
    }

    [Theory]
    [InlineData("\"CheckPointFtue1Complete\"")]
    [InlineData("2")]
    public void Cheat_progress_moves_out_of_older_metrics_once_and_the_metrics_keep_the_checkpoint_by_its_name(string saved)
    {
        using var game = new GameDriver(new GameSetup());
        // With two dollar signs the doubled braces mark the inserted value, and single ones are
        // plain JSON. The name and the number 2 must lead to the same checkpoint.
        game.WriteSave("MetricsModel", $$"""{"CurrentCheatFTUECheckpoint": {{saved}}}""");
        game.Start().FinishStartup();
        Assert.Contains("\"CurrentCheatFTUECheckpoint\":\"CheckPointFtue1Complete\"", game.ReadSave("MetricsModel"));
        Assert.True(game.App.CheatFeature.HasCompletedFtue1Popup());
        Assert.False(game.App.CheatFeature.HasCompletedFtue2Popup());

        // Moves the progress past the checkpoint found in the metrics. If the next start took that
        // older value over again, the second popup would count as not completed.
        game.App.CheatFeature.AdvanceCheckpoint();
        game.Relaunch();
        Assert.True(game.App.CheatFeature.HasCompletedFtue2Popup());
    }

    [Fact]
    public void Each_event_deal_keeps_a_game_of_its_own()
    {
        using var game = GameDriver.Launch();
        Open(piece: 4);
        game.Draw();
        var board = game.BoardText;
        Open(piece: 5);
        // No moves here means that the draw stayed with piece 4.
        Assert.Equal(0, game.Model.GetMoveCount());

        // Killed and not quit, so the board of piece 4 has to be on disk by now.
        game.Kill();
        game.Start().FinishStartup();
        Open(piece: 4);
        var id = game.App.SaveData.LiveEventGame.GetGameId();
        // The key joins the event's name, the set and the piece: Autumn, 1 and 4.
        Assert.Equal((board, "Autumn_1_4", 1, 4), (game.BoardText, id.GameKeyString, id.PuzzleSetIndex, id.PuzzleGameIndex));

        void Open(int piece)
        {
            var gameId = LiveEventGameId.FromPuzzleRemoteConfig(new LiveEventId(LiveEventType.Puzzle, "Autumn"), 1, piece);
            game.Controller.OpenLiveEventGame(gameId, dealIndex: piece, OpenedFrom.PuzzleMenu);
            game.Settle();
        }
    }
}
