using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Derevezir.Engine;

/// <summary>
/// Keeps artwork rasterised for the sizes at which it is shown. While a size is changing, the nearest raster stands in; once it
/// holds still the exact one is made, on a worker thread.
/// </summary>
/// <param name="exact">Makes every raster at once and at its exact size: for a single picture rather than a running window.</param>
/// <param name="gpu">The graphics card that the frames are painted with, which then keeps the only copy of each raster.</param>
internal sealed class RasterCache(bool exact, GRContext? gpu = null) : IDisposable
{
    private const long BudgetBytes = 32 << 20;
    private const long OverheadBytes = 16 << 10;
    private const long LargeBytes = 1 << 20;
    private const int SettleFrames = 4;
    private const float MostEnlargement = 1.35f;

    // Art that no node holds any more cannot be asked for again; its rasters go once the collector has taken it.
    private readonly ConditionalWeakTable<Artwork, List<Raster>> _rasters = new();
    private readonly List<(WeakReference<Artwork> Artwork, List<Raster> Rasters)> _held = [];
    private readonly Dictionary<Artwork, Task<Raster>> _jobs = [];
    private readonly HashSet<Artwork> _broken = [];
    private readonly List<Task> _missed = [];
    private readonly HashSet<Artwork> _unwaited = [];
    private Dictionary<Wish, int> _wishes = [];
    private Dictionary<Wish, int> _earlierWishes = [];
    private bool _unsettled;
    private bool _takenInBetween;
    private int _frame;
    private long _bytesAfterTrim;
    private int _collections;

    public long Bytes { get; private set; }

    public int RastersMade { get; private set; }

    /// <summary>Counts the answers that were not of the exact size.</summary>
    public int StandInsGiven { get; private set; }

    /// <summary>
    /// Whether the frame waits a moment for art that it asks for and has nothing to show for. Off for what is made ahead of being
    /// seen, such as the picture of a sheet that has yet to rise into view, which can as well wait for a later frame.
    /// </summary>
    public bool WaitsForMissed { get; set; } = true;

    /// <summary>
    /// Whether the art asked for is laid out as it will first be shown, such as a rehearsal's, and so is made at its exact size at
    /// once. Looked at only now and then, it would never be seen to hold still.
    /// </summary>
    public bool IsRehearsing { get; set; }

    /// <summary>Whether another look at an unchanged scene could give a sharper picture.</summary>
    /// <remarks>
    /// A raster taken in between frames, as a look at a rehearsal does, has not been shown yet, though no worker is busy any more.
    /// </remarks>
    public bool IsBusy => _unsettled || _jobs.Count > 0 || _takenInBetween;

    public void BeginFrame()
    {
        _frame++;
        _unsettled = false;
        _missed.Clear();
        _unwaited.Clear();
        (_wishes, _earlierWishes) = (_earlierWishes, _wishes);
        _wishes.Clear();
        CollectFinished();
        _takenInBetween = false;
    }

    /// <summary>Takes in the rasters that workers have finished.</summary>
    public void CollectFinished()
    {
        foreach (var (artwork, job) in _jobs)
        {
            if (job.IsCompleted)
            {
                _jobs.Remove(artwork);
                Collect(artwork, job);
                _takenInBetween = true;
            }
        }
    }

    /// <summary>Blocks until the workers have finished the rasters that they are making, for a picture that must be exact.</summary>
    public void WaitForJobs()
    {
        if (_jobs.Count > 0)
        {
            Task.WaitAll([WhenAllEnd(_jobs.Values)]);
        }
    }

    /// <summary>Gives art that this frame asked for, and had nothing to show for, a moment to arrive.</summary>
    public bool WaitForMissed(TimeSpan patience)
    {
        if (_missed.Count == 0)
        {
            return false;
        }

        Task.WaitAny([WhenAllEnd(_missed)], patience);
        return true;
    }

