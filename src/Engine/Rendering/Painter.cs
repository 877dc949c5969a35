/*
 * Turns the drawing calls of a graphic into commands on a display list, which Playback later
 * draws. BeginFrame comes first, to set the list and the widest clip; Begin then gives each
 * graphic its owner, placement and alpha, which the drawing methods read from shared fields.
 * Boxes, pictures, text and shapes are first tested by Shows, then put on whole pixels where the
 * placement allows, and end in Add, which trims clips, drops what cannot be seen and marks what
 * hides things behind it. Clip outlives a graphic, so whoever narrows it must also put it back.
 */
using SkiaSharp;

namespace Derevezir.Engine;

/// <summary>What a <see cref="Graphic"/> draws with, in its node's own space. It records; the pixels are made later.</summary>
public sealed class Painter
{
    // How far into a rounded corner its arc reaches along the diagonal, as a share of the radius.
    private const float CornerDepth = 0.3f;
    private const float LargestShapeScale = 4;
    /// <summary>
    /// Measured in the graphic's own units, before any scale: a box of 200 by 100 stays below it.
    /// </summary>
    private const float LargeShapeArea = 150 * 150;
    /// <summary>
    /// A flat picture is used only while its total scale, any stretch included, lies between these
    /// two.
    /// </summary>
    private const float LeastFlatScale = 0.6f;
    private const float LargestFlatScale = 1.3f;

    /// <summary>
    /// Neither cache is disposed here: commands only borrow the images they take from them.
    /// </summary>
    private readonly RasterCache _rasters;
    private readonly FrameCache<Shape, SKImage> _shapes;
    private DisplayList _list = new();
    private SKRect _screen;
    private Node? _owner;
    /// <summary>
    /// The node's own placement. SetTransform builds on it and not on _at, so a second call
    /// replaces the first instead of adding to it.
    /// </summary>
    private Placement _node;
    private Placement _at;
    private float _alpha;

    internal Painter(RasterCache rasters, FrameCache<Shape, SKImage> shapes) => (_rasters, _shapes) = (rasters, shapes);

    internal Clip Clip { get; set; }

    /// <summary>Moves, turns or scales what this graphic draws from here on, within its node.</summary>
    public void SetTransform(Matrix3x2 m) =>
        _at = new Placement(new Matrix3x2(m.M11, -m.M12, -m.M21, m.M22, m.M31, -m.M32) * _node.Matrix);

    public void Box(Rect rect, CornerRadii radii, Color color)
    {
        var box = rect.ToSkia();
        if (!Shows(box, color))
        {
            return;
        }

        // With rounded corners the box becomes a stretched image; without them it is a bare
        // rectangle with no content, which Playback draws directly.
        if (radii.Largest > 0)
        {
            AddShape(box, radii, color, stroke: 0, blur: 0);
            return;
        }

        var command = new DrawCommand { Transform = _at.Matrix, Destination = box, SoftEdges = true };
        if (_at.IsPlain)
        {
            // A hairline must not round away to nothing.
            var pixels = _at.SnapEdges(box);
            // Edges at 10.1 and 10.4 both snap to 10, which leaves no height; the box then covers
            // 10 to 11, growing right and down from its snapped corner.
            pixels.Size = new SKSize(MathF.Max(1, pixels.Width), MathF.Max(1, pixels.Height));
            command = new DrawCommand { Transform = Matrix3x2.Identity, Destination = pixels };
        }

        Add(ref command, color, command.Destination);
    }

    public void Outline(Rect rect, CornerRadii radii, Outline outline)
    {
        if (outline.Width > 0 && Shows(rect.ToSkia(), outline.Color))
        {
            AddShape(rect.ToSkia(), radii, outline.Color, MathF.Max(1, outline.Width), blur: 0);
        }
    }

