/*
 * Opens the main menu, its tour, the settings and the help as a player would, by clicking named
 * controls, and pictures them. Each public method launches a game of its own, and MainMenu a
 * second one for the silver coin look, whose daily wins are written by WinTheLastSixDays before
 * play. Where a menu slides open or rows appear, the click does not settle, the movement is
 * filmed, and Settle then finishes it before the next still.
 */
namespace Derevezir.Gallery;

/// <summary>The main menu in both looks, its tour, the settings and the help.</summary>
internal static class MenuShots
{
    private const string SilverCoins = """{"silver_coin_variant": true}""";

    public static void MainMenu(Camera camera)
    {
        var game = camera.Launch();
        game.Click("Game");
        camera.Snap("main-new-player");

        game = camera.Launch(new GameSetup { Remote = SilverCoins, Prepare = WinTheLastSixDays });
        game.Click("Game", settle: false);
        camera.Strip("main-opening", 0.35f);
        game.Settle();
        camera.Snap("main-silver-coins");
    }

    public static void Tour(Camera camera)
    {
        // The tour is set up with its remote flag and one classic win already counted.
        var game = camera.Launch(new GameSetup
        {
            Remote = """{"gamemode_highlight": true}""",
            Prepare = app => app.Metrics.IncrementClassicGamesWon(),
        });
        game.Click("Game");
        camera.Snap("tour");
    }

    public static void Settings(Camera camera)
    {
        var game = camera.Launch();
        game.Click("Game");
        game.Click("MenuSettings");
        camera.Snap("settings");
        game.Click("ScoringVegas", settle: false);
        camera.Strip("settings-vegas-rows", 0.35f);
        game.Settle();
        // The choices build on each other: Vegas scoring comes first, then the cumulative option,
        // and the reset clicked below follows both.
        game.Click("ScoringCumulative", settle: false);
        camera.Strip("settings-cumulative-rows", 0.35f);
        game.Settle();
        camera.Snap("settings-vegas");
        game.Click("ScoringResetVegas");
        camera.Snap("settings-reset-vegas");
        // The first Escape closes the reset question and the second the settings, leaving the
        // table free for the daily game.
        game.Escape();
        game.Escape();

        game.Controller.OpenDailyGame(QSDate.Today(), MenuController.OpenedFrom.Calendar);
        game.Settle();
        game.Click("Game");
        camera.Snap("main-daily-game");
        game.Click("MenuSettings");
        game.Click("ScoringVegas");
        camera.Snap("settings-daily-game");
    }

    public static void Help(Camera camera)
    {
        var game = camera.Launch();
        game.Click("Game");
        game.Click("MenuHelp");
        camera.Snap("help");
    }

    /// <summary>
    /// Counts down from 5 to 0, both included, so six days in a row are won, the oldest first and
    /// today last, each as gold.
    /// </summary>
    private static void WinTheLastSixDays(App app)
    {
        for (var daysAgo = 5; daysAgo >= 0; daysAgo--)
        {
            app.SaveData.DailyGame.DEBUG_OverrideWin(QSDate.Today().AddDays(-daysAgo), win: true, isGold: true);
        }
    }
}
