/*
 * Fills a new player's save with a plausible past, then photographs the statistics, scores and
 * achievements that are drawn from it. GiveAPast has to run before the first menu is shown, and
 * the script then moves through the tabs by clicks, except for the achievements, which replace all
 * open menus.
 */
using static Derevezir.Game.GameModelManager;
using static Derevezir.Game.MenuController;

namespace Derevezir.Gallery;

/// <summary>The statistics, the scores and the achievements.</summary>
internal static class StatsShots
{
    public static void Menus(Camera camera)
    {
        var game = camera.Launch();
        GiveAPast(game.App);
        game.App.Menu.Show(MenuType.Stats);
        game.Settle();
        camera.Snap("classic");

        game.Click("StatsDailyTab");
        // A percent of 1 is the far end of the scroll, which brings the lower part of the daily
        // page into the picture. Without a scroll panel the step is skipped.
        game.Find<StatsMenuView>().Node.GetInChildren<ScrollPanel>()?.SnapToScrollPercent(1);
        camera.Snap("daily");

        game.Click("StatsReset");
        camera.Snap("reset");

        // Cancelling leaves the invented figures in place for the scores.
        game.Click("Cancel");
        game.Click("ScoresTitle");
        camera.Snap("scores");

        game.App.Menu.ForceCloseAllAndShow(MenuType.Achievements);
        game.Settle();
        camera.Snap("achievements");
    }

    private static void GiveAPast(App app)
    {
        app.SaveData.UpdateStats(stats =>
        {
            // Both tabs get the same figures: 803 wins in 1247 games is about 64.4 per cent, and
            // 6403.4 minutes is 106 hours, 43 minutes and 24 seconds.
            foreach (var mode in (GameMode[])[GameMode.Classic, GameMode.Daily])
            {
                var group = stats.StatsForGameMode(mode);
                group.GamePlayCount.SetStat(1247);
                group.GameWinCount.SetStat(803);
                group.TotalMoveCount.SetStat(148_220);
                group.GamePlayTime.SetStat(TimeSpan.FromMinutes(6403.4));
                group.BestTime.SetStat(TimeSpan.FromSeconds(107));
                group.CurrentWinningStreak.SetStat(4);
                group.LongestWinningStreak.SetStat(19);
            }

            // Thirteen wins, crowded around three and four minutes, with 75 far out on its own, so
            // the spread has both a peak and a long tail.
            foreach (var minutes in (int[])[1, 2, 3, 3, 3, 4, 4, 6, 7, 9, 9, 14, 75])
            {
                stats.RecordDailyGameWinTime(TimeSpan.FromMinutes(minutes));
            }
        });
        app.AchievementsScores.ReportLeaderboardScore(DerevezirSocialIds.StandardCumulative, 482_615);
        app.AchievementsScores.ReportLeaderboardScore(DerevezirSocialIds.VegasCumulative, 1250);
        // Leaves out indexes 2, 6, 10 and so on, so the list shows finished and unfinished
        // achievements side by side.
        foreach (var achievement in AchievementWidgetData.All.Where((_, index) => index % 4 != 2))
        {
            app.AchievementsScores.ReportAchievementComplete(achievement.Id);
        }
    }
}