    public void Shadow(Rect rect, CornerRadii radii, Shadow shadow)
    {
        var box = rect.ToSkia();
        // The offset's y is negated because the rectangle now has y downwards, while graphics give
        // it upwards.
        box.Offset(shadow.Offset.X, -shadow.Offset.Y);
        // The area is tested before blurring, since an empty box inflated by its blur would
        // otherwise pass as visible.
        if (box.HasArea() && Shows(SKRect.Inflate(box, shadow.Blur, shadow.Blur), shadow.Color))
        {
            AddShape(box, radii, shadow.Color, stroke: 0, shadow.Blur);
        }
    }

    public void Sprite(Sprite sprite, Rect rect, Color color) => Picture(sprite.Artwork, sprite.Region, rect, 0, new Recolor(color));

    internal void BeginFrame(DisplayList list, SKRect screen)
    {
        (_list, _screen) = (list, screen);
        list.Clear();
        Clip = new Clip(screen);
    }

    internal void Begin(Node? owner, in Matrix3x2 toScreen, float alpha)
    {
        _owner = owner;
        // Also drops the transform the graphic before had set. Clip is not touched.
        _at = _node = new Placement(toScreen);
        _alpha = alpha;
    }

    /// <summary>Narrows <see cref="Clip"/> for the rest of this graphic, or for a mask's children.</summary>
    internal void ClipTo(Rect rect, CornerRadii radii)
    {
        var box = rect.ToSkia();
        // Straight edges on an unturned box need only tighter bounds, which spares the list a
        // shape and Playback an antialiased clip. Shapes already in force stay.
        if (radii.Largest <= 0 && _at.IsUpright)
        {
            Clip = Clip with { Bounds = Clip.Bounds.Within(_at.SnapEdges(box)) };
        }
        else if (_at.IsPlain)
        {
            // Snapped as Picture snaps its box, so that mask and picture agree on the same pixels.
            // The shape is then in screen pixels and needs only the mirror as its transform.
            var pixels = _at.Snap(box, out var mirror);
            ClipTo(mirror, pixels, radii);
        }
        else
        {
            ClipTo(_at.Matrix, box, radii);
        }
    }

    /// <summary>Draws a region of an artwork. False if its first raster is still being made.</summary>
    internal bool Picture(Artwork artwork, SKRect region, Rect rect, CornerRadii radii, Recolor tint)
    {
        var box = rect.ToSkia();
        // Something hidden counts as drawn, so false is left to mean that a raster is missing.
        if (!Shows(box, tint.Color))
        {
            return true;
        }

        // A shade is a mesh that needs no raster, but it can take neither a colour filter nor
        // rounded corners here.
        if (_at.IsPlain && radii.Largest <= 0 && tint.FilterKey is null && artwork is StyledArtwork { Shade: { } shade })
        {
            AddMesh(shade, box, tint.Color.A);
            return true;
        }

        // The size the whole artwork must have for its region to fill the box. Regions are shares
        // of the artwork: a quarter of its width shown 50 wide asks for 200.
        var whole = new Vector2(box.Width / region.Width, box.Height / region.Height);
        if (_rasters.Get(artwork, whole, _at.Scale, out var isSettled) is not { } raster)
        {
            return false;
        }

        var command = Picturing(raster, region, box, tint);
        // Snapping moves the destination into screen pixels, so the radii have to be scaled along
        // with it: 8 at a scale of 1.5 becomes 12. Otherwise the box keeps its own units and soft
        // edges under the full transform.
        if (_at.IsPlain || (_at.IsSquare && isSettled))
        {
            command.Destination = _at.Snap(box, out command.Transform);
            command.Source = PixelForPixel(command.Source, command.Destination.Size, raster.Size);
            command.SoftEdges = false;
            radii *= _at.Scale;
        }

        // Kept so that the rounded corners clip this picture alone; it is put back once the
        // command is added.
        var clip = Clip;
        if (radii.Largest > 0)
        {
            ClipTo(command.Transform, command.Destination, radii);
        }

        Add(ref command, new Color(1, 1, 1, tint.Color.A), OpaquePart(raster, command));
        Clip = clip;
        return true;
    }

