using SkiaSharp;

namespace Derevezir.Engine;

/// <summary>
/// Draws a stage. It records the tree in a display list and compares that with the last frame's, so it knows whether any pixel
/// has changed, and where.
/// </summary>
public sealed class Renderer : IDisposable
{
    private const int MaxShapes = 256;

    private static readonly TimeSpan ArtPatience = TimeSpan.FromMilliseconds(6);

    private readonly Stage _stage;
    private readonly RasterCache _rasters;
    private readonly FrameCache<Shape, SKImage> _shapes = new(MaxShapes, shape => shape.Rasterise());
    private readonly Playback _playback = new();
    private readonly Flattener _flattener;
    private readonly TreeWalker _walker;
    private readonly IEnumerator<Action<SKCanvas>> _warmUp;
    private DisplayList _list = new();
    private DisplayList _earlier = new();
    private SKRect _damage;
    private bool _repaintsAll = true;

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
    }

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>The pixels, from the top left, that may differ from those of the frame before.</summary>
    public SKRectI Damage => SKRectI.Round(_damage);

    /// <summary>All art is on screen at its exact size, and nothing is being prepared.</summary>
    public bool IsSettled => !_rasters.IsBusy && !_flattener.IsBusy;

    public int RastersMade => _rasters.RastersMade;

    public long RasterBytes => _rasters.Bytes;

    private SKRect ScreenArea => SKRect.Create(MathF.Ceiling(_stage.ScreenSize.X), MathF.Ceiling(_stage.ScreenSize.Y));

    /// <summary>For a new surface, or one that has lost its pixels.</summary>
    public void RepaintAll() => _repaintsAll = true;

    /// <summary>Looks at the stage, and answers whether there is anything new to paint.</summary>
    public bool Prepare()
    {
        if (!_stage.NeedsDraw && !_repaintsAll && IsSettled)
        {
            return false;
        }

        (_list, _earlier) = (_earlier, _list);
        Record();
        if (_rasters.WaitForMissed(ArtPatience))
        {
            Record();
        }

        _rasters.Trim();
        _damage = _repaintsAll ? ScreenArea : _list.DamageSince(_earlier).Within(ScreenArea);
        _stage.NeedsDraw = _repaintsAll = false;
        return _damage.HasArea();
    }

    public void Paint(SKCanvas canvas) => _playback.Draw(canvas, _list, ScreenArea, Background.ToSkia());

    /// <summary>Paints only the <see cref="Damage"/>, on a canvas that still shows the frame before.</summary>
    public void PaintDamage(SKCanvas canvas) => _playback.Draw(canvas, _list, _damage, Background.ToSkia());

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

    public void Dispose()
    {
        _warmUp.Dispose();
        _flattener.Dispose();
        _playback.Dispose();
        _shapes.Dispose();
        _rasters.Dispose();
    }

    private void Record()
    {
        _rasters.BeginFrame();
        _shapes.BeginFrame();
        _flattener.BeginFrame();
        _walker.RecordScreen(_stage, _list, ScreenArea);
    }
}
