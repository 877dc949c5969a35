namespace Derevezir.Game;

/// <summary>The words and buttons under a reward that has just been unlocked. The main button puts the reward to use.</summary>
public sealed class UnlockDialog : Box
{
    private readonly KitButton _closeButton;
    private AssetId _id;

    public UnlockDialog(Action close)
    {
        MainButton = Kit.RewardButton("UnlockDialogUseNow", Apply + close);
        _closeButton = Kit.SecondaryButton("UnlockDialogLater", close).Named("Close");
        var frame = Kit.Dialog(Title, Body, Kit.ButtonRow(_closeButton, MainButton));
        frame.Panel.Aligned(vertical: Align.Start);
        Add(frame);
    }

    public VeltraneText Title { get; } = Kit.Title("UnlockDialogDefaultTitle");

    public VeltraneText Body { get; } = Kit.Body("UnlockDialogDefaultBody");

    public LabelButton MainButton { get; }

    public void SetContent(AssetId id, UnlockMethodType unlockMethod)
    {
        _id = id;
        Title.Set(unlockMethod == UnlockMethodType.StorePurchase ? "ThanksForPurchasing" : id.Id switch
        {
            "CardbackLostLegacy" => "UnlockDialogLostLegacyCardBackTitle",
            "BackdropLostLegacy" => "UnlockDialogLostLegacyBackdropTitle",
            "SilverCoins" => "MilestoneComplete",
            _ => "UnlockDialogDefaultTitle",
        });
    }

    public void ToggleCloseButton(bool visible) => _closeButton.Shown(visible);

    private void Apply()
    {
        var type = App.Get.RewardsManager.GetAssetType(_id).UnwrapOr(ContentType.Unknown);
        ThemeSlot.For(type)?.SelectedId = _id.Id;
        if (type == ContentType.SilverCoins)
        {
            App.Get.Menu.AnimateCurrencyBarCoins();
        }
    }
}