    /// <summary>Draws a sprite as a sheet holds it in the colour <paramref name="tint"/>, however the transform turns or shrinks it.</summary>
    /// <param name="color">What is done to it besides: mostly only its alpha, which leaves it to be drawn with its neighbours.</param>
    internal void Stamp(TintedSheet sheet, Sprite sprite, Color tint, Rect rect, Color color)
    {
        var box = rect.ToSkia();
        // Measured by the node's scale and not by _at, so a sprite that its graphic shrinks or
        // grows with SetTransform keeps asking for the same raster.
        var side = MathF.Round(MathF.Max(box.Width, box.Height) * _node.Scale);
        if (side < 1 || !Shows(box, color)
            || _rasters.Get(sheet, sheet.RasterSizeFor((int)side) / _node.Scale, _node.Scale, out _) is not { } raster)
        {
            return;
        }

        var command = new DrawCommand
        {
            Content = raster.Image,
            Transform = _at.Matrix,
            Source = sheet.Cell(raster.Size, sprite, tint),
            Destination = box,
            Filter = new Recolor(color).FilterKey,
            SoftEdges = true,
        };
        if (command.Source.HasArea())
        {
            Add(ref command, new Color(1, 1, 1, color.A), SKRect.Empty);
        }
    }

    internal void NineSlice(Artwork artwork, Rect rect, Slices slices, Recolor tint)
    {
        var box = rect.ToSkia();
        if (!Shows(box, tint.Color) || _rasters.Get(artwork, artwork.Size * slices.Scale, _at.Scale, out _) is not { } raster)
        {
            return;
        }

        var (width, height) = (raster.Size.Width, raster.Size.Height);
        // Raster pixels to one unit of the artwork: 200 pixels for a width of 100 give 2, and a
        // left slice of 12 then ends at pixel 24.
        var density = width / artwork.Size.X;
        // The limits here and below leave at least one pixel in the centre, even if the slices
        // overlap: in a raster 20 wide, slices of 15 and 10 pixels give a centre from 15 to 16.
        var left = Math.Min((int)(slices.Left * density), width - 1);
        var top = Math.Min((int)(slices.Top * density), height - 1);
        var right = Math.Max(left + 1, width - (int)(slices.Right * density));
        var bottom = Math.Max(top + 1, height - (int)(slices.Bottom * density));

        // A raster within a pixel of the width asked for is taken as one pixel to a unit, which
        // lets InPixels snap the box. Otherwise an artwork 100 wide with a 100 pixel raster and a
        // slice scale of 0.5 has 2 pixels to a unit.
        var isExact = MathF.Abs(width - (artwork.Size.X * slices.Scale)) < 1;
        var command = InPixels(box, isExact ? 1 : density / slices.Scale);
        command.Content = raster.Image;
        command.Centre = new SKRectI(left, top, right, bottom);
        command.Filter = tint.FilterKey;
        Add(ref command, new Color(1, 1, 1, tint.Color.A), SKRect.Empty);
    }

    /// <summary>Draws the picture of a node with this rectangle, unless its pieces would be sharper at this scale.</summary>
    /// <remarks>A picture of the node at another size is stretched to this one.</remarks>
    internal bool Flattened(FlatPicture picture, Rect rect)
    {
        if (picture.Content is null || _at.Scale is < LeastFlatScale or > LargestFlatScale)
        {
            return false;
        }

        if (rect != picture.Rect)
        {
            return Stretched(picture, picture.Rect.ToSkia(), rect.ToSkia());
        }

        // An upright node at another scale is left to its pieces. Turned or unevenly scaled ones
        // still use the picture, and so do those of another size, which have returned above.
        if (_at.IsSquare && !_at.IsPlain)
        {
            return false;
        }

        var opaque = picture.Opaque;
        var command = new DrawCommand
        {
            Content = picture.Content,
            Transform = _at.Matrix,
            Source = picture.Source,
            Destination = picture.Bounds,
        };
        if (_at.IsPlain)
        {
            // The picture's bounds are moved by the difference between two snapped places, so by
            // whole pixels only, and its pixels stay sharp. A node left at 10 when unmoved and now
            // at 11 shifts everything by 1.
            var baked = new Placement(Matrix3x2.Identity).Snap(rect.ToSkia(), out _);
            var shift = _at.Snap(rect.ToSkia(), out command.Transform).Location - baked.Location;
            command.Destination.Offset(shift);
            opaque.Offset(shift);
        }

        Add(ref command, Color.White, _at.IsPlain ? opaque : SKRect.Empty);
        return true;
    }

