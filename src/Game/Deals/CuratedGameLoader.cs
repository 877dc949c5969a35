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

    public static Result<CuratedGameBundle, CuratedGameLoadError> GetCuratedGameBundleForIndex(int index)
    {
        var set = App.Get.RemoteConfigClient.CuratedGamesSet.GetCached();
        if (!set.IsWellFormed())
        {
            return CuratedGameLoadError.IllFormedJson;
        }

        if (index < 0 || index >= set.Games.Length)
        {
            return CuratedGameLoadError.OutOfBounds;
        }

        if (set.Games[index] is not { } game || !GameStateParser.GetGameStateFromEncoding(game.OriginalState).Is(out var board))
        {
            return CuratedGameLoadError.MalformedEncoding;
        }

        return new CuratedGameBundle(new CuratedGameInfo(set.SetId, game.DealId, index), board, index == set.Games.Length - 1);
    }
}
