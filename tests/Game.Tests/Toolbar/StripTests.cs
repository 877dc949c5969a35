/*
 * Drives a launched game through settings, clicks and window sizes, and checks the strip that
 * shows moves, time and score or money and, in a daily game, the date. The local Launch helper
 * sets the two settings that decide which readings are up; tests that need something else call
 * GameDriver.Launch themselves. They read either the text under the strip's node or the world
 * rectangles of single readings. Readings move and fade, so a test settles the game before it
 * measures a final layout, and steps only a few frames to catch one under way.
 */
namespace Derevezir.Game.Tests;

public class StripTests
{
    private const string Strip = nameof(MovesTimeScoreView);

    [Fact]
    public void Shows_the_moves_the_time_and_the_score_as_they_change()
    {
        using var game = Launch(Deals.AceOnTop, movesAndTime: true, ScoringMode.Standard);
        game.ClickCard("As");
        // Waits on the model's own clock, and the text is read right after it, since 0:12 is right
        // for one second only.
        game.WaitUntil(() => game.Model.GetTime().TotalSeconds >= 12);

        Assert.NotEqual(0, game.Model.GetCurrentScore());
        Assert.Equal($"Moves 1 Time 0:12 Score {game.Model.GetCurrentScore()}", game.TextIn(Strip));
    }

    [Fact]
    public void Vegas_shows_money_with_the_bank_when_scoring_is_cumulative()
    {
        using var game = Launch(Deals.AceOnTop, movesAndTime: false, ScoringMode.Vegas);
        game.App.Settings.SetVegasCumulatedCash(100);
        // With cumulation off the bank of 100 is left out and this game's -52 stands alone; with
        // it on, 100 - 52 gives the 48 below.
        game.App.Settings.SetCumulativeScoring(false);
        game.Step();
        Assert.Equal("Money $-52", game.TextIn(Strip));

        game.App.Settings.SetCumulativeScoring(true);
        game.Step();
        Assert.Equal("Money $48", game.TextIn(Strip));
    }

    [Fact]
    public void A_reading_that_has_to_move_leaves_a_fading_copy_behind()
    {
        using var game = Launch(Deals.AceOnTop, movesAndTime: false, ScoringMode.Standard);
        var score = game.Table.Strip.Score.Node;
        Assert.Equal(Screen.Width / 2, score.WorldRect.Center.X, 0.1f);

        game.App.Settings.SetShowMovesAndTime(true);
        // Three steps leave the change under way: the reading at its new place and the fading copy
        // both say Score, hence two texts. Settling leaves one.
        game.Step(3);
        Assert.Equal(2, game.Texts.Count(text => text == "Score"));

        game.Settle();
        Assert.Single(game.Texts, "Score");
        Assert.True(score.WorldRect.X > Screen.Width * 0.75f);
    }

    [Fact]
    public void A_daily_game_leads_with_its_date_which_makes_way_for_the_readings()
    {
        using var game = Launch(Deals.AceOnTop, movesAndTime: false, ScoringMode.None);
        game.OpenDaily();
        Assert.Equal("Mar 17", game.TextIn(Strip));
        Assert.Equal(Screen.Width / 2, game.Find("DailyDate").WorldRect.Center.X, 0.1f);

        game.App.Settings.SetShowMovesAndTime(true);
        game.App.Settings.SetScoringMode(ScoringMode.Vegas);
        game.Resize(Sizes.Desktop);
        game.Settle();
        var strip = game.Table.Strip;
        Node[] inOrder = [game.Find("DailyDate"), strip.Moves, strip.Timer, strip.Score];
        // Zip pairs each node with the next one, so the date must end before the moves begin, the
        // moves before the timer, and the timer before the score.
        Assert.All(inOrder.Zip(inOrder[1..]), pair => Assert.True(pair.First.WorldRect.XMax < pair.Second.WorldRect.X));
        // Vegas is already set, yet a daily game keeps the title Score; the same reading turns to
        // Money only with the classic game opened below.
        Assert.Equal("Score", strip.Score.GetTitleText());

        game.Controller.OpenClassicGame();
        game.Settle();
        Assert.False(game.Shows("DailyDate"));
        Assert.Equal("Money", strip.Score.GetTitleText());
    }

