/*
 * Takes the loyalty program through its screens and pictures each one. Joining follows a player
 * from the locked button through a win, signing in and the rewards store to a lost connection,
 * Popups raises the popups directly, and TierArea visits the silver coin store. What is available
 * depends on the remote settings given at launch, so each method starts a game with its own. Both
 * local functions named Show end in a picture, but one clicks a control first and the other
 * presents a popup.
 */
namespace Derevezir.Gallery;

/// <summary>The loyalty program: its button, menu and popups, signing in, the rewards store, and the store's tier area.</summary>
internal static class LoyaltyShots
{
    private const string Offline = """{"http": {"request": {"fails": true}}}""";

    public static void Joining(Camera camera)
    {
        // The button is locked until one game has been played, so the deal is a move from won: the
        // locked picture comes first, then a quick win opens the program.
        var game = camera.Launch(new GameSetup
        {
            Deal = Deals.OneMoveFromWin,
            Remote = """{"lorvex_variant": 1, "lorvex_tiers_enabled": true, "lorvex_lock_until_game": 1}""",
        });
        Show("LorvexLockedButton", "locked");
        game.WinQuickly();
        game.Wait(3);
        camera.Snap("results");
        Show("NewGame", "welcome");
        Show("LorvexViewNow", "menu");
        Show("LorvexSignIn", "sign-in");
        Show("LorvexSignInSocial", "sign-in-sheet");
        game.Click("SignInContinue");
        // Signing in is given 31 seconds of waiting before its result is pictured.
        game.Wait(31);
        camera.Snap("signed-in");
        Show("LorvexSignOut", "disconnect");
        game.Click("Cancel");
        Show("ViewRewards", "rewards-store");
        Show("tier4", "reward");
        // Requests begin to fail only now, after the store and the reward have been pictured, and
        // before the panel closes, so that what follows is the offline screen.
        game.Platform.Settings.Change(Offline);
        Show("PanelClose", "offline");

        // The picture shows what the click led to, not the control that was clicked.
        void Show(string control, string shot)
        {
            game.Click(control);
            camera.Snap(shot);
        }
    }

    public static void Popups(Camera camera)
    {
        var game = camera.Launch(new GameSetup { Remote = """{"lorvex_variant": 1, "lorvex_lock_until_game": 0}""" });
        game.Click("LorvexButton");
        camera.Snap("menu-without-tiers");
        game.Escape();

        Show(new TiersPopUp(new(3, 940, false, 300, 1500, Clock.Now, Clock.Now.AddDays(41))), "tier");
        Show(new LorvexLifetimeCapPopup(LorvexLifetimeCapPopup.CapType.Daily, () => { }), "daily-cap");
        Show(new LorvexLifetimeCapPopup(LorvexLifetimeCapPopup.CapType.Lifetime, () => { }), "lifetime-cap");
        Show(new LorvexPurchaseErrorPopup(LorvexPurchaseErrorPopup.State.NotLoggedIn), "purchase-error");

        // This popup does not go through Show, which would close it after its picture. It has to
        // stay open beneath the next one, so two Escapes follow: the one in Show for the upper
        // popup, then one for this.
        QSM.Get.Popup.EnqueuePopup(new TiersPopUp(new(2, 400, false, 300, 1500, Clock.Now, Clock.Now.AddDays(9))));
        game.Settle();
        Show(new LorvexPurchaseErrorPopup(LorvexPurchaseErrorPopup.State.HigherTierNeeded), "popup-over-popup", now: true);
        game.Escape();

        void Show(Popup popup, string shot, bool now = false)
        {
            if (now)
            {
                // A queued popup would wait for the open one to close, so the one meant to lie on
                // top is shown at once.
                QSM.Get.Popup.ShowNow(popup);
            }
            else
            {
                QSM.Get.Popup.EnqueuePopup(popup);
            }

            game.Settle();
            camera.Snap(shot);
            game.Escape();
        }
    }

    public static void TierArea(Camera camera)
    {
        var game = camera.Launch(new GameSetup
        {
            Remote = """{"lorvex_variant": 1, "lorvex_tiers_enabled": true, "silver_coin_variant": true}""",
        });
        game.App.Menu.Show(MenuController.MenuType.SilverCoinStore);
        game.Settle();
        camera.Snap("store");
        game.Click("LorvexSignIn");
        // Escape closes what the sign-in click opened, so that the store is in view again for the
        // second picture.
        game.Escape();
        camera.Snap("tier-area");
    }
}
