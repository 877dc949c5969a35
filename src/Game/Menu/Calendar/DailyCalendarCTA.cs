namespace Derevezir.Game;

/// <summary>Invites a player who has never opened the calendar to try the daily challenge.</summary>
public sealed class DailyCalendarCTA : Popup
{
    public DailyCalendarCTA(bool openDailyGame)
    {
        DismissOnVacuum = true;
        var playButton = openDailyGame
            ? Kit.PrimaryButton("DailyCTAPlay", PlayToday, Icons.Calendar)
            : Kit.PrimaryButton("DailyCTAGotIt", Dismiss);
        Content = Kit.Dialog(
            Kit.Banner(CalendarInfoPopup.Trophies()),
            Kit.Title("DailyCTATitle"),
            Kit.Body("DailyCTABody"),
            Kit.ButtonRow(playButton));
    }

    private void PlayToday()
    {
        App.Get.Game.OpenDailyGame(QSDate.Today(), OpenedFrom.DailyCalendarCTA);
        Dismiss();
    }
}
