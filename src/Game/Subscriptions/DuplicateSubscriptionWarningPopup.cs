namespace Derevezir.Game;

/// <summary>Stops a player whose subscription still renews from paying for a second one.</summary>
public sealed class DuplicateSubscriptionWarningPopup : Popup
{
    public DuplicateSubscriptionWarningPopup() =>
        Content = Kit.Dialog(
            Kit.Medallion(Icons.Info),
            Kit.Title("DuplicateSubscriptionTitle"),
            Kit.Body("DuplicateSubscriptionBody"),
            Kit.ButtonRow(Kit.PrimaryButton("DuplicateSubscriptionManage", DeviceUtil.OpenManageSubscriptions))).WithClose(Dismiss);
}
