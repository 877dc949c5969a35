namespace Derevezir.Game;

/// <summary>Asks before the player leaves the signed-in account, and stays until the server has answered.</summary>
public sealed class DisconnectLorvexPopupView : Popup
{
    public DisconnectLorvexPopupView()
    {
        DismissOnVacuum = true;
        Content = Kit.Dialog(
                Kit.Medallion(Icons.User),
                Kit.Title("LorvexDisconnectTitle"),
                Kit.Body("LorvexDisconnectBody"),
                Kit.ButtonRow(
                    Kit.SecondaryButton("Cancel", Dismiss),
                    Kit.DangerButton("LorvexDisconnect", () => LogOutAndClose().Forget())))
            .WithClose(Dismiss);
    }

    private async Task LogOutAndClose()
    {
        await QSM.Get.GameServer.Logout();
        Dismiss();
    }
}
