using SkiaSharp;

namespace Derevezir.Engine;

/// <summary>
/// Draws a stage. It records the tree in a display list and compares that with the last frame's, so it knows whether any pixel
/// has changed, and where.
/// </summary>
public sealed class Renderer : IDisposable
{
    private const int MaxShapes = 256;

    // A subtree whose art is still missing after this many looks is drawn as far as it is ready, and left.
    private const int MostLooksAtRehearsal = 600;
    private const int FramesBetweenLooks = 6;

    private static readonly TimeSpan ArtPatience = TimeSpan.FromMilliseconds(6);

    private readonly Stage _stage;
    private readonly RasterCache _rasters;
    private readonly FrameCache<Shape, SKImage> _shapes = new(MaxShapes, shape => shape.Rasterise());
    private readonly Playback _playback = new();
    private readonly Flattener _flattener;
    private readonly TreeWalker _walker;
    private readonly TreeWalker _rehearsalWalker;
    private readonly DisplayList _rehearsalList = new();
    private readonly IEnumerator<Action<SKCanvas>> _warmUp;
    private DisplayList _list = new();
    private DisplayList _earlier = new();
    private Node? _rehearsing;
    private int _looksAtRehearsal;
    private bool _rehearsalIsReady;
    private bool _repaintsAll = true;
    private long _changesRecorded = -1;

    /// <param name="stage">What to draw.</param>
    /// <param name="exact">Takes as long as it needs to make every frame complete and sharp: for pictures, not for a window.</param>
    /// <param name="gpu">The graphics card that the frames are painted with, if any.</param>
    public Renderer(Stage stage, bool exact = false, GRRecordingContext? gpu = null)
    {
        _stage = stage;
        _rasters = new RasterCache(exact, gpu as GRContext);
        _flattener = new Flattener(_rasters, new Painter(_rasters, _shapes), _playback, gpu);
        _walker = new TreeWalker(new Painter(_rasters, _shapes), exact ? null : _flattener.PictureOf);
        _warmUp = ShaderWarmUp.Samples(_playback).GetEnumerator();
        _rehearsalWalker = new TreeWalker(new Painter(_rasters, _shapes), pictureOf: null);
    }

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>The box around the pixels, from the top left, that may differ from those of the frame before.</summary>
    public SKRectI Damage => SKRectI.Round(DamageAreas.Bounds);

    /// <summary>The boxes that hold those pixels, each worth painting and showing apart.</summary>
    public DamageAreas DamageAreas { get; } = new();

    /// <summary>The frame prepared last changed only in nodes drawn live.</summary>
    public bool DrewOnlyLive { get; private set; }

    /// <summary>All art is on screen at its exact size, and nothing is being prepared.</summary>
    public bool IsSettled => !_rasters.IsBusy && !_flattener.IsBusy;

    public int RastersMade => _rasters.RastersMade;

    public long RasterBytes => _rasters.Bytes;

    private SKRect ScreenArea => SKRect.Create(MathF.Ceiling(_stage.ScreenSize.X), MathF.Ceiling(_stage.ScreenSize.Y));

    /// <summary>
    /// Blocks until the art that workers are making is done, so that the next frame can show it: for frames that are pictures,
    /// whose clock must not run on while a busy machine keeps a worker waiting.
    /// </summary>
    public void WaitForArt() => _rasters.WaitForJobs();

    /// <summary>For a new surface, or one that has lost its pixels.</summary>
    public void RepaintAll() => _repaintsAll = true;

