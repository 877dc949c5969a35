using System.Diagnostics;

namespace Derevezir.Benchmark;

/// <summary>Times whole frames in the window, run back to back, and holds them against the bare loop.</summary>
internal sealed class FrameTimer(WindowHost host, BareLoop bareLoop)
{
    private static readonly Goal OneFrame = Goal.P99(TimeSpan.FromMilliseconds(16));
    private static readonly Goal NoStutter = new(100, TimeSpan.FromMilliseconds(50));

    private readonly List<TimeSpan> _allBare = [];

    /// <summary>The bare frames that were run beside all animations so far.</summary>
    public Row BareLoopRow => new("The bare loop", _allBare);

    /// <summary>Runs frames until all art is sharp and all shaders are compiled, as they are once the splash has gone.</summary>
    public void Settle()
    {
        do
        {
            host.RunFrame(Stage.FrameSeconds);
        }
        while (!host.Renderer.IsSettled || host.IsWarmingUp);
    }

    /// <summary>Times an animation. <paramref name="animate"/> is given each frame's number before that frame runs.</summary>
    public Row Animation(string name, int frames, Action<int> animate)
    {
        var (own, bare) = (new TimeSpan[frames], new TimeSpan[frames]);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < frames; frame++)
        {
            // Taking turns, the two suffer alike from whatever else the machine is doing.
            var (start, before) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            bareLoop.RunFrame(frame);
            bare[frame] = Stopwatch.GetElapsedTime(start);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            own[frame] = RunFrame(animate, frame);
        }

        var bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / frames;
        _allBare.AddRange(bare);
        return new Row($"{name}, {bytes} B a frame", own, Goal.Median(new Row("", bare).At(50) * 2), OneFrame);
    }

    /// <summary>Times something that happens for the first time, when only its worst frame matters.</summary>
    public Row FirstTime(string name, int frames, Action<int> animate) =>
        new(name, Enumerable.Range(0, frames).Select(frame => RunFrame(animate, frame)), NoStutter);

    private TimeSpan RunFrame(Action<int> animate, int frame)
    {
        var start = Stopwatch.GetTimestamp();
        animate(frame);
        host.RunFrame(Stage.FrameSeconds);
        return Stopwatch.GetElapsedTime(start);
    }
}
