namespace Derevezir.Game;

/// <summary>Has the toolbar's menu button point out the daily challenge, once, to a winner who has not found it.</summary>
public sealed class MenuButtonView : Component
{
    /// <summary>Answers whether the invitation was queued.</summary>
    public bool AttemptToShowDailyCalendarCTA()
    {
        var app = App.Get;
        var (remote, daily) = (app.RemoteConfigClient, app.SaveData.DailyGame);
        var isDue = remote.DailyCalendarCTAEnabled.Get()
            && daily.GetCalendarFirstOpenDate().IsNone()
            && app.Stats.GetGamesWon(GameMode.Classic) >= remote.DailyCalendarCTANumGamesToShow.Get()
            && !app.Metrics.GetHasSeenDailyCalendarCTA();
        if (isDue)
        {
            QSM.Get.Popup.EnqueuePopup(new DailyCalendarCTA(remote.DailyCalendarCTATakesUserToDailyGame.Get() && !daily.IsTodayWon()));
            app.Metrics.SetHasSeenDailyCalendarCTA();
        }

        return isDue;
    }
}