    private bool Stretched(FlatPicture picture, SKRect from, SKRect to)
    {
        var (across, up) = (to.Width / from.Width, to.Height / from.Height);
        // Stretch and scale count together: 100 stretched to 120 at a scale of 1.2 makes 1.44,
        // which is too much. An empty source is refused before its quotients are used.
        if (!from.HasArea() || MathF.Min(across, up) * _at.Scale < LeastFlatScale || MathF.Max(across, up) * _at.Scale > LargestFlatScale)
        {
            return false;
        }

        var command = new DrawCommand
        {
            Content = picture.Content,
            Transform = _at.Matrix,
            Source = picture.Source,
            Destination = Stretch(picture.Bounds),
        };
        Add(ref command, Color.White, _at.IsPlain ? Stretch(picture.Opaque) : SKRect.Empty);
        return true;

        // Works relative to the two rectangles, so what reaches outside the node grows with it:
        // from 0–100 to 50–250, bounds of -10 to 110 become 30 to 270.
        SKRect Stretch(SKRect box) => SKRect.Create(
            to.Left + ((box.Left - from.Left) * across),
            to.Top + ((box.Top - from.Top) * up),
            box.Width * across,
            box.Height * up);
    }

    /// <summary>Draws glyphs whose first baseline starts at <paramref name="origin"/>.</summary>
    internal void Text(GlyphRun run, Vector2 origin, Color color)
    {
        if (!_at.IsPlain || _at.IsMirrored)
        {
            // As a picture, text can grow and turn smoothly without its glyphs being rasterised anew in every frame.
            var rect = new Rect(origin.X + run.Bounds.Left, origin.Y - run.Bounds.Bottom, run.Bounds.Width, run.Bounds.Height);
            Picture(run, SKRect.Create(1, 1), rect, 0, new Recolor(color));
            return;
        }

        // Only a move is left here, so the baseline's start is transformed and snapped by itself.
        // Source carries that point to Playback and has no size; Destination serves only to find
        // the text's bounds.
        var start = Vector2.Transform(new Vector2(origin.X, -origin.Y), _at.Matrix);
        var command = new DrawCommand
        {
            Content = run.Blob,
            Transform = Matrix3x2.Identity,
            Source = SKRect.Create(Skia.Snap(start.X), Skia.Snap(start.Y), 0, 0),
            Destination = run.Bounds,
        };
        command.Destination.Offset(command.Source.Location);
        Add(ref command, color, SKRect.Empty);
    }

    /// <summary>
    /// Makes source and destination equal in size and whole in place when they differ by at most
    /// 1.5 pixels, so nothing is resampled. A source from 10.4 to 60.9 shown 50 wide becomes 10 to
    /// 60. The clamps keep it inside the raster.
    /// </summary>
    private static SKRect PixelForPixel(SKRect source, SKSize shown, SKSizeI raster)
    {
        if (MathF.Abs(source.Width - shown.Width) > 1.5f || MathF.Abs(source.Height - shown.Height) > 1.5f)
        {
            return source;
        }

        var (width, height) = (MathF.Min(shown.Width, raster.Width), MathF.Min(shown.Height, raster.Height));
        var left = Math.Clamp(Skia.Snap(source.Left), 0, raster.Width - width);
        var top = Math.Clamp(Skia.Snap(source.Top), 0, raster.Height - height);
        return SKRect.Create(left, top, width, height);
    }

