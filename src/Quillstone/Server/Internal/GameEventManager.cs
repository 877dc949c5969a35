/*
 * Collects earn events in a list until a caller uploads them as one bundle.
 * SendAndUpdateSunvestaStatus hands the list to the ServerApi and reports back twice over: the
 * caller gets the points or an error within the timeout, and the status callback gets the new
 * status from a successful answer.
 */
using QS.Server;

namespace QS;

/// <summary>The earn events that wait for their upload. They are sent once: an error loses them, and so does quitting.</summary>
internal sealed class GameEventManager(ServerApi api)
{
    private static readonly TaggedLog Log = new("Game Event Manager");

    private List<GameEvent> _gameEventCache = [];

    public void Push(GameEvent gameEvent) => _gameEventCache.Add(gameEvent);

    public bool isEmpty() => _gameEventCache.Count == 0;

    /// <summary>An answer that is too late for <paramref name="onResponse"/> still updates the status.</summary>
    public void SendAndUpdateSunvestaStatus(
        UserAccount account,
        Action<Result<GameEvent.Response, GameEvent.Error>> onResponse,
        TimeSpan timeout,
        Action<Option<SunvestaStatus>> updateSunvestaStatus)
    {
        // The list is swapped before the upload starts, so events pushed while it is under way go
        // into the next bundle and the one being sent doesn't change.
        var eventsToSend = _gameEventCache;
        _gameEventCache = [];
        AsyncTaskUtil.WaitAtMost(
            timeout,
            api.SubmitGameEventBundle(account, eventsToSend),
            outcome => onResponse(ToResponse(outcome, eventsToSend)),
            result => result.IfOk(answer => updateSunvestaStatus(answer.sunvestaStatus))).Forget();
    }

    private static Result<GameEvent.Response, GameEvent.Error> ToResponse(
        Option<Result<ServerApi.SubmitBundleResponse>> outcome, List<GameEvent> events)
    {
        // No outcome means that the time ran out. The entry for support is written here because
        // SubmitGameEventBundle writes its own only once it ends, so a late answer adds a second
        // one.
        if (!outcome.Is(out var result))
        {
            Log.Info("Timeout sending game event bundle");
            CustomerSupport.LogEarnEventResult(events.Select(gameEvent => gameEvent.Name), "GameEvent.Error.Timeout");
            return GameEvent.Error.Timeout;
        }

        if (!result.Is(out var answer))
        {
            Log.Info($"Failed to send game event bundle: {result.UnwrapError()}");
            // This one error covers a missing session, a failed call and a tier period that cannot
            // be read; the log line above tells them apart.
            return GameEvent.Error.ServerError;
        }

        return answer.gameEventResponse;
    }
}
