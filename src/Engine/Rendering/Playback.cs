using SkiaSharp;

namespace Derevezir.Engine;

/// <summary>Draws part of a display list on a Skia canvas, leaving out whatever something opaque will cover.</summary>
internal sealed class Playback : IDisposable
{
    private const int MaxFilters = 512;

    // From this many pixels on, painting them costs more than a draw call of their own.
    private const float LargeArea = 180 * 180;

    private readonly FrameCache<Recolor, SKColorFilter> _filters = new(MaxFilters, tint => tint.CreateFilter());
    private readonly SKPaint _paint = new();
    private readonly SKRoundRect _roundRect = new();
    private readonly List<SKRect> _covers = [];
    private readonly List<Piece> _visible = [];
    private readonly Dictionary<SKImage, SKImage> _processorCopies = [];
    private Matrix3x2 _toCanvas;

    /// <summary>Draws an area of the list, whose point <paramref name="origin"/> is the canvas's top-left corner.</summary>
    /// <param name="background">What the area is cleared to first, unless something opaque covers it; null for nothing.</param>
    /// <param name="only">Which of the list's commands to draw; all when null.</param>
    /// <param name="leaveOut">Commands, from the first, that are not drawn where true.</param>
    public void Draw(
        SKCanvas canvas, DisplayList list, SKRect area, SKColor? background, SKPoint origin = default, Range? only = null,
        ReadOnlySpan<bool> leaveOut = default)
    {
        _toCanvas = Matrix3x2.CreateTranslation(-origin.X, -origin.Y);
        _filters.BeginFrame();
        var commands = list.Commands;
        var (start, length) = (only ?? Range.All).GetOffsetAndLength(commands.Length);
        FindVisible(commands, area, start, start + length, leaveOut);

        var outermost = canvas.Save();
        SetTransform(canvas, Matrix3x2.Identity);
        canvas.ClipRect(area);
        if (background is { } color && !IsCovered(area))
        {
            canvas.Clear(color);
        }

        Clip? clip = null;
        var transform = Matrix3x2.Identity;
        canvas.Save();
        for (var i = _visible.Count - 1; i >= 0; i--)
        {
            var piece = _visible[i];
            ref readonly var command = ref commands[piece.Command];
            if (piece.Clip != clip)
            {
                clip = piece.Clip;
                transform = Matrix3x2.Identity;
                canvas.Restore();
                canvas.Save();
                Apply(canvas, piece.Clip, list);
            }

            if (command.Transform != transform)
            {
                transform = command.Transform;
                SetTransform(canvas, transform);
            }

            Draw(canvas, command);
        }

        canvas.RestoreToCount(outermost);
    }

    public void Dispose()
    {
        ForgetProcessorCopies();
        _paint.Dispose();
        _roundRect.Dispose();
        _filters.Dispose();
    }

    /// <summary>Lets go of the copies that drawing on the processor made of the art held by the graphics driver.</summary>
    public void ForgetProcessorCopies()
    {
        foreach (var copy in _processorCopies.Values)
        {
            copy.Dispose();
        }

        _processorCopies.Clear();
    }

    private void FindVisible(ReadOnlySpan<DrawCommand> commands, SKRect area, int start, int end, ReadOnlySpan<bool> leaveOut)
    {
        _covers.Clear();
        _visible.Clear();
        for (var i = end - 1; i >= start; i--)
        {
            if (i < leaveOut.Length && leaveOut[i])
            {
                continue;
            }

            if (AddUncovered(commands[i], i, commands[i].Bounds.Within(area), isCut: false) && commands[i].Opaque.HasArea())
            {
                _covers.Add(commands[i].Opaque);
            }
        }
    }

    /// <summary>Notes these pixels of a command, cut around any large cover, and answers whether any of them show.</summary>
    private bool AddUncovered(in DrawCommand command, int index, SKRect pixels, bool isCut)
    {
        if (!pixels.HasArea() || IsCovered(pixels))
        {
            return false;
        }

        if (IsLarge(pixels) && LargeCoveredPart(pixels) is { } hole)
        {
            return AddUncovered(command, index, pixels with { Bottom = hole.Top }, isCut: true)
                | AddUncovered(command, index, pixels with { Top = hole.Bottom }, isCut: true)
                | AddUncovered(command, index, hole with { Left = pixels.Left, Right = hole.Left }, isCut: true)
                | AddUncovered(command, index, hole with { Left = hole.Right, Right = pixels.Right }, isCut: true);
        }

        _visible.Add(new Piece(index, isCut ? command.Clip with { Bounds = pixels } : command.Clip));
        return true;
    }

    private static bool IsLarge(in SKRect pixels) => pixels.HasArea() && pixels.Width * pixels.Height >= LargeArea;

    private SKRect? LargeCoveredPart(SKRect pixels)
    {
        foreach (var cover in _covers)
        {
            if (IsLarge(cover.Within(pixels)))
            {
                return cover.Within(pixels);
            }
        }

        return null;
    }

    private bool IsCovered(SKRect pixels)
    {
        foreach (var cover in _covers)
        {
            if (cover.Contains(pixels))
            {
                return true;
            }
        }

        return false;
    }

    private void Apply(SKCanvas canvas, Clip clip, DisplayList list)
    {
        canvas.ClipRect(clip.Bounds);
        for (var place = clip.Shape; place > 0; place = list.Shapes[place - 1].Parent)
        {
            var shape = list.Shapes[place - 1];
            _roundRect.Set(shape.Rect, shape.Radii);
            SetTransform(canvas, shape.Transform);
            canvas.ClipRoundRect(_roundRect, SKClipOperation.Intersect, antialias: true);
        }

        SetTransform(canvas, Matrix3x2.Identity);
    }

    private void SetTransform(SKCanvas canvas, in Matrix3x2 transform) => canvas.SetMatrix((transform * _toCanvas).ToSkia());

    private void Draw(SKCanvas canvas, in DrawCommand command)
    {
        _paint.Color = command.Color;
        _paint.IsAntialias = command.SoftEdges;
        _paint.ColorFilter = command.Filter is { } tint ? _filters[tint] : null;
        switch (command.Content)
        {
            case SKImage image when command.Centre.IsEmpty:
                canvas.DrawImage(OnCanvas(canvas, image), command.Source, command.Destination, Skia.Linear, _paint);
                break;
            case FlatSlot slot:
                canvas.DrawImage(OnCanvas(canvas, slot.Image), command.Source, command.Destination, Skia.Linear, _paint);
                break;
            case SKImage image:
                canvas.DrawImageNinePatch(OnCanvas(canvas, image), command.Centre, command.Destination, SKFilterMode.Linear, _paint);
                break;
            case SKVertices mesh:
                canvas.DrawVertices(mesh, SKBlendMode.Dst, _paint);
                break;
            case SKTextBlob text:
                canvas.DrawText(text, command.Source.Left, command.Source.Top, _paint);
                break;
            default:
                canvas.DrawRect(command.Destination, _paint);
                break;
        }
    }

    // A canvas on the processor would read art that the graphics driver holds back at every draw; it reads it once instead.
    private SKImage OnCanvas(SKCanvas canvas, SKImage image)
    {
        if (!image.IsTextureBacked || canvas.Context is not null)
        {
            return image;
        }

        if (!_processorCopies.TryGetValue(image, out var copy))
        {
            copy = image.ToRasterImage(ensurePixelData: true);
            _processorCopies[image] = copy;
        }

        return copy;
    }

    /// <summary>A command, or the part of it inside a narrower clip.</summary>
    private readonly record struct Piece(int Command, Clip Clip);
}
