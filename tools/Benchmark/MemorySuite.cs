/*
 * Sets the resident memory of this process, with the real game running in it, against the bare
 * loop and KPat. The bare loop is launched before the game's window opens, because Launch waits
 * for a black display. The game is then read once after its first deal and once after each of 200
 * wins, and those readings are averaged by the stretch to show whether the level keeps rising.
 */
namespace Derevezir.Benchmark;

/// <summary>Watches the resident memory while game after game is dealt, played, won and celebrated, all drawn but fast.</summary>
internal static class MemorySuite
{
    /// <summary>
    /// A double, so that dividing a whole number of bytes keeps the fraction.
    /// </summary>
    public const double Megabyte = 1 << 20;

    private const int Games = 200;
    private const int Stretch = 50;
    /// <summary>
    /// At a third of a second each, these frames give the celebration five seconds of game time.
    /// </summary>
    private const int ShowFrames = 15;
    private const float SecondsPerFrame = 1f / 3;
    private const double MostAboveBare = 120;
    private const double MostTimesKPat = 1.5;

    // The collector's sawtooth moves a level that is not rising by about this much.
    private const double MostGrowth = 5;

    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(3);

    private static double Resident => Environment.WorkingSet / Megabyte;

    public static IEnumerable<Row> Run()
    {
        var bare = MeasureBareLoop();
        yield return new("Resident memory: the bare loop", $"{bare:0} MB");
        var (kpat, kpatFigure) = MeasureKPat();
        yield return new("Resident memory: KPat", kpatFigure);

        using var game = new WindowedGame();
        game.FinishStartup();
        game.RunFor(Rest);
        yield return Compared("Resident memory: the first deal", Resident, bare, kpat);

        game.FastForwardSeconds = SecondsPerFrame;
        // ToList is what plays the games, one after another. 200 games in stretches of 50 give
        // four levels, and averaging evens out the collector's sawtooth.
        var levels = Enumerable.Range(0, Games).Select(_ => ResidentAfterWin(game)).Chunk(Stretch).Select(Enumerable.Average).ToList();
        yield return Compared($"Resident memory: after {Games} games", levels[^1], bare, kpat);
        // Growth counts from the second level, so what the first 50 games load or warm up is left
        // out. Levels of 200, 210, 211 and 213 give 3, within the goal of 5.
        yield return new(
            $"Resident memory: each {Stretch} games",
            $"{string.Join(", ", levels.Select(level => $"{level:0}"))} MB",
            Goal.AtMost(levels[^1] - levels[1], MostGrowth, " MB more in the last than the second"));
    }

    private static double MeasureBareLoop()
    {
        using var launch = Launch.OfBareLoop();
        return launch.ResidentMegabytesAfter(Rest);
    }

    // A KPat that could not be measured leaves the game's rows to be weighed against the earlier figure, and says so.
    private static (double Megabytes, string Figure) MeasureKPat()
    {
        var recorded = $"{KPat.RecordedMegabytes:0} MB in an earlier run";
        try
        {
            return KPat.MeasureResidentMegabytes() is { } measured
                ? (measured, $"{measured:0} MB")
                : (KPat.RecordedMegabytes, $"not installed: {recorded}");
        }
        catch (LaunchException problem)
        {
            return (KPat.RecordedMegabytes, $"not measured ({problem.Message}): {recorded}");
        }
    }

    /// <summary>
    /// With 300 MB resident, 190 for the bare loop and 220 for KPat, the row shows 110 above and
    /// 1.36 ×, and meets both goals.
    /// </summary>
    private static Row Compared(string name, double resident, double bare, double kpat) => new(
        name,
        $"{resident:0} MB, {resident - bare:0} above the bare loop, {resident / kpat:0.00} × KPat",
        Goal.AtMost(resident - bare, MostAboveBare, " MB above"),
        Goal.AtMost(resident / kpat, MostTimesKPat, " × KPat"));

    private static double ResidentAfterWin(WindowedGame game)
    {
        game.NewGame();
        // Solve names the cards by their ids on the current board, so it has to follow NewGame.
        game.Rush(game.Solve());
        for (var frame = 0; frame < ShowFrames; frame++)
        {
            game.Step();
        }

        game.ClosePopups();
        return game.Board.IsGameWon() ? Resident : throw new InvalidOperationException("The solution did not win the game.");
    }
}
