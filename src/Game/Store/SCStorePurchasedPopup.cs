namespace Derevezir.Game;

/// <summary>A quieter way than <see cref="UnlockAnimation"/> to hand over a purchase: use it, or go to the themes.</summary>
public sealed class SCStorePurchasedPopup : Popup
{
    private const float DisplayRem = 160;

    public SCStorePurchasedPopup(Sprite rewardGraphic, AssetId assetId, ContentType contentType)
    {
        Content = Kit.Dialog(
            Kit.Banner(Kit.Box(RewardDisplay.For(assetId, rewardGraphic)).Tall(DisplayRem)),
            Kit.Title("ThanksForPurchasing"),
            Kit.ButtonRow(Kit.SecondaryButton("ThemesTitle", ShowThemes), Kit.RewardButton("UnlockDialogUseNow", Equip)))
            .WithClose(Dismiss);

        void Equip() => ThemeSlot.For(contentType)?.SelectedId = assetId.Id;
    }

    private void ShowThemes()
    {
        Dismiss();
        App.Get.Menu.ForceCloseAllAndShow(MenuType.Themes);
    }
}
