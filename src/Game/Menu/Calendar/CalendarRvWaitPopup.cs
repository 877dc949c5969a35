/*
 * Builds a dialog whose OK button and close control both only dismiss it, so nothing is retried or
 * queued from here.
 */
namespace Derevezir.Game;

/// <summary>Says that no rewarded video is ready yet.</summary>
public sealed class CalendarRvWaitPopup : Popup
{
    public CalendarRvWaitPopup()
    {
        DismissOnVacuum = true;
        Content = Kit.Dialog(
            Kit.Medallion(Icons.Video),
            Kit.Title("VideoWaitTitle"),
            Kit.Body("VideoWaitBody"),
            Kit.ButtonRow(Kit.PrimaryButton("OK", Dismiss))).WithClose(Dismiss);
    }
}
