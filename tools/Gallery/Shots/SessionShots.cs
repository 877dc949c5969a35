/*
 * Photographs two popups of the session, each in a fresh game set up so that the popup is due.
 */
namespace Derevezir.Gallery;

/// <summary>The popups of the game session.</summary>
internal static class SessionShots
{
    public static void WelcomeSettings(Camera camera)
    {
        var game = camera.Launch(new GameSetup { Remote = """{"welcome_settings": true}""" });
        game.Click("BlueStamp");
        camera.Snap("welcome-settings");
    }

    public static void StreakWarning(Camera camera)
    {
        var game = camera.Launch(new GameSetup { Deal = Deals.AceOnTop });
        // The streak of 52 is stored and a card is moved before a new game is asked for, so the
        // checkpoint finds both a streak to lose and a game under way.
        game.App.SaveData.UpdateStats(stats => stats.ClassicStats.CurrentWinningStreak.SetStat(52));
        game.ClickCard("As");
        game.Controller.NewGameCheckpoint(MenuController.OpenedFrom.MegaMenu);
        camera.Snap("streak-warning");
    }
}