    /// <summary>
    /// Carries the raster's opaque pixels over to the destination: 10 to 90 of a source of 100,
    /// shown 200 wide from 30, becomes 50 to 210.
    /// </summary>
    private static SKRect OpaquePart(Raster raster, in DrawCommand command)
    {
        var (source, destination) = (command.Source, command.Destination);
        var part = source.Within(raster.OpaquePart);
        part.Offset(-source.Left, -source.Top);
        part = part.Times(destination.Width / source.Width, destination.Height / source.Height);
        part.Offset(destination.Location);
        return part;
    }

    private DrawCommand Picturing(Raster raster, SKRect region, SKRect box, Recolor tint) => new()
    {
        Content = raster.Image,
        Transform = _at.Matrix,
        Source = region.Times(raster.Size.Width, raster.Size.Height),
        Destination = box,
        Filter = tint.FilterKey,
        SoftEdges = true,
    };

    /// <summary>
    /// Asked before any raster or shape is fetched, so unseen things cost none. It looks at the
    /// clip's bounds and not at its shapes.
    /// </summary>
    private bool Shows(in SKRect box, Color color) =>
        Skia.ToByte(color.A * _alpha) > 0 && box.HasArea() && _at.Matrix.Map(box).Within(Clip.Bounds).HasArea();

    /// <summary>A command for a box measured in the pixels of a raster that has this many of them to a unit.</summary>
    private DrawCommand InPixels(in SKRect box, float density)
    {
        var command = default(DrawCommand);
        if (_at.IsPlain && density == 1)
        {
            command.Destination = _at.Snap(box, out command.Transform);
        }
        else
        {
            // The box grows by the density and the transform shrinks by it, so the place on screen
            // stays the same while one unit becomes one raster pixel.
            command.Transform = Matrix3x2.CreateScale(1 / density) * _at.Matrix;
            command.Destination = box.Times(density, density);
        }

        return command;
    }

    private void AddMesh(SKVertices unitSquare, in SKRect box, float alpha)
    {
        // The mesh covers a unit square, so the transform first sizes and moves it to these pixels
        // and then mirrors it.
        var pixels = _at.Snap(box, out var mirror);
        var command = new DrawCommand
        {
            Content = unitSquare,
            Transform = new Matrix3x2(pixels.Width, 0, 0, pixels.Height, pixels.Left, pixels.Top) * mirror,
            Destination = SKRect.Create(1, 1),
        };
        Add(ref command, new Color(1, 1, 1, alpha), SKRect.Empty);
    }

    // Boxes, outlines and shadows are all stretched from small images: one cheap kind of draw, and one shader.
    private void AddShape(in SKRect box, CornerRadii radii, Color color, float stroke, float blur)
    {
        // Whole densities let nearby scales share a cached image: 1.15 gives 1, 1.3 gives 2, and
        // nothing exceeds 4. Blurred shapes stay at 1, which is why the blur is passed on unscaled
        // below.
        var density = blur > 0 ? 1 : Math.Clamp(MathF.Ceiling(_at.Scale - 0.2f), 1, LargestShapeScale);
        var command = InPixels(box, density);
        var shape = Shape.For(command.Destination.Size, radii * density, stroke * density, blur);
        var inset = (shape.Radii.Largest * CornerDepth) + 1;
        // Has to be taken before the margin widens the destination. A radius of 20 insets it by 7,
        // clear of the arcs and the soft edge.
        var opaque = stroke > 0 || blur > 0 ? SKRect.Empty : SKRect.Inflate(command.Destination, -inset, -inset);
        command.Content = _shapes[shape];
        command.Centre = shape.Centre;
        command.Destination.Inflate(shape.Margin, shape.Margin);
        if (box.Width * box.Height < LargeShapeArea || !shape.IsStretchedBothWays(command.Destination.Size))
        {
            Add(ref command, color, opaque);
        }
        else
        {
            AddInPieces(command, shape, color);
        }
    }

