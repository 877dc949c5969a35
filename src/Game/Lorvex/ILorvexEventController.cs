namespace Derevezir.Game;

/// <summary>Reports what earns loyalty points to the game server.</summary>
public interface ILorvexEventController
{
    void Init();

    void SendCompleteGameEvent();

    void SendDailyLoginEvent();
}
