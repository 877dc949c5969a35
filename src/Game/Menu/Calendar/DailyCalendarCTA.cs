namespace Derevezir.Game;

/// <summary>Invites a player who has never opened the calendar to try the daily challenge.</summary>
public sealed class DailyCalendarCTA : Popup
{
    private readonly bool _openDailyGame;

    /// <param name="openDailyGame">Whether its button plays today's game before it closes, settled as it is made.</param>
    public DailyCalendarCTA(bool openDailyGame)
    {
        _openDailyGame = openDailyGame;
        DismissOnVacuum = true;
        Content = Kit.Dialog(
            Kit.Banner(CalendarInfoPopup.Trophies()),
            Kit.Title("DailyCTATitle"),
            Kit.Body("DailyCTABody"),
            Kit.ButtonRow(Kit.PrimaryButton("DailyCTAPlay", Play, Icons.Calendar)));
    }

    private void Play()
    {
        if (_openDailyGame)
        {
            App.Get.Game.OpenDailyGame(QSDate.Today(), OpenedFrom.DailyCalendarCTA);
        }

        QSM.Get.Popup.CloseCurrentPopup();
    }
}