    // The middle of a large shape is quicker as a plain rectangle, and that of its shadow is then seen to be covered.
    // An outline has no middle.
    private void AddInPieces(in DrawCommand whole, Shape shape, Color color)
    {
        var (to, middle, size) = (whole.Destination, whole.Centre, shape.ImageSize);
        ReadOnlySpan<float> fromX = [0, middle.Left, middle.Right, size.Width];
        ReadOnlySpan<float> fromY = [0, middle.Top, middle.Bottom, size.Height];
        // Corners keep their size and only the middle stretches: an image 21 wide with its centre
        // from 10 to 11, drawn from 0 to 200, is cut at 10 and 190.
        ReadOnlySpan<float> toX = [to.Left, to.Left + middle.Left, to.Right - (size.Width - middle.Right), to.Right];
        ReadOnlySpan<float> toY = [to.Top, to.Top + middle.Top, to.Bottom - (size.Height - middle.Bottom), to.Bottom];
        // An outline stops at eight, which skips the middle because that is the ninth.
        for (var i = 0; i < (shape.Stroke > 0 ? 8 : 9); i++)
        {
            // The middle comes last, so that the eight around it are drawn together.
            var (y, x) = Math.DivRem((i + 5) % 9, 3);
            // Without content the middle is drawn as a plain rectangle, and it alone is offered as
            // opaque.
            var isMiddle = x == 1 && y == 1;
            var piece = new DrawCommand
            {
                Content = isMiddle ? null : whole.Content,
                Transform = whole.Transform,
                Source = new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]),
                Destination = new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]),
            };
            Add(ref piece, color, isMiddle ? piece.Destination : SKRect.Empty);
        }
    }

    private void ClipTo(in Matrix3x2 transform, in SKRect box, CornerRadii radii)
    {
        var shape = new ClipShape(transform, box, radii.FittedTo(box.Width, box.Height), Clip.Shape);
        _list.Shapes.Add(shape);
        var bounds = Clip.Bounds.Within(transform.Map(box).RoundedOut());
        // Places count from one, so that zero can mean no shape; each shape names the one around
        // it as its parent.
        Clip = new Clip(bounds, _list.Shapes.Count, HashCode.Combine(shape, Clip.ShapeHash));
    }

    private void Add(ref DrawCommand command, Color color, SKRect opaque)
    {
        var reach = command.Transform.Map(command.Destination);
        // Soft edges can touch a pixel beyond the box, and rounding outwards keeps pixels that are
        // only partly covered.
        reach = (command.SoftEdges ? SKRect.Inflate(reach, 1, 1) : reach).RoundedOut();
        command.Bounds = reach.Within(Clip.Bounds);
        command.Color = color.ToSkia().WithAlpha(Skia.ToByte(color.A * _alpha));
        if (command.Color.Alpha == 0 || !command.Bounds.HasArea())
        {
            return;
        }

        // The less clipping a command needs, the more of its neighbours it can be drawn with.
        var shape = Clip.Shape;
        // Goes from the innermost shape outwards and stops at the first that would cut the
        // command; that one and its parents stay.
        while (shape > 0 && _list.Shapes[shape - 1].Spares(command.Bounds))
        {
            shape = _list.Shapes[shape - 1].Parent;
        }

        // If the bounds do not cut it either, the command gets the whole screen as its clip, equal
        // to that of its neighbours, and Playback need not set a new one between them.
        command.Clip = shape > 0 ? Clip with { Shape = shape } : new Clip(Clip.Bounds.Contains(reach) ? _screen : Clip.Bounds);
        // Playback leaves out whatever lies behind an opaque area, so it must not be claimed too
        // large: any clip shape, transparency or turn rules it out.
        if (shape == 0 && command.Color.Alpha == byte.MaxValue && _at.IsUpright && opaque.HasArea())
        {
            var covered = command.Transform.Map(opaque);
            // Shrunk where Bounds was widened: a soft edge from 10.3 to 50 claims only 12 to 49.
            command.Opaque = (command.SoftEdges ? SKRect.Inflate(covered, -1, -1) : covered).RoundedIn().Within(Clip.Bounds);
        }

        _list.Add(_owner, command);
    }
}
