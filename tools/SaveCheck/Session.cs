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
