using SkiaSharp;

namespace Derevezir.Engine;

/// <summary>
/// Draws a stage. It walks the tree into a display list, compares that with the last frame's, and repaints only the area that
/// differs, so the surface that it paints on must keep its pixels between frames.
/// </summary>
public sealed class Renderer : IDisposable
{
    private const int MaxShapes = 256;

    private static readonly TimeSpan ArtPatience = TimeSpan.FromMilliseconds(6);

    private readonly Stage _stage;
    private readonly RasterCache _rasters;
    private readonly FrameCache<Shape, SKImage> _shapes = new(MaxShapes, shape => shape.Rasterise());
    private readonly Playback _playback = new();
    private readonly Painter _painter;
    private DisplayList _list = new();
    private DisplayList _earlier = new();
    private SKRect _damage;
    private bool _repaintsAll = true;

    /// <param name="stage">What to draw.</param>
    /// <param name="exact">Takes as long as it needs to make every frame complete and sharp: for pictures, not for a window.</param>
    public Renderer(Stage stage, bool exact = false)
    {
        _stage = stage;
        _rasters = new RasterCache(exact);
        _painter = new Painter(_rasters, _shapes);
    }

    /// <summary>The pixels, from the top left, that the next <see cref="Paint"/> writes.</summary>
    public SKRectI Damage => SKRectI.Round(_damage);

    /// <summary>All art is on screen at its exact size.</summary>
    public bool IsSettled => !_rasters.IsBusy;

    public int RastersMade => _rasters.RastersMade;

    public long RasterBytes => _rasters.Bytes;

    private SKRect ScreenArea => SKRect.Create(MathF.Ceiling(_stage.ScreenSize.X), MathF.Ceiling(_stage.ScreenSize.Y));

    /// <summary>For a new surface, or one that has lost its pixels.</summary>
    public void RepaintAll() => _repaintsAll = true;

    /// <summary>Looks at the stage, and answers whether there is anything to <see cref="Paint"/>.</summary>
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

    public void Paint(SKCanvas canvas) => _playback.Draw(canvas, _list, _damage, SKColors.Black);

    public void Dispose()
    {
        _playback.Dispose();
        _shapes.Dispose();
        _rasters.Dispose();
    }

    private void Record()
    {
        _rasters.BeginFrame();
        _shapes.BeginFrame();
        _list.Clear();
        _painter.BeginFrame(_list, ScreenArea);
        for (var i = 0; i < _stage.Canvases.Count; i++)
        {
            Visit(_stage.Canvases[i].Node, 1, Vector2.Zero);
        }
    }

    /// <param name="node">The node to draw, with all under it.</param>
    /// <param name="alpha">What the groups above it leave.</param>
    /// <param name="nudge">How far the nearest <see cref="PixelSnap"/> above it has moved it.</param>
    private void Visit(Node node, float alpha, Vector2 nudge)
    {
        if (node.OwnGroup is { Enabled: true } group)
        {
            alpha = group.IgnoresParents ? group.Alpha : alpha * group.Alpha;
        }

        if (node.PixelSnap is { Enabled: true })
        {
            var position = node.LocalToScreen.Translation;
            nudge = new Vector2(Skia.Snap(position.X), Skia.Snap(position.Y)) - position;
        }

        if (alpha > 0 && node.Graphic is { Enabled: true } graphic)
        {
            Draw(graphic, ToPixels(node, nudge), alpha);
        }

        var clip = _painter.Clip;
        if (alpha > 0 && node.Mask is { Enabled: true })
        {
            _painter.Begin(null, ToPixels(node, nudge), alpha);
            _painter.ClipTo(node.Rect, (node.Graphic as Image)?.Radii ?? 0);
        }

        // Even a clear subtree is walked, since a group in it may ignore its parents.
        var children = node.Children;
        for (var i = 0; i < children.Count && _painter.Clip.Bounds.HasArea(); i++)
        {
            if (children[i] is { ActiveSelf: true, Canvas: not { Enabled: true } } child)
            {
                Visit(child, alpha, nudge);
            }
        }

        _painter.Clip = clip;
    }

    private void Draw(Graphic graphic, in Matrix3x2 toPixels, float alpha)
    {
        var clip = _painter.Clip;
        try
        {
            _painter.Begin(graphic, toPixels, alpha);
            graphic.Draw(_painter);
        }
        catch (Exception exception)
        {
            Stage.Report(exception);
        }

        _painter.Clip = clip;
    }

    /// <summary>The node's matrix with y turned downwards on both sides.</summary>
    private Matrix3x2 ToPixels(Node node, Vector2 nudge)
    {
        var m = node.LocalToScreen;
        return new Matrix3x2(m.M11, -m.M12, -m.M21, m.M22, m.M31 + nudge.X, _stage.ScreenSize.Y - m.M32 - nudge.Y);
    }
}
