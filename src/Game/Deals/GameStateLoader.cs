namespace Derevezir.Game;

/// <summary>Picks deals from the shipped list of winnable deals: by date, by line or by chance.</summary>
public static class GameStateLoader
{
    /// <summary>A deal that all but plays itself: every suit up to its queen on the foundations, the kings on the table.</summary>
    public const string EncodedEzGameState = "#ABCDEFGHIJKL@#NOPQRSTUVWXY@#abcdefghijkl@#nopqrstuvwxy@#@#@#M@#Z@#m@#z@#@#@#@#";

    private const string DealListPath = "deals/DailyGames.txt";

    private static readonly QSDate firstDailyGameDate = new(2022, 9, 1);

    public static GameState LoadDailyGameState(QSDate date) =>
        Parse(ReadLines(), (date.ToDateTime() - firstDailyGameDate.ToDateTime()).Days);

    public static GameState LoadGameStateFromIndex(int index)
    {
        var lines = ReadLines();
        if (index > lines.Length)
        {
            Log.Warning($"GameStateLoader.LoadGameStateFromIndex: Index {index} is larger than the number of daily games "
                + $"{lines.Length}, wrapping value.");
        }

        return Parse(lines, index);
    }

    /// <summary>The deal of a deal text, or a deal of the list by chance when the text is not one.</summary>
    public static GameState FromString(string text)
    {
        if (GameStateParser.GetGameStateFromEncoding(text).Is(out var parsed))
        {
            return parsed;
        }

        Log.Warning($"GameStateLoader.FromString: Invalid game state string: {text}, Loading a random daily game state instead.");
        return RandomDailyGameState();
    }

    public static GameState RandomDailyGameState()
    {
        var lines = ReadLines();
        return GameStateParser.GetGameStateFromEncoding(lines[Rng.Range(0, lines.Length)]).Unwrap();
    }

    /// <summary>The text of a line of the list chosen by chance, unread.</summary>
    public static string GetRandomDailyGameStateEncoding()
    {
        var lines = ReadLines();
        return lines[Rng.Range(0, lines.Length)].Trim();
    }

    private static string[] ReadLines() => Assets.ReadText(DealListPath).Split('\n');

    private static GameState Parse(string[] lines, int index)
    {
        var wrapped = (index % lines.Length + lines.Length) % lines.Length;
        return GameStateParser.GetGameStateFromEncoding(lines[wrapped]).Unwrap();
    }
}
