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
        var (still, stillThreads) = PercentOfCore(() => game.RunFor(Watch));
        yield return new("A still board with the timer running", $"{still:0.00}% of a core; {stillThreads}", Goal.AtMost(still, MostStillPercent, "%"));

        var (hidden, hiddenThreads) = PercentOfCoreMinimised(game);
        yield return new("Minimised", $"{hidden:0.00}% of a core; {hiddenThreads}", Goal.AtMost(hidden, MostMinimisedPercent, "%"));

        game.NewGame();
        game.Rush(game.Solve());
        game.Do();
        game.ClosePopups();
        yield return ResultsLeftOpen(game);
    }

    // The benchmark's first win sets new bests, whose stars show for as long as the results do; those of the classic screen turn.
    private static Row ResultsLeftOpen(WindowedGame game)
    {
        var stars = Scenes.Roots.SelectMany(root => root.SelfAndDescendants()).Count(node => node is { Name: "Star", ActiveInHierarchy: true });
        var frames = new Timings();
        var (percent, threads) = PercentOfCore(() => frames = game.Record(() => game.RunFor(Rest)));
        var figure = $"{percent:0.00}% of a core; {threads}; {stars} stars, {frames.Count / Rest.TotalSeconds:0} frames a second, each {frames.MeanSplit}";
        return new("The results screen, left open", figure, Goal.AtMost(percent, MostResultsPercent, "%"));
    }

    // The main thread sleeps until the window is restored, so another has to watch it. Minimising saves the game, which is
    // done before the watch begins: what counts is what a window left minimised costs.
    private static (double, string) PercentOfCoreMinimised(WindowedGame game)
    {
        WindowedGame.Send(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        game.RunUntil(() => game.Host.Stage.IsPaused);
        var percent = (0.0, "");
        new Thread(() =>
        {
            SDL3.SDL_DelayNS((ulong)SaveOnMinimising.TotalNanoseconds);
            percent = PercentOfCore(() => SDL3.SDL_DelayNS((ulong)Watch.TotalNanoseconds));
            WindowedGame.Send(SDL_EventType.SDL_EVENT_WINDOW_RESTORED);
        }).Start();
        game.RunUntil(() => !game.Host.Stage.IsPaused);
        return percent;
    }

    // The whole, and where it went by kind of thread: the main one, the rasteriser's, the runtime's, the sound's.
    private static (double Percent, string Threads) PercentOfCore(Action wait)
    {
        var (used, threads, watch) = (Environment.CpuUsage.TotalTime, ThreadTimes.Now(), Stopwatch.StartNew());
        wait();
        var wall = watch.Elapsed;
        return (100 * (Environment.CpuUsage.TotalTime - used) / wall, ThreadTimes.Now().Since(threads, wall));
    }
}
