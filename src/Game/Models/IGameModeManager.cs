namespace Derevezir.Game;

/// <summary>What has to happen when the game of one mode changes.</summary>
internal interface IGameModeManager
{
    void UpdateGame(Action<GameModel> change);
    TResult UpdateGame<TResult>(Func<GameModel, TResult> change);
}
