namespace Derevezir.Game;

/// <summary>Explains, the first time, that a date after today costs a video.</summary>
public sealed class FirstTimeFutureDayPopup : Popup
{
    public FirstTimeFutureDayPopup(Action okAction)
    {
        DismissOnVacuum = true;
        Content = Kit.Dialog(
            Kit.Medallion(Icons.Calendar),
            Kit.Title("FutureDayTitle"),
            Kit.Body("FutureDayBody"),
            Kit.ButtonRow(Kit.PrimaryButton("CalendarWatchVideo", Dismiss + okAction, Icons.Video))).WithClose(Dismiss);
    }
}
