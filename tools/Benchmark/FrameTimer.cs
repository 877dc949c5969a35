using System.Diagnostics;

namespace Derevezir.Benchmark;

/// <summary>Times frames, run back to back.</summary>
internal static class FrameTimer
{
    /// <param name="frame">Runs one whole frame, given its number.</param>
    /// <param name="warmUp">How many frames to run before those that count.</param>
    public static (TimeSpan[] Times, long BytesPerFrame) Time(Action<int> frame, int count = 300, int warmUp = 120)
    {
        for (var i = 0; i < warmUp; i++)
        {
            frame(i);
        }

        var times = new TimeSpan[count];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < count; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame(warmUp + i);
            times[i] = Stopwatch.GetElapsedTime(start);
        }

        return (times, (GC.GetAllocatedBytesForCurrentThread() - allocated) / count);
    }
}