    /// <summary>Looks at the stage, and answers whether there is anything new to paint.</summary>
    public bool Prepare()
    {
        LookAtRehearsal();
        var changedElsewhere = _stage.ChangesElsewhere != _changesRecorded;
        if (!_stage.NeedsDraw && !changedElsewhere && !_repaintsAll && IsSettled)
        {
            return false;
        }

        // What changes while the frame is recorded is seen by the next one.
        _changesRecorded = _stage.ChangesElsewhere;
        (_list, _earlier) = (_earlier, _list);

        // The art around nodes drawn live is as it was, and is neither asked for nor let go of again.
        var recordedLive = !changedElsewhere && !_repaintsAll && IsSettled && _walker.RecordLive(_stage, _earlier, _list, ScreenArea);
        if (!recordedLive)
        {
            Record();
        }

        if (_rasters.WaitForMissed(ArtPatience))
        {
            Record();
            recordedLive = false;
        }

        if (!recordedLive)
        {
            _rasters.Trim();
        }

        if (_repaintsAll)
        {
            DamageAreas.Clear();
            DamageAreas.Add(ScreenArea);
        }
        else
        {
            _list.DamageSince(_earlier, DamageAreas);
            DamageAreas.Limit(ScreenArea);
        }

        DrewOnlyLive = _stage.OnlyLiveChanged && !_repaintsAll;
        _stage.MarkDrawn();
        _repaintsAll = false;
        return DamageAreas.Count > 0;
    }

    public void Paint(SKCanvas canvas) => _playback.Draw(canvas, _list, ScreenArea, Background.ToSkia());

    /// <summary>Paints only the <see cref="DamageAreas"/>, on a canvas that still shows the frame before.</summary>
    public void PaintDamage(SKCanvas canvas)
    {
        for (var i = 0; i < DamageAreas.Count; i++)
        {
            _playback.Draw(canvas, _list, DamageAreas[i], Background.ToSkia());
        }
    }

    /// <summary>Scribbles on a canvas so that its driver compiles one more shader ahead of need. False when none is left.</summary>
    public bool WarmUp(SKCanvas canvas)
    {
        if (!_warmUp.MoveNext())
        {
            return false;
        }

        _warmUp.Current(canvas);
        return true;
    }

    /// <summary>
    /// A subtree that the stage asked to have ready (<see cref="Stage.Rehearse"/>) has all its art made: drawn once on the
    /// window's canvas, out of sight, it has the driver ready for it too.
    /// </summary>
    public bool HasRehearsal => _rehearsalIsReady;

    /// <summary>Draws the subtree of <see cref="HasRehearsal"/> from the canvas's top left, or lets it go with none.</summary>
    public void DrawRehearsal(SKCanvas? canvas)
    {
        if (_rehearsalIsReady && canvas is not null)
        {
            var bounds = RehearsalBounds();
            _playback.Draw(canvas, _rehearsalList, bounds, SKColors.Transparent, bounds.Location);
        }

        _rehearsalList.Clear();
        (_rehearsing, _rehearsalIsReady) = (null, false);
    }

    public void Dispose()
    {
        _warmUp.Dispose();
        _flattener.Dispose();
        _playback.Dispose();
        _shapes.Dispose();
        _rasters.Dispose();
    }

    // Its art is asked for at the sizes at which it is laid out, and is made on workers. Once all of it is there, it waits
    // to be drawn in a moment when the window draws nothing else.
    private void LookAtRehearsal()
    {
        while (_rehearsing is null or { IsDestroyed: true })
        {
            if (!_stage.TryTakeRehearsal(out _rehearsing))
            {
                return;
            }

            (_looksAtRehearsal, _rehearsalIsReady) = (0, false);
        }

        if (_rehearsalIsReady || _looksAtRehearsal++ % FramesBetweenLooks != 0)
        {
            return;
        }

        var standIns = _rasters.StandInsGiven;
        _rasters.CollectFinished();
        _rasters.IsRehearsing = true;
        _rehearsalWalker.RecordInOwnSpace(_rehearsing, _rehearsalList);
        _rasters.IsRehearsing = false;
        _rehearsalIsReady = _rasters.StandInsGiven == standIns || _looksAtRehearsal >= MostLooksAtRehearsal;
    }

    private SKRect RehearsalBounds()
    {
        var bounds = SKRect.Empty;
        foreach (ref readonly var command in _rehearsalList.Commands)
        {
            bounds = bounds.HasArea() ? SKRect.Union(bounds, command.Bounds) : command.Bounds;
        }

        return bounds;
    }

    private void Record()
    {
        _rasters.BeginFrame();
        _shapes.BeginFrame();
        _flattener.BeginFrame();
        _walker.RecordScreen(_stage, _list, ScreenArea);
    }
}
