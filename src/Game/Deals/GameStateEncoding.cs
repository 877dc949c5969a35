namespace Derevezir.Game;

/// <summary>The text of a deal, checked when it is taken in.</summary>
public readonly record struct GameStateEncoding(string Encoding)
{
    /// <summary>A random deal of the list stands in for a text that is none. The warning names its source by the identifier.</summary>
    public static GameStateEncoding FromString(string encoding, string identifier)
    {
        if (GameStateParser.PerformChecks(encoding))
        {
            return new GameStateEncoding(encoding);
        }

        Log.Warning($"GameStateEncoding.FromString: Loaded From: {identifier}, Invalid game state encoding: {encoding}, "
            + "Loading a random daily game state instead.");
        return new GameStateEncoding(GameStateLoader.GetRandomDailyGameStateEncoding());
    }

    public GameState ToGameState() => GameStateLoader.FromString(Encoding);
}
