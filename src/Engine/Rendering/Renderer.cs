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

    // What lies beneath nodes drawn live is copied with room around them, for a node that turns or swings a little, though not
    // so much that the copy costs more than the frames that it spares.
    private const float BackdropRoom = 0.5f;
    private const int MostBackdropPixels = 512 * 512;


    private readonly Stage _stage;
    private readonly RasterCache _rasters;
    private readonly FrameCache<Shape, SKImage> _shapes = new(MaxShapes, shape => shape.Rasterise());
    private readonly Playback _playback = new();
    private readonly Flattener _flattener;
    private readonly TreeWalker _walker;
    private readonly TreeWalker _rehearsalWalker;
    private readonly DisplayList _rehearsalList = new();
    private readonly IEnumerator<Action<SKCanvas>> _warmUp;
    private readonly Underlay _underlay = new();
    private DisplayList _list = new();
    private DisplayList _earlier = new();
    private Node? _rehearsing;
    private int _looksAtRehearsal;
    private bool _rehearsalIsReady;
    private bool _repaintsAll = true;
    private bool _screenResized;
    private Vector2 _screenRecorded;
    private long _changesRecorded = -1;
    private bool _recordedOnlyLive;
    private SKBitmap? _backdrop;
    private SKPixmap? _backdropPixels;
    private SKRectI _backdropArea;
    private SKBitmap? _processorPixels;
    private SKCanvas? _processorCanvas;
    private int _rastersBeforeFrame;

    /// <param name="stage">What to draw.</param>
    /// <param name="exact">Takes as long as it needs to make every frame complete and sharp: for pictures, not for a window.</param>
    /// <param name="gpu">The graphics card that the frames are painted with, if any.</param>
    public Renderer(Stage stage, bool exact = false, GRRecordingContext? gpu = null)
    {
        (_stage, _screenRecorded) = (stage, stage.ScreenSize);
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

    /// <summary>The draws of the frame prepared last: what its painting costs, besides its pixels.</summary>
    public int Draws => _list.Commands.Length;

    public long RasterBytes => _rasters.Bytes;

    /// <summary>The draws of the frame prepared last that were painted from a picture of them made in an earlier frame.</summary>
    public int Underlaid => _underlay.Count;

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

        _rastersBeforeFrame = _rasters.RastersMade;

        // What changes while the frame is recorded is seen by the next one.
        _changesRecorded = _stage.ChangesElsewhere;
        (_screenResized, _screenRecorded) = (_stage.ScreenSize != _screenRecorded, _stage.ScreenSize);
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
            ForgetBackdrop();
        }

        _underlay.Note(_list, _earlier, _screenResized);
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
        _recordedOnlyLive = DrewOnlyLive && recordedLive;
        _stage.MarkDrawn();
        _repaintsAll = false;
        return DamageAreas.Count > 0;
    }

    public void Paint(SKCanvas canvas)
    {
        MakeUnderlay(canvas);
        PaintArea(canvas, ScreenArea);
    }

    /// <summary>Paints only the <see cref="DamageAreas"/>, on a canvas that still shows the frame before.</summary>
    public void PaintDamage(SKCanvas canvas)
    {
        MakeUnderlay(canvas);
        for (var i = 0; i < DamageAreas.Count; i++)
        {
            PaintArea(canvas, DamageAreas[i]);
        }
    }

    /// <summary>
    /// Paints a frame in which only nodes drawn live have changed on the processor, each of the <see cref="DamageAreas"/> over
    /// a copy of what lies beneath those nodes, and hands it to <paramref name="show"/> with its place on the screen. The copy
    /// is painted once, with <paramref name="gpu"/> where there is one, and kept until anything else changes. False, with
    /// nothing painted, where the frame is of another kind or the art there is of a kind better left to the driver.
    /// </summary>
    public bool PaintLiveAlone(GRContext? gpu, Action<SKPixmap, SKRectI> show)
    {
        if (!_recordedOnlyLive || !CanPaintLiveAlone() || !HasBackdropFor(gpu))
        {
            return false;
        }

        // The canvas is the screen's size, and each box painted at its place on it: a picture turned a little, drawn from
        // another origin, would have its edges smoothed a few levels otherwise. Only the rows of the boxes are ever touched.
        var canvas = ProcessorCanvas();
        using var screen = _processorPixels!.PeekPixels();
        for (var i = 0; i < DamageAreas.Count; i++)
        {
            var area = SKRectI.Round(DamageAreas[i]);
            using var pixels = screen.ExtractSubset(area);
            var (left, top) = (area.Left - _backdropArea.Left, area.Top - _backdropArea.Top);
            if (pixels is null || !_backdropPixels!.ReadPixels(pixels, left, top))
            {
                continue;
            }

            _playback.Draw(canvas, _list, area, null, default, LiveOnwards);
            show(pixels, area);
        }

        return true;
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
            DrawRehearsalOffscreen(canvas.Context, bounds);
        }

        _rehearsalList.Clear();
        (_rehearsing, _rehearsalIsReady) = (null, false);
    }

    public void Dispose()
    {
        ForgetBackdrop();
        _underlay.Dispose();
        _processorCanvas?.Dispose();
        _processorPixels?.Dispose();
        _warmUp.Dispose();
        _flattener.Dispose();
        _playback.Dispose();
        _shapes.Dispose();
        _rasters.Dispose();
    }

    // A sheet's picture is baked into a texture of its own as it slides, a band of rows at a time, and the driver compiles its
    // shaders anew for such a target and for clearing part of it: the first menu to open paid for them, 6 to 10 ms in one
    // frame. Baked the same way here, out of sight, and let go, they are ready. A smaller subtree is drawn whole.
    private void DrawRehearsalOffscreen(GRRecordingContext? gpu, SKRect bounds)
    {
        var size = SKRectI.Ceiling(bounds).Size;
        if (gpu is null || size.Width <= 0 || size.Height <= 0)
        {
            return;
        }

        if (MathF.Max(size.Width, size.Height) > FlatAtlas.LargestSide)
        {
            // Too large for the shared pages, it never touches them.
            using var atlas = new FlatAtlas();
            using var picture = new FlatPicture();
            while (!picture.IsBaked)
            {
                picture.Bake(_rehearsalList, _playback, gpu, atlas, SKRect.Empty);
            }

            if (picture.Content is not null)
            {
                (gpu as GRContext)?.Flush();
                return;
            }
        }

        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(gpu, false, info, 0, GRSurfaceOrigin.BottomLeft);
        if (surface is not null)
        {
            _playback.Draw(surface.Canvas, _rehearsalList, bounds, SKColors.Transparent, bounds.Location);
            surface.Flush();
        }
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

    // Whatever the first node drawn live and all that follows it draw where the frame changed is painted on the processor, over
    // a copy of what lies beneath. Art on a shared page, or any large piece that the driver holds, is left to the driver,
    // whose copy of it would cost more than the pictures that it spares.
    private bool CanPaintLiveAlone()
    {
        var commands = _list.Commands;
        if (_list.LiveSpans.Count == 0)
        {
            return false;
        }

        for (var i = _list.LiveSpans[0].Start; i < commands.Length; i++)
        {
            var isHeavy = commands[i].Content is FlatSlot or SKImage { IsTextureBacked: true, Info.BytesSize64: > MostBackdropPixels * 4 };
            if (isHeavy && IsDamaged(commands[i].Bounds))
            {
                return false;
            }
        }

        return true;
    }

    private bool IsDamaged(SKRect bounds)
    {
        for (var i = 0; i < DamageAreas.Count; i++)
        {
            if (DamageAreas[i].IntersectsWith(bounds))
            {
                return true;
            }
        }

        return false;
    }

    private bool HasBackdropFor(GRContext? gpu)
    {
        var wanted = _backdrop is null ? SKRectI.Empty : _backdropArea;
        var covered = _backdrop is not null;
        for (var i = 0; i < DamageAreas.Count; i++)
        {
            var area = SKRectI.Round(DamageAreas[i]);
            if (!covered || !_backdropArea.Contains(area))
            {
                covered = false;
                var room = (int)MathF.Ceiling(BackdropRoom * Math.Max(area.Width, area.Height));
                area.Inflate(room, room);
                wanted = wanted.IsEmpty ? area : SKRectI.Union(wanted, area);
            }
        }

        if (covered)
        {
            return true;
        }

        wanted.Intersect(SKRectI.Ceiling(ScreenArea));
        if ((long)wanted.Width * wanted.Height > MostBackdropPixels)
        {
            return false;
        }

        ForgetBackdrop();
        var info = new SKImageInfo(wanted.Width, wanted.Height, SKColorType.Rgba8888);
        using var surface = gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, false, info);
        if (surface is null)
        {
            return false;
        }

        // Read once in the order in which the processor paints, each frame then copies its boxes out of it as they are.
        _playback.Draw(surface.Canvas, _list, wanted, Background.ToSkia(), new SKPoint(wanted.Left, wanted.Top), ..LiveOnwards.Start);
        _backdrop = new SKBitmap(info.WithColorType(SKColorType.Bgra8888));
        _backdropPixels = _backdrop.PeekPixels();
        _backdropArea = wanted;
        return surface.ReadPixels(_backdrop.Info, _backdrop.GetPixels(), _backdrop.RowBytes, 0, 0);
    }

    private Range LiveOnwards => _list.LiveSpans[0].Start..;

    private SKCanvas ProcessorCanvas()
    {
        var size = SKRectI.Ceiling(ScreenArea).Size;
        if (_processorPixels is null || _processorPixels.Width != size.Width || _processorPixels.Height != size.Height)
        {
            _processorCanvas?.Dispose();
            _processorPixels?.Dispose();
            _processorPixels = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
            _processorCanvas = new SKCanvas(_processorPixels);
        }

        return _processorCanvas!;
    }

    private void ForgetBackdrop()
    {
        _backdropPixels?.Dispose();
        _backdrop?.Dispose();
        (_backdrop, _backdropPixels) = (null, null);

        _playback.ForgetProcessorCopies();
    }

    private void PaintArea(SKCanvas canvas, SKRect area) => _underlay.Paint(canvas, _list, _playback, area, Background.ToSkia());

    // A frame painted whole only because the canvas has lost its pixels, such as the one after a rehearsal, is no sign that the
    // frames after it will change much of the screen: it is their damage that counts.
    private void MakeUnderlay(SKCanvas canvas)
    {
        var damagedPixels = 0f;
        for (var i = 0; i < DamageAreas.Count; i++)
        {
            damagedPixels += DamageAreas[i].Width * DamageAreas[i].Height;
        }

        var newArt = _rasters.RastersMade != _rastersBeforeFrame;
        _underlay.Make(canvas, _list, _playback, ScreenArea, Background.ToSkia(), damagedPixels, newArt);
    }

    private void Record()
    {
        _rasters.BeginFrame();
        _shapes.BeginFrame();
        _flattener.BeginFrame(_screenResized);
        _walker.RecordScreen(_stage, _list, ScreenArea);
    }
}
