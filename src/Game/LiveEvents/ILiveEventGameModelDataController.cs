namespace Derevezir.Game;

/// <summary>Keeps the saved games of live-event deals, one of which is loaded at a time.</summary>
public interface ILiveEventGameModelDataController
{
    Option<GameModel> ReadGameModel();
    void SaveGameModel();

    /// <summary>Saves the loaded game, then loads this deal's, or starts it from that line of the deal list.</summary>
    void LoadGameModel(LiveEventGameId id, int dealIndex);

    void ResetGameModel();
    void UpdateGameModel(Action<GameModel> change);
    TResult UpdateGameModel<TResult>(Func<GameModel, TResult> change);
    void AddOnGameModelUpdated(Action<GameModel> callback);
    void RemoveOnGameModelUpdated(Action<GameModel> callback);
    LiveEventGameId GetGameId();

    /// <summary>Tells the listeners of the loaded game without changing it.</summary>
    void UpdateMetaData();
}
