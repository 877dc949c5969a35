using System.Drawing;
using Derevezir.Platform.Local;
using SDL;

namespace Derevezir.Benchmark;

/// <summary>Times whole frames in the real window, beside the bare loop in the same window.</summary>
internal sealed class DrawingSuite(WindowHost host, Row bareLoop)
{
    private static readonly Size WindowSize = new(1280, 800);
    private static readonly Goal OneFrame = Goal.P99(TimeSpan.FromMilliseconds(16));
    private static readonly Goal NoStutter = new(100, TimeSpan.FromMilliseconds(50));

    public static IEnumerable<Row> Run()
    {
        try
        {
            using var window = new Window(WindowSize);
            SDL3.SDL_GL_SetSwapInterval(0);
            using var host = new WindowHost(window, TimeProvider.System, seed: 1);
            return new DrawingSuite(host, BareLoop.Measure(window)).Measure();
        }
        catch (LaunchException problem)
        {
            Console.Error.WriteLine($"Drawing is left out. {problem.Message}");
            return [];
        }
    }

    private Row[] Measure()
    {
        var table = Scenes.Persistent.AddChild(new SampleTable());
        do
        {
            host.RunFrame(Stage.FrameSeconds);
        }
        while (!host.Renderer.IsSettled);

        return
        [
            bareLoop,
            FirstTime("A sheet's first opening", table.SlideSheet),
            Frames("A sliding sheet", table.SlideSheet),
            Frames("A dragged stack", table.Drag),
            Frames("Cards dealt and flipped", table.Deal),
            Frames("52 cards spinning", table.Spin),
        ];
    }

    /// <param name="name">The row's name.</param>
    /// <param name="animate">Changes the scene for a frame, given its number.</param>
    private Row Frames(string name, Action<int> animate)
    {
        var (times, bytes) = FrameTimer.Time(frame => RunFrame(animate, frame));
        animate(0);
        return new Row($"{name} ({bytes} B)", times, Goal.Median(bareLoop.At(50) * 2), OneFrame);
    }

    private Row FirstTime(string name, Action<int> animate) =>
        new(name, FrameTimer.Time(frame => RunFrame(animate, frame), count: 60, warmUp: 0).Times, NoStutter);

    private void RunFrame(Action<int> animate, int frame)
    {
        animate(frame);
        host.RunFrame(Stage.FrameSeconds);
    }
}
