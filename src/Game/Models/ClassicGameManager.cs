using static Derevezir.Game.CuratedGameLoader;

namespace Derevezir.Game;

/// <summary>The one classic game, and the choice of its next deal: the curated deals in order, then shuffled decks.</summary>
public sealed class ClassicGameManager(ISaveData saveData, IMetricsController metrics) : IGameModeManager
{
    /// <summary>Always there: the save root makes one when none was saved.</summary>
    public GameModel ReadGame => saveData.ReadClassicGame;

    public static GameModel GetNewClassicGame(Option<GameState> maybeGameStateOverride) =>
        maybeGameStateOverride.Is(out var board) ? GameModel.FromGameState(board) : GameModel.FromCardStack(CardStack.ShuffledDeck());

    public void SetNewClassicGame(Option<GameState> maybeGameStateOverride) => SetGame(
        maybeGameStateOverride.IsNone() && ConsumeNextCuratedGame().Is(out var curated)
            ? GameModel.FromGameState(curated.GameState, curatedGameInfo: curated.CuratedGameInfo)
            : GetNewClassicGame(maybeGameStateOverride));

    /// <summary>Replaces the classic game in memory; it reaches the disk with the next save of the games.</summary>
    public void SetGame(GameModel game) => saveData.SetClassicGame(game);

    public void UpdateGame(Action<GameModel> change) => saveData.UpdateClassicGame(change);

    public TResult UpdateGame<TResult>(Func<GameModel, TResult> change) => saveData.UpdateClassicGame(change);

    public void UpdateGameSkipSave(Action<GameModel> change) => saveData.UpdateClassicGameSkipSave(change);

    private Option<CuratedGameBundle> ConsumeNextCuratedGame()
    {
        if (metrics.GetHasCompletedCuratedGames() || App.Get.RemoteConfigClient.CuratedGamesSet.GetCached().IsEmpty())
        {
            return Option.None;
        }

        var result = GetCuratedGameBundleForIndex(metrics.GetCuratedGamesIndex());
        if (result.Is(out var bundle))
        {
            if (bundle.IsFinalGame)
            {
                metrics.SetHasCompletedCuratedGames();
            }

            metrics.IncrementCuratedGamesIndex();
            return bundle;
        }

        // An ill-formed set may be mended on the server, so the player keeps their place in it.
        switch (result.UnwrapError())
        {
            case CuratedGameLoadError.MalformedEncoding:
                metrics.IncrementCuratedGamesIndex();
                break;
            case CuratedGameLoadError.OutOfBounds:
                metrics.SetHasCompletedCuratedGames();
                break;
        }

        return Option.None;
    }
}
