namespace Derevezir.SaveCheck;

/// <summary>The player whose saves are checked: a won game, a draw-three game under way, a daily game begun, an account.</summary>
internal static class Session
{
    /// <summary>The service settings of every launch here: ads play out unseen.</summary>
    public const string Services = """{"ads": {"unattended": true}}""";

    private static readonly Vector2 Size = new(1280, 800);

    /// <summary>Plays the session into the data directory, and tells the time at which the next launch may come.</summary>
    public static DateTime Play(string data, string remote)
    {
        using var game = GameDriver.Launch(Deals.OneMoveFromWin, size: Size, remote: remote, dataDirectory: data);
        game.ClickCard("Ks");
        game.App.Settings.SetDrawMode(SettingsModel.DrawMode.DrawThree);
        NewGame(game);
        Draw(game);
        game.Controller.OpenDailyGame(QSDate.Today().AddDays(-1), OpenedFrom.Calendar);
        game.Settle();
        Draw(game);
        game.Relaunch(TimeSpan.FromHours(2));
        Draw(game);
        var now = Clock.Now;
        game.Quit();
        Report("the session", game.TakeErrors());
        return new DateTime(now.Ticks - (now.Ticks % TimeSpan.TicksPerSecond)).AddMinutes(5);
    }

    /// <summary>Launches the game here on the data, as the published program is launched, and closes it.</summary>
    public static void Relaunch(string data, string remote, DateTime now)
    {
        using var game = GameDriver.Launch(new GameSetup { Size = Size, Now = now, Seed = 7, Remote = remote, DataDirectory = data });
        game.Quit();
        Report("the launch here", game.TakeErrors());
    }

    /// <summary>The saves that the first start after an update writes from the older layouts.</summary>
    public static readonly string[] Converted = ["StatsModel.json", "StatsModel_V1.json", "LegacyData.json", "LegacyData_V1.json"];

    /// <summary>
    /// Puts the statistics and the import's record in the layout of an earlier release, for the first start after an update to
    /// convert: each item of the first layout of the statistics, and an import that is over.
    /// </summary>
    public static void PutOlderLayouts(string data)
    {
        File.WriteAllText(Path.Combine(data, "StatsModel.json"), """
            {"Classic": {"GamePlayCount": 12, "GameWinCount": 7, "TotalMoveCount": 960, "CurrentWinningStreak": 2,
             "LongestWinningStreak": 4,
             "FewestMoves": {"isSome": true, "value": 88}, "BestTime": {"isSome": true, "value": "00:03:05"},
             "GamePlayTime": "02:10:00"},
             "Daily": {"GamePlayCount": 5, "GameWinCount": 3}}
            """);
        File.WriteAllText(Path.Combine(data, "LegacyData.json"), """
            {"AppStatus": 2, "QSStatus": 2,
             "Stats": {"isSome": true, "value": {"GamePlayCount": 9, "BestTime": {"isSome": true, "value": "00:02:11"}}},
             "DailyStats": {"isSome": true, "value": {"DailyStreak": 2, "DailyTotalGameTime": "01:00:00"}}}
            """);
    }

    /// <summary>How many start-ups have finished on the data.</summary>
    public static int Starts(string data)
    {
        var events = Path.Combine(data, "services", "analytics.jsonl");
        return File.Exists(events) ? File.ReadLines(events).Count(line => line.Contains("\"initComplete\"", StringComparison.Ordinal)) : 0;
    }

    private static void Draw(GameDriver game) => game.Controller.AttemptCardPressMove(game.Board.Stock.PeekTop().Unwrap().Id);

    private static void NewGame(GameDriver game)
    {
        var left = game.Model.GetGameID();
        game.Controller.NewGameCheckpoint(OpenedFrom.MegaMenu);
        game.WaitUntil(() => game.Model.GetGameID() != left, "the next game is dealt");
        game.Settle();
    }

    private static void Report(string what, List<string> errors) =>
        errors.ForEach(error => Console.WriteLine($"Logged in {what}: {error}"));
}
