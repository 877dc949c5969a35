namespace Derevezir.Game;

/// <summary>A deal text that is known to be a deal: one that is not is swapped for a deal of the list when it is made.</summary>
public readonly record struct GameStateEncoding(string Encoding)
{
    /// <summary>
    /// The given text when it is a deal, else the text of a line of the deal list chosen by chance; the warning names
    /// <paramref name="identifier"/>, where the text came from.
    /// </summary>
    public static GameStateEncoding FromString(string encoding, string identifier)
    {
        if (GameStateParser.PerformChecks(encoding))
        {
            return new(encoding);
        }

        Log.Warning($"GameStateEncoding.FromString: Loaded From: {identifier}, Invalid game state encoding: {encoding}, "
            + "Loading a random daily game state instead.");
        return new(GameStateLoader.GetRandomDailyGameStateEncoding());
    }

    public GameState ToGameState()
    {
        if (GameStateParser.GetGameStateFromEncoding(Encoding).Is(out var parsed))
        {
            return parsed;
        }

        Log.Warning($"GameStateLoader.FromString: Invalid game state string: {Encoding}, Loading a random daily game state instead.");
        return GameStateLoader.RandomDailyGameState();
    }
}
