namespace Derevezir.Game;

/// <summary>Picks deals from the shipped list of winnable deals: by date, by line or at random.</summary>
public static class GameStateLoader
{
    private const string DealListPath = "deals/DailyGames.txt";

    private static readonly QSDate FirstDailyGameDate = new(2022, 9, 1);

    public static GameState LoadDailyGameState(QSDate date) =>
        Parse(ReadLines(), (date.ToDateTime() - FirstDailyGameDate.ToDateTime()).Days);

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

    /// <summary>The board of a deal text, or a random deal of the list when the text is not one.</summary>
    public static GameState FromString(string text)
    {
        if (GameStateParser.GetGameStateFromEncoding(text).Is(out var board))
        {
            return board;
        }

        Log.Warning($"GameStateLoader.FromString: Invalid game state string: {text}, Loading a random daily game state instead.");
        return RandomDailyGameState();
    }

    public static GameState RandomDailyGameState() =>
        GameStateParser.GetGameStateFromEncoding(GetRandomDailyGameStateEncoding()).Unwrap();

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
