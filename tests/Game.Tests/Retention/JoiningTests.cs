/*
 * Checks who may join the new-user retention programme and what is stored once they have joined.
 * Each test launches a game, alters the player's history through a win, a deleted save or a shift
 * of the clock, then relaunches with a remote setting and reads the variant from the live
 * controller or from the save. In the joining tests the first launch carries no remote variant, so
 * the relaunch is where the decision falls.
 */
using Newtonsoft.Json.Linq;

namespace Derevezir.Game.Tests;

public sealed class JoiningTests
{
    private const string Prizes = """{"new_user_retention": 2}""";

    [Theory]
    [InlineData(0, false, RetentionVariant.DailyPrizeClaim)]
    [InlineData(0, true, RetentionVariant.None)]
    [InlineData(1, false, RetentionVariant.None)]
    public void A_player_without_a_variant_can_join_only_on_the_first_day_and_before_a_win(int days, bool wins, RetentionVariant expected)
    {
        using var game = GameDriver.Launch(Deals.OneMoveFromWin);
        if (wins)
        {
            game.WinQuickly();
        }

        game.Relaunch(TimeSpan.FromDays(days), Prizes);

        Assert.Equal(expected, game.App.NewUserRetention.GetExperimentVariant());
        Assert.False(game.App.NewUserRetention.HasWonGamesPriorToFirstRecordedLaunchDate());
    }

    [Fact]
    public void A_player_who_won_before_the_programme_saw_them_never_joins()
    {
        using var game = GameDriver.Launch(Deals.OneMoveFromWin);
        game.WinQuickly();
        game.Quit();
        // Deleting only this save leaves the win recorded elsewhere, so the next start sees a
        // first launch date that is later than a win.
        File.Delete(game.SavePath("NewUserRetentionDataModel"));
        game.Start().FinishStartup();
        game.Relaunch(remote: Prizes);

        Assert.Equal(RetentionVariant.None, game.App.NewUserRetention.GetExperimentVariant());
        Assert.True(game.App.NewUserRetention.HasWonGamesPriorToFirstRecordedLaunchDate());
    }

    [Fact]
    public void The_variant_is_saved_for_good_with_the_plan_of_prizes()
    {
        using var game = GameDriver.Launch(remote: Prizes, now: new DateTime(2027, 2, 27, 12, 0, 0));
        // The remote value is now 3, yet the save must still hold 2: a stored variant outlasts a
        // changed setting.
        game.Relaunch(remote: """{"new_user_retention": 3}""");

        var save = JObject.Parse(game.ReadSave("NewUserRetentionDataModel"));
        Assert.Equal(2, (int?)save["NewUserRetentionExperiment"]);
        Assert.True(JToken.DeepEquals(JObject.Parse("""{"isSome": true, "value": false}"""), save["ExistingUser"]));
        // The launch was on 27 February 2027, which is not a leap year, so 2 March is three days
        // later and the plan must cross the month's end.
        Assert.True(JToken.DeepEquals(
            JObject.Parse("""{"State": 3, "PrizeType": 1, "CardbackId": 0, "BackdropId": 14}"""),
            save["DailyPrizes"]?["Dict"]?["2027-03-02"]));
    }
}
