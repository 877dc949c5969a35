/*
 * Starts another program and times it from outside, by polling the middle of the display until it
 * is no longer black. The constructor does all the waiting, so whoever holds an instance has
 * FirstFrame set and owns a running process, which Dispose kills. Launches can't overlap: each
 * first waits for the display to go black again.
 */
using System.Diagnostics;
using SDL;

namespace Derevezir.Benchmark;

/// <summary>Another process, started on an empty display and watched until it has drawn.</summary>
internal sealed class Launch : IDisposable
{
    private const uint PollMs = 2;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Process _process;

    private Launch(string program, params string[] arguments)
    {
        using var screen = new ScreenProbe();
        WaitUntil(() => !screen.SeesPicture, "The display is not empty.");
        var watch = Stopwatch.StartNew();
        _process = Process.Start(program, arguments);
        try
        {
            WaitUntil(() => screen.SeesPicture, $"{program} drew nothing.");
            FirstFrame = watch.Elapsed;
        }
        catch (LaunchException)
        {
            // No caller gets an instance from a constructor that throws, so the child must be
            // killed here or it would stay on the display.
            Dispose();
            throw;
        }
    }

    public TimeSpan FirstFrame { get; }

    public static Launch OfBareLoop() => new(Environment.ProcessPath ?? "", BareLoop.Argument);

    public static Launch OfGame(string program, string dataDirectory) =>
        new(program, "--data-dir", dataDirectory, "--size", $"{WindowedGame.Size.Width}x{WindowedGame.Size.Height}");

    public double ResidentMegabytesAfter(TimeSpan time)
    {
        // Returns early if the process exits within the time.
        _process.WaitForExit(time);
        // Process keeps the figures it has read, so the working set is stale without this.
        _process.Refresh();
        return _process.WorkingSet64 / MemorySuite.Megabyte;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static void WaitUntil(Func<bool> condition, string failure)
    {
        // The condition is tried before the first delay, then about every 2 ms, which bounds how
        // finely FirstFrame can be told.
        for (var watch = Stopwatch.StartNew(); !condition(); SDL3.SDL_Delay(PollMs))
        {
            if (watch.Elapsed > Patience)
            {
                throw new LaunchException(failure);
            }
        }
    }
}