    // The readings reach the strip's ends after its side padding, however wide the window is.
    [Theory]
    [InlineData(414, 800)]
    [InlineData(1280, 800)]
    [InlineData(800, 1100)]
    [InlineData(2400, 600)]
    public void The_readings_share_the_strip_after_the_side_padding(float width, float height)
    {
        using var game = Launch(Deals.AceOnTop, movesAndTime: true, ScoringMode.Standard);
        game.Resize(new Vector2(width, height));
        game.Settle();
        var strip = game.Table.Strip;
        var (room, padding) = (strip.Node.WorldRect, DeviceUtil.Rem(16));
        var (moves, time, score) = (strip.Moves.Node.WorldRect, strip.Timer.Node.WorldRect, strip.Score.Node.WorldRect);
        Assert.Equal(room.XMin + padding, moves.XMin, 0.5f);
        Assert.Equal(room.XMax - padding, score.XMax, 0.5f);
        Assert.Equal(room.Center.X, time.Center.X, 0.5f);
    }

    [Fact]
    public void A_resize_under_the_currency_bar_keeps_the_readings_out_of_sight_until_it_goes()
    {
        using var game = GameDriver.Launch(Deals.AceOnTop, remote: """{"silver_coin_variant": true}""", prepare: app =>
        {
            app.Settings.SetShowMovesAndTime(true);
            app.Settings.SetScoringMode(ScoringMode.Standard);
        });
        var readings = (MovesTimeScoreElement[])[game.Table.Strip.Moves, game.Table.Strip.Timer, game.Table.Strip.Score];
        game.Click("Game");
        // The window changes while the readings are hidden, so laying them out again must not
        // bring them back.
        game.Resize(Sizes.Desktop);
        game.Settle();
        Assert.All(readings, reading => Assert.Equal(0, Visibility(reading)));

        game.Escape();
        game.Settle();
        Assert.All(readings, reading => Assert.Equal(1, Visibility(reading)));

        // An inactive node counts as 0 whatever its alpha, so either way of hiding a reading
        // satisfies the test.
        static float Visibility(MovesTimeScoreElement reading) => reading.Node.ActiveSelf ? reading.Node.Group.Alpha : 0;
    }

    [Fact]
    public void The_date_opens_the_calendar_and_looks_the_same_under_the_pointer_and_while_held()
    {
        using var game = GameDriver.Launch();
        game.OpenDaily(0);
        // No other click is made here, so it is the press made while comparing the looks that
        // opens the trophy room.
        var (resting, hovered, held) = game.LooksUnderThePointer(game.Find("DailyDate"));

        Assert.True(game.Shows("TrophyRoom"));
        Assert.Equal(resting, hovered);
        Assert.Equal(resting, held);
    }

    [Fact]
    public void A_won_game_keeps_its_strip_whatever_the_settings_do()
    {
        using var game = Launch(Deals.OneMoveFromWin, movesAndTime: true, ScoringMode.Standard);
        game.ClickCard("Ks");
        var atTheEnd = game.TextIn(Strip);
        Assert.EndsWith($"Score {game.Model.GetCurrentScore()}", atTheEnd);

        game.App.Settings.SetShowMovesAndTime(false);
        game.Wait(3);
        Assert.Equal(atTheEnd, game.TextIn(Strip));
    }

    private static GameDriver Launch(string deal, bool movesAndTime, ScoringMode scoring) => GameDriver.Launch(deal, prepare: app =>
    {
        app.Settings.SetShowMovesAndTime(movesAndTime);
        app.Settings.SetScoringMode(scoring);
    });
}
