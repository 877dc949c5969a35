/*
 * Walks through the store in one game: an offer beyond the player's means, a purchase, what is
 * owned afterwards, and the popups around them. Real clicks are mixed with popups queued by hand
 * for states that the walk does not reach. The order matters, because the wallet and the owned
 * items carry over from step to step.
 */
namespace Derevezir.Gallery;

/// <summary>The silver-coin store, and a purchase from start to finish.</summary>
internal static class StoreShots
{
    public static void Buying(Camera camera)
    {
        var game = camera.Launch(new GameSetup { Remote = ThemesShots.SilverCoins });
        Open(game);
        camera.Snap("store");

        game.Click("Offer3");
        camera.Snap("too-few-coins");

        game.Click("OK");
        game.Click("Offer1");
        camera.Snap("confirm");

        game.Click("Cancel");
        var (first, thumbnail) = (game.App.StoreManager.GetId(0), game.App.StoreManager.GetThumbnailGraphic(0).Unwrap());
        // Takes the first item's real id and picture but sets the price to 9999, so the dialog
        // appears as it does for a player who cannot pay.
        QSM.Get.Popup.EnqueuePopup(new SCStoreConfirmationPopup(new StoreCardState(first, thumbnail, 9999, false, false)));
        game.Settle();
        camera.Snap("confirm-too-dear");

        game.Click("Cancel");
        game.Click("Offer1");
        // The click must not settle, or the unlocking would be over before the strip begins.
        game.Click("StoreBuy", settle: false);
        camera.Strip("unlocking", seconds: 1.6f);
        game.Wait(1);
        camera.Snap("unlocked");

        game.Click("UnlockDialogUseNow");
        // Offer3 was too dear at the start; these coins pay for the backdrop bought below.
        game.App.SaveData.UpdatePlayerWallet(wallet => wallet.AddSilverCoins(5000));
        Open(game);
        camera.Snap("owned");

        game.Click("Offer6");
        camera.Snap("confirm-mystery-box");

        game.Click("Cancel");
        game.Click("Offer5");
        game.Click("StoreBuy");
        game.Wait(1);
        camera.Snap("unlocked-backdrop");

        game.Click("Close");
        // Queues the purchased popup directly; nothing is bought here.
        var (id, picture) = (game.App.StoreManager.GetId(0), game.App.StoreManager.GetThumbnailGraphic(0).Unwrap());
        QSM.Get.Popup.EnqueuePopup(new SCStorePurchasedPopup(picture, id, ContentType.CardBack));
        game.Settle();
        camera.Snap("purchased");
    }

    private static void Open(GameDriver game)
    {
        game.Click("Game");
        game.Click("CurrencyBarStore");
    }
}
