/*
 * Drives the statistics menu through a running game: the Classic and Daily tabs, their reset, the
 * scroll position, the scores and the achievements. Most tests prepare the numbers through the
 * app's own objects, open the menu, and read the texts that it shows. Values gathers several rows
 * into one line of text, so that a whole tab can be checked at once.
 */
using System.Globalization;
using static Derevezir.Game.DerevezirSocialIds;

namespace Derevezir.Game.Tests;

public sealed class StatsMenuTests
{
    [Fact]
    public void The_game_in_play_adds_to_the_totals_as_it_runs_but_not_to_the_averages()
    {
        using var game = GameDriver.Launch(Deals.AceOnTop);
        game.ClickCard("As");
        game.OpenMenu("MenuStatistics");

        // The one card moved counts as a move at once, while the averages and the best time stay
        // blank because no game is finished.
        Assert.Equal("0 --- 1 --- --- ---", Values(game, "GamesPlayed", "WinPercent", "TotalMoves", "AvgMoves", "AvgTime", "BestTime"));
        game.Wait(5);
        // Compared with the model's own clock, not with a fixed text, so that the check does not
        // hang on how exactly the wait is kept.
        Assert.Equal(StringUtil.FormatTime(game.Model.GetTime()), Values(game, "TotalTime"));
    }

    [Fact]
    public void Each_tab_shows_its_own_mode_and_a_confirmed_reset_clears_only_that()
    {
        using var game = GameDriver.Launch();
        var events = game.Platform.Analytics.Events;
        game.App.SaveData.UpdateStats(stats =>
        {
            (stats.ClassicStats.GamePlayCount, stats.ClassicStats.GameWinCount) = (new(7000), new(3000));
            stats.DailyStats.GamePlayCount.SetStat(8);
            stats.DailyStats.GameWinCount.SetStat(4);
            // 1.9 minutes falls under two, exactly 2 and 4.9 fall in two to five, and 75 is over
            // ten.
            Array.ForEach([1.9, 2, 4.9, 75], minutes => stats.RecordDailyGameWinTime(TimeSpan.FromMinutes(minutes)));
            // Together with the win of 1.9 minutes this makes 1234, a number long enough to show a
            // thousands mark if there were one.
            stats.DailyGameWinsByMinuteStats.Value[0] += 1233;
        });
        game.OpenMenu("MenuStatistics");
        game.Click("StatsDailyTab");

        // The win times are plain digits, where the other counts have their thousands marked.
        Assert.Equal("8 50% 1234 2 0 1", Daily());
        // Counted before the menu is opened a second time below, which could add to the first
        // count.
        Assert.Equal((1, 1), (events.Named("showStatistics").Count, events.Named("showStatisticsDailyGame").Count));

        game.Click("StatsReset");
        game.Click("Cancel");
        Assert.Equal("8 50% 1234 2 0 1", Daily());

        game.Click("StatsReset");
        game.Click("StatsResetConfirm");
        // With no games left the percentage turns to dashes, not to 0%.
        Assert.Equal("0 --- 0 0 0 0", Daily());
        Assert.Single(events.Named("resetStatistics"));

        game.Escape();
        game.OpenMenu("MenuStatistics");
        // Read without a click on a tab, so this also shows that the menu opens on Classic again.
        // 3000 of 7000 is 42.857, rounded to 42.86%.
        Assert.Equal("7,000 42.86%", Values(game, "GamesPlayed", "WinPercent"));

        string Daily() =>
            Values(game, "GamesPlayed", "WinPercent", "UnderTwoMinutes", "TwoToFiveMinutes", "FiveToTenMinutes", "OverTenMinutes");
    }

    [Fact]
    public void Each_tab_keeps_its_place_in_the_list_until_the_menu_closes()
    {
        using var game = GameDriver.Launch(size: Sizes.SmallPhone);
        game.OpenMenu("MenuStatistics");
        var list = game.Find<StatsMenuView>().Node.GetInChildren<ScrollView>()!;
        game.Host.Wheel(list.Node.WorldRect.Center, -3);
        game.Wait(2);
        var classicAt = list.VerticalPosition;
        // 1 is the top of the list, so a smaller value proves that the wheel did scroll; otherwise
        // the comparisons below would pass for nothing.
        Assert.True(classicAt < 1);

        game.Click("StatsDailyTab");
        Assert.Equal(1, list.VerticalPosition);
        game.Click("StatsClassicTab");
        Assert.Equal(classicAt, list.VerticalPosition, tolerance: 0.001f);

        game.Escape();
        game.OpenMenu("MenuStatistics");
        Assert.Equal(1, list.VerticalPosition);
    }

