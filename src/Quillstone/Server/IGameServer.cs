namespace QS;

/// <summary>The device's account on the studio's game server, and the loyalty events that it reports.</summary>
public interface IGameServer
{
    /// <summary>True until a request fails, and again from the next success.</summary>
    bool IsConnected();

    Option<UserAccount> GetUserAccount();

    /// <summary>Queues the event, or drops it while the loyalty program is off.</summary>
    void PushGameEvent(GameEvent gameEvent);

    /// <summary>Uploads the queue, once. With nothing to send, or no account yet, it doesn't call back.</summary>
    void SendPushedGameEvents(Action<Result<GameEvent.Response, GameEvent.Error>> onResponse, TimeSpan timeout);

    /// <summary>Answers whether the anonymous account was merged with the sign-in.</summary>
    Task<bool> LoginWithFacebook(string startedFrom);

    /// <inheritdoc cref="LoginWithFacebook"/>
    Task<bool> LoginWithApple(string startedFrom);

    /// <summary>Changes to a new anonymous account. If none can be made, the player stays signed in.</summary>
    Task Logout();

    void SetAnalyticParamsGetter(Func<ILoyaltyCenter.AnalyticParams> getParams);

    Option<Func<ILoyaltyCenter.AnalyticParams>> GetAnalyticParamsGetter();

    Task RefreshSunvestaStatusWithCurrentUserAccount();

    /// <summary>The events to submit with every refresh of the status.</summary>
    void SetRefreshGameEvents(List<GameEvent> gameEvents);
}
