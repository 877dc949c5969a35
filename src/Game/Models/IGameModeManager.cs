namespace Derevezir.Game;

/// <summary>Where the game of one mode is kept, and what has to happen when it changes.</summary>
internal interface IGameModeManager
{
    /// <summary>None until a game of the mode has been opened.</summary>
    Option<GameModel> ReadGame { get; }

    void UpdateGame(Action<GameModel> change);
    TResult UpdateGame<TResult>(Func<GameModel, TResult> change);
}
