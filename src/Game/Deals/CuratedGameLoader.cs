namespace Derevezir.Game;

/// <summary>Reads one deal of the curated set in remote configuration.</summary>
public static class CuratedGameLoader
{
    public enum CuratedGameLoadError
    {
        MalformedEncoding,
        IllFormedJson,
        OutOfBounds,
    }

    public static Result<CuratedGameBundle, CuratedGameLoadError> GetCuratedGameBundleForIndex(int index) =>
        GetCompleteCuratedGamesSet().AndThen(set => index < 0 || index >= set.Games!.Length
            ? CuratedGameLoadError.OutOfBounds
            : GetCuratedGameStateFromGameJson(set.Games[index]).Map(board => new CuratedGameBundle(
                new CuratedGameInfo(set.SetId!, set.Games[index]!.DealId, index),
                board,
                IsFinalGame: set.Games.Length == index + 1)));

    private static Result<CuratedGamesSetJson, CuratedGameLoadError> GetCompleteCuratedGamesSet()
    {
        var set = App.Get.RemoteConfigClient.CuratedGamesSet.GetCached();
        return set.IsWellFormed() ? set : CuratedGameLoadError.IllFormedJson;
    }

    // A set may hold null for a game, which reads as a deal that cannot be dealt rather than as a crash.
    private static Result<GameState, CuratedGameLoadError> GetCuratedGameStateFromGameJson(CuratedGameJson? game) =>
        game is not null && GameStateParser.GetGameStateFromEncoding(game.OriginalState).Is(out var board)
            ? board
            : CuratedGameLoadError.MalformedEncoding;
}
