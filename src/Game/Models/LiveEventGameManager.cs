/*
 * Passes the work on a live-event game to its data controller: OpenGame loads a deal, and changes,
 * the reset and all reads then go through the same controller. The reads work on an optional game,
 * so while none is loaded they answer zero or false instead of failing.
 */
namespace Derevezir.Game;

/// <summary>The live-event game in play; each change is announced to the event's records.</summary>
public sealed class LiveEventGameManager(ILiveEventGameModelDataController data) : IGameModeManager
{
    public Option<GameModel> ReadGame => data.ReadGameModel();

    /// <summary>
    /// Only builds the game from the deal at this index and tags it with the event's id; the
    /// controller is not touched.
    /// </summary>
    public static GameModel GetNewLiveEventGame(LiveEventGameId id, int dealIndex) =>
        GameModel.FromGameState(GameStateLoader.LoadGameStateFromIndex(dealIndex), liveEventGameId: id);

    public void OpenGame(LiveEventGameId id, int dealIndex)
    {
        data.LoadGameModel(id, dealIndex);
        data.UpdateMetaData();
    }

    public void UpdateGame(Action<GameModel> change) => data.UpdateGameModel(change);

    public TResult UpdateGame<TResult>(Func<GameModel, TResult> change) => data.UpdateGameModel(change);

    public void ResetPuzzleGame() => data.ResetGameModel();

    public int GetCurrentGameScore() => ReadGame.Map(game => game.Score).UnwrapOr(0);

    public int GetCurrentGameMoveCount() => ReadGame.Map(game => game.MoveCount).UnwrapOr(0);

    public TimeSpan GetCurrentGameTimeToAddToTotalTimeStat() =>
        ReadGame.Map(game => game.GetTimeToAddToTotalTimeStat()).UnwrapOr(TimeSpan.Zero);

    public bool HasStarted() => ReadGame.Map(game => game.HasStarted).UnwrapOr(false);
}
