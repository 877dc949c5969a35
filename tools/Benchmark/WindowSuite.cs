using System.Drawing;
using Derevezir.Platform.Local;
using SDL;

namespace Derevezir.Benchmark;

/// <summary>Runs a suite that times frames in the real window.</summary>
internal static class WindowSuite
{
    private static readonly Size WindowSize = new(1280, 800);

    /// <summary>The suite's rows and then the bare loop's; none where there is no display.</summary>
    public static IEnumerable<Row> Run(Func<FrameTimer, IEnumerable<Row>> suite)
    {
        try
        {
            using var window = new Window(WindowSize);
            SDL3.SDL_GL_SetSwapInterval(0);
            using var host = new WindowHost(window, TimeProvider.System, seed: 1);
            using var bareLoop = new BareLoop(window);
            var timer = new FrameTimer(host, bareLoop);
            return [.. suite(timer), timer.BareLoopRow];
        }
        catch (LaunchException problem)
        {
            Console.Error.WriteLine($"Frame times are left out. {problem.Message}");
            return [];
        }
    }
}
