/*
 * Photographs the toolbar and the strip above the board under different settings, the offer to
 * finish a won game, and the Reveal button's popups. Settings are changed directly on the running
 * game, and a new game is launched where a script needs another config or deal. Short waits
 * without settling catch states that pass by themselves.
 */
namespace Derevezir.Gallery;

/// <summary>The toolbar, the strip above the board, and the popups of the Reveal button.</summary>
internal static class ToolbarShots
{
    public static void Arrangements(Camera camera)
    {
        var game = camera.Launch(new GameSetup { Deal = Deals.AceOnTop });
        camera.Snap("new-player");

        game.ClickCard("As");
        game.App.Settings.SetScoringMode(SettingsModel.ScoringMode.Vegas);
        game.App.Settings.SetLeftHanded(true);
        // The wait of 22 seconds without a move brings the board to its idle state.
        game.Wait(22);
        camera.Snap("left-handed-idle");

        game.App.Settings.SetShowMovesAndTime(true);
        game.App.Settings.SetLeftHanded(false);
        game.Step();
        // Six frames over 0.35 seconds catch the toolbar on its way from the left-handed
        // arrangement to the other.
        camera.Strip("changing-over", seconds: 0.35f, frames: 6);
        game.Click("HowToPlayPrompt", settle: false);
        game.Wait(1);
        CustomerSupport.Close();
        game.Wait(1);
        camera.SnapAtOnce("rules");

        game = camera.Launch(new GameSetup { Remote = """{"design_updates_toolbar": true}""" });
        // The reply arrives before the relaunch, so the next session starts with an answer already
        // waiting in the help desk.
        game.Platform.HelpDesk.Conversation.ReceiveReply("Hello!");
        game.Relaunch();
        game.Controller.OpenDailyGame(QSDate.Today(), MenuController.OpenedFrom.MegaMenu);
        game.Settle();
        camera.Snap("redesigned-daily");

        game.App.Settings.SetShowMovesAndTime(true);
        // Sets the scoring explicitly, so that the readings in the strip do not depend on what the
        // daily game was opened with.
        game.App.Settings.SetScoringMode(SettingsModel.ScoringMode.Standard);
        game.Settle();
        camera.Snap("four-readings");

        // The worst that a player's own photo can be, under the shade that every photo has.
        game.OfferPhoto(SamplePhotos.All().First().Png);
        game.Click("Game");
        game.Click("MenuThemes");
        game.Click("ThemeBackdropSection/OwnPhoto");
        // The menus must be closed, or they would cover the board whose new backdrop is the point
        // of the picture.
        game.App.Menu.ForceCloseAllMenus();
        game.Settle();
        camera.Snap("white-backdrop");
    }

    public static void Autocomplete(Camera camera)
    {
        var game = camera.Launch(new GameSetup { Deal = Deals.AlmostWon });
        // Settling could carry the game past the offer, so half a second is waited out by hand.
        // The same goes for the click on the offer, where 0.9 seconds stops the cards in mid-play.
        game.ClickCard("Jc", settle: false);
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

        // The first press only led to an introduction, closed by its OK. This one gets the popup
        // that later presses get.
        game.Click("Reveal");
        camera.Snap("second");

        // Needs a new game, since the deal is fixed at launch and this picture wants one in which
        // Reveal has no move to show.
        game = camera.Launch(new GameSetup { Deal = Deals.OneMoveFromWin });
        game.Click("Reveal");
        camera.Snap("no-move");
    }
}
