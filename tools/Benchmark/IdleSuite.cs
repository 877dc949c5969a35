using System.Diagnostics;
using SDL;

namespace Derevezir.Benchmark;

/// <summary>Measures the processor time, of all threads, that the game takes while it is left alone.</summary>
internal static class IdleSuite
{
    private const double MostStillPercent = 2;
    private const double MostMinimisedPercent = 0.5;
    private const double MostResultsPercent = 3;

    // The runtime goes on optimising start-up's code for a while.
    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan Watch = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan SaveOnMinimising = TimeSpan.FromSeconds(2);

    public static IEnumerable<Row> Run()
    {
        using var game = new WindowedGame();
        game.FinishStartup();
        game.Do(game.TurnStock);
        game.RunFor(Rest);
        var still = PercentOfCore(() => game.RunFor(Watch));
        yield return new("A still board with the timer running", $"{still:0.00}% of a core", Goal.AtMost(still, MostStillPercent, "%"));

        var hidden = PercentOfCoreMinimised(game);
        yield return new("Minimised", $"{hidden:0.00}% of a core", Goal.AtMost(hidden, MostMinimisedPercent, "%"));

        game.NewGame();
        game.Rush(game.Solve());
        game.Do();
        game.ClosePopups();
        yield return ResultsLeftOpen(game);
    }

    // The benchmark's first win sets a new best, whose stars turn for as long as the results show them.
    private static Row ResultsLeftOpen(WindowedGame game)
    {
        var stars = Scenes.Roots.SelectMany(root => root.SelfAndDescendants()).Count(node => node is { Name: "Star", ActiveInHierarchy: true });
        var frames = new Timings();
        var percent = PercentOfCore(() => frames = game.Record(() => game.RunFor(Rest)));
        var figure = $"{percent:0.00}% of a core; {stars} stars, {frames.Count / Rest.TotalSeconds:0} frames a second, each {frames.MeanSplit}";
        return new("The results screen, left open", figure, Goal.AtMost(percent, MostResultsPercent, "%"));
    }

    // The main thread sleeps until the window is restored, so another has to watch it. Minimising saves the game, which is
    // done before the watch begins: what counts is what a window left minimised costs.
    private static double PercentOfCoreMinimised(WindowedGame game)
    {
        WindowedGame.Send(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        game.RunUntil(() => game.Host.Stage.IsPaused);
        var percent = 0.0;
        new Thread(() =>
        {
            SDL3.SDL_DelayNS((ulong)SaveOnMinimising.TotalNanoseconds);
            percent = PercentOfCore(() => SDL3.SDL_DelayNS((ulong)Watch.TotalNanoseconds));
            WindowedGame.Send(SDL_EventType.SDL_EVENT_WINDOW_RESTORED);
        }).Start();
        game.RunUntil(() => !game.Host.Stage.IsPaused);
        return percent;
    }

    private static double PercentOfCore(Action wait)
    {
        var (used, watch) = (Environment.CpuUsage.TotalTime, Stopwatch.StartNew());
        wait();
        return 100 * (Environment.CpuUsage.TotalTime - used) / watch.Elapsed;
    }
}
