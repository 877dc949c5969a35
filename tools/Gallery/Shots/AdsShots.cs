/*
 * Three scripts that Script.Find discovers by the class name's ending and the single Camera
 * parameter, so their names are also what the command line matches. Each launches a game of its
 * own and clicks through it in order, every click relying on the screen that the one before has
 * left.
 */
namespace Derevezir.Gallery;

/// <summary>The sample ads, the wait for one, and buying freedom from them.</summary>
internal static class AdsShots
{
    public static void Samples(Camera camera)
    {
        var game = camera.Launch(new GameSetup { Services = """{"ads": {"unattended": false}}""" });
        camera.Snap("banner");

        game.Click("Game");
        game.Click("MenuNewGame");
        camera.Snap("interstitial");
        game.Click("CloseAd");

        // Not awaited, because the script itself must move the game's time on: 1.2 seconds for a
        // picture during the video, then until it settles.
        QSM.Get.Ads.ShowRewardedVideoAsync(Checkpoint.CheatRequest).Forget();
        game.Wait(1.2f);
        camera.Snap("video");
        game.Settle();
        camera.Snap("video-watched");
        game.Click("CloseAd");

        QSM.Get.Ads.OpenMediationDebugger();
        game.Settle();
        camera.Snap("mediation-debugger");
    }

    public static void NoFill(Camera camera)
    {
        var game = camera.Launch(new GameSetup { Services = """{"ads": {"interstitial": {"load": {"fails": true}}}}""" });
        game.Click("Game");
        // Settling here could run past the wait that the next pictures are to show.
        game.Click("MenuNewGame", settle: false);
        game.Wait(0.5f);
        camera.Snap("waiting");
        // Eight frames by default, so one every 2.2 / 7 = 0.31 seconds.
        camera.Strip("suits", seconds: 2.2f);
    }

    public static void Subscriptions(Camera camera)
    {
        var game = camera.Launch();
        game.Click("Game");
        game.Click("MenuSettings");
        game.Click("SettingsRemoveAds");
        camera.Snap("offers");

        game.Click("OneMonth");
        camera.Snap("purchase");
        game.Click("CancelPurchase");
        camera.Snap("purchase-failed");
        game.Click("OK");

        game.Click("OneMonth");
        game.Click("ConfirmPurchase");
        camera.Snap("subscribed");
        game.Click("OneYear");
        camera.Snap("already-subscribed");

        game.Escape();
        game.Escape();
        game.Click("Restore purchases");
        game.Settle();
        camera.Snap("restored");
    }
}