    /// <summary>Drops the least recently used rasters beyond the budget, though none that this frame shows.</summary>
    public void Trim()
    {
        if (GC.CollectionCount(0) != _collections)
        {
            _collections = GC.CollectionCount(0);
            DropForgotten();
        }

        // A very large window may need more than the budget for what it shows.
        if (Bytes > BudgetBytes && Bytes != _bytesAfterTrim)
        {
            DropOldest();
            _bytesAfterTrim = Bytes;
        }
    }

    /// <summary>The best raster for artwork laid out at a size and shown at a scale; null while the first is being made.</summary>
    /// <param name="isSettled">Whether the size in which it is shown is holding still.</param>
    public Raster? Get(Artwork artwork, Vector2 laidOut, float scale, out bool isSettled)
    {
        var shown = laidOut * scale;
        var size = RasterSize(artwork, shown);
        var nearest = Nearest(artwork, size);
        var kin = nearest is null && !exact ? NearestOfKin(artwork, size) : null;
        isSettled = exact || IsRehearsing || (scale == 1 && nearest?.Size == size) || HoldsStill(artwork, shown);
        if (nearest?.Size != size && !_jobs.ContainsKey(artwork) && !_broken.Contains(artwork))
        {
            if (isSettled)
            {
                nearest = Make(artwork, size, nearest ?? kin);
            }
            else if (nearest is null && kin is null)
            {
                // Whatever pops into view is most likely on its way to the size at which it is laid out. Art with kin to stand
                // in, such as a cloth woven anew at each size of a window being resized, waits for its size to hold instead: a
                // raster as large as the window takes about as long as a frame to hand to the graphics card.
                nearest = Make(artwork, RasterSize(artwork, laidOut * MathF.Max(1, scale)), kin);
            }
            else if (nearest is not null && nearest.Size.Width * MostEnlargement < size.Width)
            {
                nearest = Make(artwork, RasterSize(artwork, shown * (scale == 1 ? 1 : MostEnlargement)), nearest);
            }
        }

        if (nearest is null && kin is not null)
        {
            (nearest, isSettled) = (kin, false);
        }

        // Made ahead of being seen in this same frame, and now wanted on screen after all.
        if (nearest is null && WaitsForMissed && _unwaited.Remove(artwork))
        {
            _missed.Add(_jobs[artwork]);
        }

        StandInsGiven += (nearest?.Size == size && nearest != kin) || _broken.Contains(artwork) ? 0 : 1;
        nearest?.LastUsed = _frame;
        return nearest;
    }

    public void Dispose()
    {
        foreach (var raster in _held.SelectMany(held => held.Rasters))
        {
            raster.Dispose();
        }

        _held.Clear();
        _rasters.Clear();
    }

    private static SKSizeI RasterSize(Artwork artwork, Vector2 shown)
    {
        var size = Vector2.Clamp(shown, Vector2.One, artwork.MaxRasterSize);
        return new SKSizeI((int)Skia.Snap(size.X), (int)Skia.Snap(size.Y));
    }

    private bool HoldsStill(Artwork artwork, Vector2 shown)
    {
        const int StepsPerPixel = 64;
        var wish = new Wish(artwork, (int)Skia.Snap(shown.X * StepsPerPixel), (int)Skia.Snap(shown.Y * StepsPerPixel));
        var frames = Math.Min(SettleFrames, _earlierWishes.GetValueOrDefault(wish) + 1);
        _wishes[wish] = frames;
        _unsettled |= frames < SettleFrames;
        return frames == SettleFrames;
    }

    private Raster? Nearest(Artwork artwork, SKSizeI size)
    {
        if (!_rasters.TryGetValue(artwork, out var rasters))
        {
            return null;
        }

        Raster? nearest = null;
        var least = int.MaxValue;
        foreach (var raster in rasters)
        {
            var distance = Distance(raster.Size.Width - size.Width) + Distance(raster.Size.Height - size.Height);
            if (distance < least)
            {
                (nearest, least) = (raster, distance);
            }
        }

        return nearest;

        // Too few pixels look worse than too many.
        static int Distance(int surplus) => surplus < 0 ? -4 * surplus : surplus;
    }

