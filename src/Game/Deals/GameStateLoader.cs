namespace Derevezir.Game;

/// <summary>Picks deals from the shipped list of winnable deals: by date or by line.</summary>
public static class GameStateLoader
{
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

    private static string[] ReadLines() => Assets.ReadText(DealListPath).Split('\n');

    private static GameState Parse(string[] lines, int index)
    {
        var wrapped = (index % lines.Length + lines.Length) % lines.Length;
        return GameStateParser.GetGameStateFromEncoding(lines[wrapped]).Unwrap();
    }
}
