/*
 * Holds at most one saved game and tells listeners when it is updated. LoadGameModel has to come
 * first: until then updates, GetGameId and UpdateMetaData throw through Loaded, while reading
 * gives none and saving or resetting does nothing. Both UpdateGameModel overloads change the model
 * in place and then raise the event. Loading and resetting do not raise it here; UpdateMetaData
 * does so on request.
 */
namespace Derevezir.Game;

/// <summary>Loads, saves and updates the game of one live-event deal at a time.</summary>
public sealed class LiveEventGameModelDataController : ILiveEventGameModelDataController
{
    private PersistedModel<GameModel>? _gameModel;

    private event Action<GameModel>? OnGameModelUpdated;

    public Option<GameModel> ReadGameModel() => Option.NonNull(_gameModel?.Model);

    public void SaveGameModel() => _gameModel?.ManualSave();

    public void LoadGameModel(LiveEventGameId id, int dealIndex)
    {
        // Comes before the field is replaced, as nothing here refers to the previous game
        // afterwards. On the first load there is nothing to save.
        SaveGameModel();
        _gameModel = SaveFiles.Game(id.GameKeyString, () => LiveEventGameManager.GetNewLiveEventGame(id, dealIndex));
    }

    public void ResetGameModel()
    {
        if (_gameModel?.Model is { } game && game.LiveEventGameId.IsSome())
        {
            // The id is handed on to the new model; without it GetGameId would have nothing to
            // unwrap and the next reset would be skipped.
            _gameModel.Update(GameModel.FromGameState(game.GetInitialGameState(), liveEventGameId: game.LiveEventGameId));
        }
    }

    public void UpdateGameModel(Action<GameModel> change)
    {
        var model = Loaded("LiveEventGameModelDataController.UpdateGameModel: Game model is not loaded.");
        model.UpdateInPlace(change);
        OnGameModelUpdated?.Invoke(model.Model);
    }

    public TResult UpdateGameModel<TResult>(Func<GameModel, TResult> change)
    {
        var model = Loaded("LiveEventGameModelDataController.UpdateGameModel: Game model is not loaded.");
        var result = model.UpdateInPlace(change);
        // Listeners run after the change and before the caller gets the result.
        OnGameModelUpdated?.Invoke(model.Model);
        return result;
    }

    public void AddOnGameModelUpdated(Action<GameModel> callback) => OnGameModelUpdated += callback;

    public void RemoveOnGameModelUpdated(Action<GameModel> callback) => OnGameModelUpdated -= callback;

    public LiveEventGameId GetGameId() =>
        Loaded("LiveEventGameModelDataController.GetGameId: Game model is not loaded.").Model.LiveEventGameId.Unwrap();

    public void UpdateMetaData()
    {
        var game = Loaded("LiveEventGameModelDataController.UpdateMetaData: Game model is not loaded.").Model;
        OnGameModelUpdated?.Invoke(game);
    }

    private PersistedModel<GameModel> Loaded(string errorIfNotLoaded) =>
        _gameModel ?? throw new InvalidOperationException(errorIfNotLoaded);
}
