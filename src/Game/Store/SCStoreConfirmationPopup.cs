namespace Derevezir.Game;

/// <summary>Asks whether to spend silver coins on an offer, and makes the purchase.</summary>
public sealed class SCStoreConfirmationPopup : Popup
{
    private const float DisplayRem = 160;

    private static readonly VeltraneColor TooDear = VeltraneColor.New(0.85f, 0.15f, 0.15f, 1);

    private readonly StoreCardState _offer;
    private readonly LabelButton _confirmButton;

    public SCStoreConfirmationPopup(StoreCardState offer)
    {
        _offer = offer;
        _confirmButton = Kit.RewardButton("StoreBuy", Purchase);
        _confirmButton.Face.Add(SilverCoin.Icon(24), Kit.Text(offer.PriceText, TypeScale.Button, Tone.Reward.Ink));
        DismissOnVacuum = true;
        Content = Kit.Dialog(
            Kit.Banner(Kit.Box(offer.MakeDisplay()).Tall(DisplayRem)),
            Kit.Title(offer.IsMysteryBox ? "PurchaseMysteryItem" : "PurchaseItem"),
            Kit.ButtonRow(Kit.SecondaryButton("Cancel", Dismiss), _confirmButton));

        // The store asks only when the coins are there; this shows if the balance changed in between.
        if (!CanAfford)
        {
            _confirmButton.Colors.UpdateColors(TooDear, TooDear, TooDear, TooDear, TooDear);
            _confirmButton.DimsWhenDisabled = false;
            _confirmButton.Interactable = false;
        }
    }

    private bool CanAfford => App.Get.SaveData.ReadPlayerWallet.CanAffordSilverCoins(_offer.Price);

    private void Purchase()
    {
        if (!CanAfford)
        {
            return;
        }

        var (app, id) = (App.Get, _offer.ContentId);

        // A link can make a gift of it while the question is open.
        if (app.SaveData.ReadPlayerWallet.HasUnlockedContent(id))
        {
            app.Menu.RefreshStoreContent();
            Dismiss();
            return;
        }

        Events.InGameStoreItemPurchased(_offer.Price, _offer.IsMysteryBox ? "mystery_box" : id.Id);

        // One write, so that a crash cannot take the coins and keep the goods.
        app.SaveData.UpdatePlayerWallet(wallet =>
        {
            wallet.SpendSilverCoins(_offer.Price);
            wallet.UnlockContent(id, UnlockMethodType.StorePurchase);
        });
        app.Menu.AnimateCurrencyBarCoins();
        app.SaveData.SaveGameModels();
        app.Menu.ForceCloseAllMenus();
        Dismiss();
        Celebrate(id);
        if (_offer.IsMysteryBox)
        {
            app.StoreManager.RefreshMysteryBox();
        }
    }

    private void Celebrate(AssetId id)
    {
        var unlock = new UnlockAnimation();
        unlock.SetUnlock(RewardDisplay.For(id, _offer.PromoGraphic), id, UnlockMethodType.StorePurchase);
        QSM.Get.Popup.EnqueuePopup(unlock);
    }
}
