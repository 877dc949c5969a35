using System.Diagnostics;

namespace Derevezir.Benchmark;

/// <summary>
/// What one frame did besides taking its time: its draws, those of them painted from a picture of an earlier frame, the pixels
/// that it painted again, the rasters made, what all threads allocated, and the collector's work.
/// </summary>
internal readonly record struct FrameNote(
    long At, int Draws, int Underlaid, double Pixels, int Rasters, long Allocated, int Collections, TimeSpan Paused)
{
    /// <summary>The counts as they stand; a frame's note is the one after it <see cref="Since"/> the one before.</summary>
    public static FrameNote Now(WindowHost host, long at)
    {
        var renderer = host.Renderer;
        var pixels = 0.0;
        for (var i = 0; i < renderer.DamageAreas.Count; i++)
        {
            pixels += renderer.DamageAreas[i].Width * renderer.DamageAreas[i].Height;
        }

        var collections = GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2);
        return new(at, renderer.Draws, renderer.Underlaid, pixels, renderer.RastersMade, GC.GetTotalAllocatedBytes(), collections,
            GC.GetTotalPauseDuration());
    }

    public FrameNote Since(FrameNote before) => this with
    {
        Rasters = Rasters - before.Rasters,
        Allocated = Allocated - before.Allocated,
        Collections = Collections - before.Collections,
        Paused = Paused - before.Paused,
    };

    /// <summary>With the frame's start counted from <paramref name="start"/>.</summary>
    public string Describe(long start) =>
        $"at {Stopwatch.GetElapsedTime(start, At).TotalMilliseconds:0} ms; {Draws} draws, {Underlaid} of them underlaid; "
        + $"{Pixels / 1e6:0.00} Mpx; {Rasters} rasters; {Allocated / 1024} KB; {Collections} collections, "
        + $"{Paused.TotalMilliseconds:0.0} ms paused";
}