    [Fact]
    public void The_scores_open_from_the_statistics_and_Escape_closes_them()
    {
        using var game = GameDriver.Launch();
        game.App.AchievementsScores.ReportLeaderboardScore(VegasCumulative, 1250);
        game.OpenMenu("MenuStatistics");

        game.Click("ScoresTitle");
        // No standard score was reported, so that one reads 0.
        Assert.Equal(("0", "$1250"), (game.TextIn("StandardScore/Value"), game.TextIn("VegasScore/Value")));
        Assert.False(game.Shows("StatsClassicTab"));

        game.Escape();
        Assert.Equal((false, true), (game.Shows("VegasScore"), game.CanClick("Game")));
        // The Escape must be used up by the scores and not go on to send the app to the
        // background.
        Assert.Equal(0, game.Platform.Device.TimesBackgrounded);
    }

    [Fact]
    public void Scores_show_plain_digits_and_a_loss_after_the_dollar_whatever_the_system_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // Swedish groups digits with a space and may write its minus with another sign than the
        // hyphen, so a number formatted by the current culture would differ from the texts
        // expected here.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("sv-SE");
        try
        {
            using var game = GameDriver.Launch();
            game.App.AchievementsScores.ReportLeaderboardScore(VegasCumulative, -50);
            game.App.AchievementsScores.ReportLeaderboardScore(StandardCumulative, 1234567);
            game.OpenMenu("MenuStatistics");
            game.Click("ScoresTitle");
            Assert.Equal(("1234567", "$-50"), (game.TextIn("StandardScore/Value"), game.TextIn("VegasScore/Value")));
        }
        finally
        {
            // Put back even when a check fails, since other tests may run on the same thread.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Every_achievement_is_listed_and_gets_a_medal_and_words_of_its_own_once_earned_and_nothing_else()
    {
        using var game = GameDriver.Launch();
        List<string> ids = [.. AchievementIDs.Keys.Select(id => id.Value)];
        var locked = Look();
        ids.ForEach(game.App.AchievementsScores.ReportAchievementComplete);
        var earned = Look();

        // The sixteen locked rows share one medal and the sixteen earned ones have one each, hence
        // 17 pictures. The words differ in both states, hence 32, while the plate is the same
        // throughout. A new achievement changes these counts.
        Assert.Equal(1 + 16, locked.Concat(earned).DistinctBy(row => row.Medal).Count());
        Assert.Equal(16 + 16, locked.Concat(earned).DistinctBy(row => row.Words).Count());
        Assert.Single(locked.Concat(earned).DistinctBy(row => row.Plate));

        // Opens the menu anew and closes it again, so the second call reads rows that were shown
        // after the achievements were reported.
        List<(Sprite? Medal, string Words, (Color, Outline?) Plate)> Look()
        {
            game.OpenMenu("MenuStatistics");
            game.Click("AchievementsTitle");
            var rows = ids.ConvertAll(id =>
            {
                var plate = game.Find($"{id}/Picture").Parent!.Get<VeltraneImage>()!.Image;
                return (game.Find($"{id}/Picture").Get<Image>()?.Sprite, game.TextIn($"{id}/Description"), (plate.Color, plate.Outline));
            });
            game.Click("Close");
            return rows;
        }
    }

    [Fact]
    public void A_rich_veteran_who_wins_a_replay_earns_the_achievements_for_all_three()
    {
        using var game = GameDriver.Launch(Deals.OneMoveFromWin, prepare: app =>
        {
            app.SaveData.UpdateSettings(settings => (settings.Scoring, settings.CumulativeScoring) = (ScoringMode.Vegas, true));
            app.Settings.SetVegasCumulatedCash(84);
        });
        // With the win below this makes 499, and the replay makes it 500.
        for (var wins = 0; wins < 498; wins++)
        {
            game.App.Metrics.IncrementClassicGamesWon();
        }

        string[] ids = [IfAtFirstYouDontSucceed, HighRoller, NoLifeAchievementAward];
        game.WinQuickly();
        // The first win must earn none of the three, or the check at the end could not credit the
        // replay.
        Assert.DoesNotContain(ids, game.App.AchievementsScores.HasAchievement);

        game.App.Settings.SetVegasCumulatedCash(500 - 208);
        game.Replay();
        game.WinQuickly();
        // Filtering the list and comparing it with itself names the missing achievement when it
        // fails.
        Assert.Equal(ids, ids.Where(game.App.AchievementsScores.HasAchievement));
    }

    private static string Values(GameDriver game, params string[] rows) =>
        string.Join(' ', rows.Select(row => game.TextIn($"Stats{row}/Value")));
}
