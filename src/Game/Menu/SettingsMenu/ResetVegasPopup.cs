namespace Derevezir.Game;

/// <summary>Asks before the Vegas cash gathered over earlier games goes back to nothing.</summary>
public sealed class ResetVegasPopup : Popup
{
    public ResetVegasPopup() =>
        Content = Kit.Dialog(
            Kit.Medallion(Icons.Restart, Tone.SoftDanger),
            Kit.Title("ResetVegasTitle"),
            Kit.Body("ResetVegasBody"),
            Kit.ButtonRow(Kit.SecondaryButton("Cancel", Dismiss), Kit.DangerButton("ResetVegasConfirm", Reset)));

    private void Reset()
    {
        App.Get.Settings.SetVegasCumulatedCash(0);
        Events.ResetVegasCumulative();
        Dismiss();
    }
}
