namespace Derevezir.Gallery;

/// <summary>The toolbar, the strip above the board, and the popups of the Reveal button.</summary>
internal static class ToolbarShots
{
    public static void Arrangements(Camera camera)
    {
        var game = camera.Launch(new GameSetup { Deal = Deals.AceOnTop });
        camera.Snap("new-player");

        game.Controller.HandleCardPress(game.Board.Find("As").Id);
        game.App.Settings.SetScoringMode(SettingsModel.ScoringMode.Vegas);
        game.App.Settings.SetLeftHanded(true);
        game.Wait(22);
        camera.Snap("left-handed-idle");

        game = camera.Launch(new GameSetup { Remote = """{"design_updates_toolbar": true}""" });
        game.Controller.OpenDailyGame(QSDate.Today(), MenuController.OpenedFrom.MegaMenu);
        game.Settle();
        camera.Snap("redesigned-daily");
    }

    public static void Autocomplete(Camera camera)
    {
        var game = camera.Launch(new GameSetup { Deal = Deals.AlmostWon });
        game.Controller.HandleCardPress(game.Board.Find("Jc").Id);
        game.Wait(0.5f);
        camera.SnapAtOnce("offered");

        game.Click("AutoComplete", settle: false);
        game.Wait(0.9f);
        camera.SnapAtOnce("playing");
    }

    public static void Reveal(Camera camera)
    {
        var game = camera.Launch(new GameSetup { Deal = Deals.Winnable });
        game.Click("Reveal");
        camera.Snap("first");

        game.Click("CheatFirstOk");
        camera.Snap("video-badge");

        game.Click("Reveal");
        camera.Snap("second");

        game = camera.Launch(new GameSetup { Deal = Deals.OneMoveFromWin });
        game.Click("Reveal");
        camera.Snap("no-move");
    }
}