    // Its stand-in may be waiting for a raster of its own too, while a window is being resized.
    private Raster? NearestOfKin(Artwork artwork, SKSizeI size)
    {
        for (var kin = artwork.StandIn; kin is not null; kin = kin.StandIn)
        {
            if (Nearest(kin, size) is { } raster)
            {
                return raster;
            }
        }

        return null;
    }

    private Raster? Make(Artwork artwork, SKSizeI size, Raster? standIn)
    {
        if (Nearest(artwork, size)?.Size == size)
        {
            return standIn;
        }

        if (exact || artwork.IsQuick)
        {
            return Add(artwork, new Raster(artwork, size));
        }

        var job = _jobs[artwork] = Start(artwork, size);
        if (standIn is null && WaitsForMissed)
        {
            _missed.Add(job);
        }
        else if (standIn is null)
        {
            _unwaited.Add(artwork);
        }

        return standIn;
    }

    // Ends with the jobs, failed or not, on the thread that ends the last of them: a busy machine could keep a wait for a free
    // worker going long after the rasters are there.
    private static Task WhenAllEnd(IEnumerable<Task> jobs) => Task.WhenAll(jobs).ContinueWith(
        all => all.Exception,
        CancellationToken.None,
        TaskContinuationOptions.ExecuteSynchronously,
        TaskScheduler.Default);

    private static Task<Raster> Start(Artwork artwork, SKSizeI size) => Task.Run(() => new Raster(artwork, size));

    private void Collect(Artwork artwork, Task<Raster> job)
    {
        if (job.Exception is { } error)
        {
            _broken.Add(artwork);
            Stage.Report(error.GetBaseException());
            return;
        }

        Add(artwork, job.GetAwaiter().GetResult());
    }

    private Raster Add(Artwork artwork, Raster raster)
    {
        if (!_rasters.TryGetValue(artwork, out var rasters))
        {
            _rasters.Add(artwork, rasters = []);
            _held.Add((new WeakReference<Artwork>(artwork), rasters));
        }

        // Resizing the window would otherwise leave a trail of backdrops.
        for (var i = rasters.Count - 1; i >= 0; i--)
        {
            if (rasters[i].Bytes > LargeBytes && rasters[i].LastUsed < _frame - 1)
            {
                Drop(rasters, rasters[i]);
            }
        }

        if (gpu is not null)
        {
            raster.Upload(gpu);
        }

        rasters.Add(raster);
        artwork.StandIn = null;
        raster.LastUsed = _frame;
        Bytes += raster.Bytes + OverheadBytes;
        RastersMade++;
        return raster;
    }

    private void DropOldest()
    {
        var idle = _held
            .SelectMany(held => held.Rasters, (held, raster) => (Siblings: held.Rasters, Raster: raster))
            .Where(entry => entry.Raster.LastUsed < _frame)
            .OrderBy(entry => entry.Raster.LastUsed)
            .ToList();
        foreach (var (siblings, raster) in idle.TakeWhile(_ => Bytes > BudgetBytes * 7 / 8))
        {
            Drop(siblings, raster);
        }

        ForgetEmpty();
    }

    private void DropForgotten()
    {
        foreach (var (artwork, rasters) in _held)
        {
            while (!artwork.TryGetTarget(out _) && rasters.Count > 0)
            {
                Drop(rasters, rasters[^1]);
            }
        }

        ForgetEmpty();
    }

    private void ForgetEmpty()
    {
        foreach (var (artwork, rasters) in _held)
        {
            if (rasters.Count == 0 && artwork.TryGetTarget(out var known))
            {
                _rasters.Remove(known);
            }
        }

        _held.RemoveAll(held => held.Rasters.Count == 0);
    }

    private void Drop(List<Raster> siblings, Raster raster)
    {
        siblings.Remove(raster);
        Bytes -= raster.Bytes + OverheadBytes;
        raster.Dispose();
    }

    private readonly record struct Wish(Artwork Artwork, int Width, int Height);
}
