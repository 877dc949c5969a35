/*
 * Plays through the rules of play from set deals: stock refills, sound, undo, move counts, dead
 * ends, the cheat, autocomplete and achievements. Each test launches its own GameDriver, changes
 * settings or the table through it, and reads the outcome from the model, the controller or the
 * stored stats. Several tests count inside a lambda that also plays, so how often and in what
 * order a query runs is part of the test.
 */
using static Derevezir.Game.CheatFeatureDataModel;

namespace Derevezir.Game.Tests;

public sealed class PlayTests
{
    [Theory]
    [InlineData(ScoringMode.Vegas, DrawMode.DrawOne, 0)]
    [InlineData(ScoringMode.Vegas, DrawMode.DrawThree, 2)]
    [InlineData(ScoringMode.Standard, DrawMode.DrawOne, 4)]
    public void Only_Vegas_scoring_limits_the_refills(ScoringMode scoring, DrawMode draw, int allowedOfFour)
    {
        using var game = GameDriver.Launch(Deals.AceOnTop);
        game.App.Settings.SetScoringMode(scoring);
        game.App.Settings.SetDrawMode(draw);

        // Count runs the lambda once per pass, four in all. Stock left after a pass means that the
        // refill was allowed: Vegas with draw three gives true, true, false, false, hence 2.
        var refills = Enumerable.Range(0, 4).Count(_ =>
        {
            game.DrawAllAndRefill();
            return game.Board.HasStock();
        });

        Assert.Equal(allowedOfFour, refills);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_move_is_heard_only_while_sound_is_on_also_after_a_relaunch(bool soundOn)
    {
        using var game = GameDriver.Launch(Deals.AceOnTop);
        game.App.Settings.SetSoundEnabled(soundOn);
        // The relaunch puts the setting through the save, so the sound has to obey what was stored
        // and not only what was set in this session.
        game.Relaunch();
        var heard = false;
        game.Host.Stage.Mixer.Played += _ => heard = true;

        game.ClickCard("As");

        Assert.Equal(soundOn, heard);
    }

    [Fact]
    public void Undoing_a_Vegas_refill_gives_it_back()
    {
        using var game = GameDriver.Launch(Deals.AceOnTop);
        game.App.Settings.SetScoringMode(ScoringMode.Vegas);
        game.App.Settings.SetDrawMode(DrawMode.DrawThree);
        game.DrawAllAndRefill();
        // This second refill uses up the two that Vegas allows with draw three. It is also the
        // last change, so one undo takes back the refill and not a draw.
        game.DrawAllAndRefill();
        Assert.False(game.Model.AllowRestock());

        game.Controller.Undo();
        Assert.True(game.Model.AllowRestock());
    }

    [Fact]
    public void Draws_and_undos_are_announced_as_moves_but_refills_and_refusals_are_not()
    {
        using var game = GameDriver.Launch(Deals.AlmostWon);
        var (moves, stock) = (0, game.Board.Stock.Count);
        game.Controller.On.MoveMade += () => moves++;

        // Nothing has been played yet, so this undo has nothing to take back, and the drag after
        // it is refused.
        game.Controller.Undo();
        game.Controller.AttemptDragMove(game.Board.Find("Jd").Id, game.Board.Pile("T1").Position);
        Assert.Equal(0, moves);

        game.DrawAllAndRefill();
        game.Controller.Undo();
        // The refill adds to none of the three numbers. With a stock of 3 cards, three draws and
        // the undo make 4 announced moves and 4 interactions, while the move count stays at 3.
        Assert.Equal((stock + 1, stock + 1, stock), (moves, game.Model.GetTotalCardInteraction(), game.Model.GetMoveCount()));
    }

    [Theory]
    [InlineData(DrawMode.DrawOne)]
    [InlineData(DrawMode.DrawThree)]
    public void A_full_turn_of_the_stock_is_a_dead_end_and_asking_leaves_the_history_intact(DrawMode draw)
    {
        using var game = GameDriver.Launch(Deals.AceOnTop, prepare: app => app.CheatFeature.AdvanceCheckpoint());
        game.App.Settings.SetDrawMode(draw);
        game.Draw();
        Assert.False(game.Controller.IsInCheatFeatureDeadEnd());

        game.DrawAllAndRefill();
        Assert.True(game.Controller.IsInCheatFeatureDeadEnd());

        game.Tap("As");
        Assert.False(game.Controller.IsInCheatFeatureDeadEnd());

        // Taking everything back must lead to the dealt text and a restock count of 0; a dead-end
        // check that left a trace in the history would show here.
        while (game.Model.AllowUndo())
        {
            game.Controller.Undo();
        }

        Assert.Equal((Deals.AceOnTop, 0), (game.BoardText, game.Board.GetRestockNumber()));
    }

    [Fact]
    public void The_cheat_nudge_comes_at_the_second_hint_and_then_once_more_at_a_dead_end_of_another_game()
    {
        using var game = GameDriver.Launch();
        var cheat = game.App.CheatFeature;
        // Select is lazy: the hints are counted only when ToList runs it below, so it must be run
        // just once.
        var atEachHint = Enumerable.Range(0, 3).Select(_ =>
        {
            game.App.SaveData.UpdateClassicGame(model => model.IncrementHintsUsed());
            return cheat.ShouldShowCheatFeatureNudgePopup(CheatNudgeTrigger.Hints);
        });
        Assert.Equal([false, true, false], atEachHint.ToList());

        var atEachGame = Enumerable.Range(0, 2).Select(_ =>
        {
            // The showing is recorded by hand, both as a count and by the id of the game. After
            // one showing a new game may nudge again, after two it may not, hence true and then
            // false.
            cheat.IncrementNumTimesCheatFeatureNudgePopupShown();
            cheat.AddGameIdToShownAtDeadEndsList(game.Model.GetGameID());
            Assert.False(cheat.ShouldShowCheatFeatureNudgePopup(CheatNudgeTrigger.DeadEnds));
            game.NewGame();
            return cheat.ShouldShowCheatFeatureNudgePopup(CheatNudgeTrigger.DeadEnds);
        });
        Assert.Equal([true, false], atEachGame.ToList());
    }

    [Fact]
    public void Autocomplete_wins_with_the_timer_stopped_and_keeps_the_board_locked_through_a_resize()
    {
        using var game = GameDriver.Launch(Deals.AlmostWon);
        Assert.False(game.Controller.CanAutocomplete());
        game.Tap("Jc");
        game.Controller.Autocomplete();
        // Read once autocomplete has started. The results must show this same time, so the clock
        // may not run while the cards go home.
        var time = game.Model.GetTime();
        game.Step(3);

        game.Host.Resize(Sizes.Desktop);
        // Only three frames have passed, so autocomplete is still at work; neither the resize nor
        // the stopped animations may hand the board back.
        game.Controller.StopAllCardAnimations();
        Assert.False(game.Controller.BoardTouchesEnabled());

        game.Settle();
        Assert.Equal((time, 1), (game.Results().Time, game.App.Stats.GetGamesWon(GameMode.Classic)));
    }

    [Fact]
    public void Autocomplete_stops_when_its_game_leaves_the_table_and_the_timer_runs_again_on_its_return()
    {
        using var game = GameDriver.Launch(Deals.AlmostWon);
        game.Tap("Jc");
        game.Controller.Autocomplete();
        game.Step(3);
        game.OpenDaily();
        // The daily game is the current model now, so 0 shows that no autocomplete move landed in
        // it.
        Assert.Equal(0, game.Model.GetMoveCount());

        game.Controller.OpenClassicGame();
        game.Settle();
        // Coming back does not take autocomplete up again: the table has settled and the game is
        // still not won.
        Assert.False(game.Model.IsGameWon());
        Assert.True(game.App.SaveData.ReadClassicGame.IsTimerActive());
    }

    [Fact]
    public void A_cheat_that_brings_the_last_card_home_wins()
    {
        using var game = GameDriver.Launch(Deals.Compose("?Ks", foundations: "Kc|Qs|Kh|Kd"));
        // The change is worked out on a clone, where the king can be turned up and pressed without
        // touching the live board. Only the finished change is applied to the game.
        var move = game.Board.Clone();
        move.FlipFaceDownTableaus();

        game.Controller.ApplyCheatMove(move.AttemptCardPressMove(move.Find("Ks").Id).Unwrap());

        Assert.Equal((1, 1), (game.App.Stats.GetGamesWon(GameMode.Classic), game.Model.GetRevealsUsed()));
    }

    [Fact]
    public void Hints_undos_and_a_late_switch_to_draw_three_earn_their_achievements()
    {
        using var game = GameDriver.Launch(Deals.AceOnTop);

        Assert.Equal(5, TimesUntil(DerevezirSocialIds.HelpingHand, game.Controller.Hint));
        // Each draw is taken back at once, so the stock does not run down however often this
        // repeats.
        Assert.Equal(10, TimesUntil(DerevezirSocialIds.Backtrack, () =>
        {
            game.Draw();
            game.Controller.Undo();
        }));
        Assert.Equal(2, TimesUntil(DerevezirSocialIds.Cheater, () =>
        {
            game.App.Settings.SetDrawMode(DrawMode.DrawThree);
            game.Draw();
        }));

        // Returns the number of the first act after which the achievement is held. First stops
        // acting there, and throws if 20 acts are not enough.
        int TimesUntil(string achievement, Action act) => Enumerable.Range(1, 20).First(_ =>
        {
            act();
            return game.App.AchievementsScores.HasAchievement(achievement);
        });
    }
}
