namespace Derevezir.Game;

/// <summary>Stops a player whose subscription still renews from paying for a second one.</summary>
public sealed class DuplicateSubscriptionWarningPopup : Popup
{
    // Narrower than the offers that it covers, so that the two read as layers.
    private const float WidthRem = 340;

    public DuplicateSubscriptionWarningPopup()
    {
        var dialog = Kit.Dialog(
            Kit.Medallion(Icons.Info),
            Kit.Title("DuplicateSubscriptionTitle"),
            Kit.Body("DuplicateSubscriptionBody"),
            Kit.ButtonRow(Kit.PrimaryButton("DuplicateSubscriptionManage", DeviceUtil.OpenManageSubscriptions)));
        dialog.Panel.Wide(WidthRem);
        Content = dialog.WithClose(OnCloseButtonClick);
    }

    private static void OnCloseButtonClick() => QSM.Get.Popup.CloseCurrentPopup();
}
