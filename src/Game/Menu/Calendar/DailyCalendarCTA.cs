namespace Derevezir.Game;

/// <summary>Invites a player who has never opened the calendar to try the daily challenge.</summary>
public sealed class DailyCalendarCTA : Popup
{
    /// <param name="openDailyGame">Whether its button opens today's game before it closes; its words say the same either way.</param>
    public DailyCalendarCTA(bool openDailyGame)
    {
        DismissOnVacuum = true;
        Content = Kit.Dialog(
            Kit.Banner(CalendarInfoPopup.Trophies()),
            Kit.Title("DailyCTATitle"),
            Kit.Body("DailyCTABody"),
            Kit.ButtonRow(Kit.PrimaryButton("DailyCTAPlay", () => OnPlay(openDailyGame), Icons.Calendar)));
    }

    private void OnPlay(bool openDailyGame)
    {
        if (openDailyGame)
        {
            App.Get.Game.OpenDailyGame(QSDate.Today(), OpenedFrom.DailyCalendarCTA);
        }

        Dismiss();
    }
}
