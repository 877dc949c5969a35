namespace Derevezir.Game;

/// <summary>The live-event game in play; each change is announced to the event's records.</summary>
public sealed class LiveEventGameManager(ILiveEventGameModelDataController data) : IGameModeManager
{
    public Option<GameModel> ReadGame => data.ReadGameModel();

    public static GameModel GetNewLiveEventGame(LiveEventGameId id, int dealIndex) =>
        GameModel.FromGameState(GameStateLoader.LoadGameStateFromIndex(dealIndex), liveEventGameId: id);

    public void OpenGame(LiveEventGameId id, int dealIndex)
    {
        data.LoadGameModel(id, dealIndex);
        data.UpdateMetaData();
    }

    public void UpdateGame(Action<GameModel> change) => data.UpdateGameModel(change);

    public TResult UpdateGame<TResult>(Func<GameModel, TResult> change) => data.UpdateGameModel(change);

    public void UpdateGameSkipSaveSkipMetaData(Action<GameModel> change) => data.UpdateGameModel(change);

    public void ResetGame() => data.ResetGameModel();
}
