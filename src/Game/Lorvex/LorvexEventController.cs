namespace Derevezir.Game;

/// <summary>Sends the earn events. The daily login is sent freely, since the server credits only the first of a day.</summary>
public sealed class LorvexEventController : ILorvexEventController
{
    private const string CompleteGame = "EARN_METHOD_COMPLETE_GAME";
    private const string DailyLogin = "EARN_METHOD_DAILY_LOGIN";

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    private static IGameServer Server => QSM.Get.GameServer;

    public void Init() => SetDailyLoginEventOnRefreshStatus();

    public void SendCompleteGameEvent() => Send(CompleteGame, App.Get.Game.AddLoyaltyToMostRecentlyWonGameIfActive);

    public void SendDailyLoginEvent() => Send(DailyLogin, _ => { });

    private static void SetDailyLoginEventOnRefreshStatus() => Server.SetRefreshGameEvents([new GameEvent(DailyLogin)]);

    private static void Send(string earnMethod, Action<GameEvent.Response> onEarned)
    {
        Server.PushGameEvent(new GameEvent(earnMethod));
        Server.SendPushedGameEvents(result => result.IfOk(onEarned), Timeout);
    }
}
