using SkiaSharp;

namespace Derevezir.Engine;

/// <summary>Shows a sprite or, without one, a plain box. Either can be rounded, outlined and given a shadow.</summary>
public sealed class Image : Graphic
{
    // Large art can take several frames to rasterise; the picture that it replaces stays up meanwhile.
    private const float LargeArea = 300 * 300;

    private StyledArtwork? _styled;
    private Sprite? _lastShown;

    public Image(Sprite? sprite = null) => Sprite = sprite;

    public Image(Color color) => Color = color;

    /// <summary>Shows the art with this id.</summary>
    public Image(string art)
        : this(Sprite.Load(art))
    {
    }

    public Sprite? Sprite
    {
        get;
        set
        {
            if (SetAndInvalidate(ref field, value))
            {
                _styled = null;
                value?.Preload();
            }
        }
    }

    public ImageFit Fit { get; set => SetAndInvalidate(ref field, value); }

    public bool PreserveAspect
    {
        get => Fit != ImageFit.Stretch;
        set => Fit = value ? ImageFit.Contain : ImageFit.Stretch;
    }

    /// <summary>Stretches only the sprite's middle.</summary>
    public Slices? Slices { get; set => SetAndInvalidate(ref field, value); }

    /// <summary>Also the shape to which a <see cref="Mask"/> on the same node cuts its children.</summary>
    public CornerRadii Radii { get; set => SetAndInvalidate(ref field, value); }

    /// <summary>Keeps its own colour, whatever the image's.</summary>
    public Outline? Outline { get; set => SetAndInvalidate(ref field, value); }

    /// <summary>Keeps its own colour, so a clear image can cast one.</summary>
    public Shadow? Shadow { get; set => SetAndInvalidate(ref field, value); }

    /// <summary>How much of the image shows, from 0 to 1, measured from <see cref="FillOrigin"/>.</summary>
    public float FillAmount { get; set => SetAndInvalidate(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public FillOrigin FillOrigin { get; set => SetAndInvalidate(ref field, value); }

    /// <summary>From 0, full colour, to 1, grey.</summary>
    public float Grayscale { get; set => SetAndInvalidate(ref field, Math.Clamp(value, 0, 1)); }

    /// <summary>Multiplies red, green and blue; may exceed 1.</summary>
    public float Brightness { get; set => SetAndInvalidate(ref field, value); } = 1;

    public Gradient? Gradient
    {
        get;
        set
        {
            if (SetAndInvalidate(ref field, value))
            {
                _styled = null;
            }
        }
    }

    /// <summary>Blurs the sprite by this share of its longer side: 0.03 hides the detail. Too costly to animate.</summary>
    public float Blur
    {
        get;
        set
        {
            if (SetAndInvalidate(ref field, value))
            {
                _styled = null;
            }
        }
    }

    /// <summary>Gives the node the sprite's own size.</summary>
    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    protected internal override void Draw(Painter painter)
    {
        var rect = ShownRect(Node.Rect);
        if (Shadow is { } shadow)
        {
            painter.Shadow(rect, shadow.Radii ?? Radii, shadow);
        }

        if (FillAmount < 1)
        {
            painter.ClipTo(FilledPart(rect), 0);
        }

        if (Color.A > 0)
        {
            DrawBody(painter, rect);
        }

        if (Outline is { } outline)
        {
            painter.Outline(rect, Radii, outline);
        }
    }

    private void DrawBody(Painter painter, Rect rect)
    {
        var tint = new Recolor(Color * Tint, Grayscale, Brightness);
        if (Sprite is null && Gradient is null)
        {
            _lastShown = null;
            painter.Box(rect, Radii, tint.Flattened);
            return;
        }

        var artwork = Sprite is not null && Gradient is null && Blur <= 0
            ? Sprite.Artwork
            : _styled ??= new StyledArtwork(Sprite, Gradient, Blur);
        if (Slices is { } slices && Sprite is not null)
        {
            painter.NineSlice(artwork, rect, slices, tint);
        }
        else if (painter.Picture(artwork, ShownRegion(Sprite, rect), rect, Radii, tint))
        {
            _lastShown = Sprite;
        }
        else if (_lastShown is not null && rect.Width * rect.Height > LargeArea)
        {
            painter.Picture(_lastShown.Artwork, ShownRegion(_lastShown, rect), rect, Radii, tint);
        }
    }

    private Rect ShownRect(Rect box)
    {
        if (Sprite is null || Fit != ImageFit.Contain)
        {
            return box;
        }

        var size = Sprite.Size * MathF.Min(box.Width / Sprite.Width, box.Height / Sprite.Height);
        return new Rect(box.X + ((box.Width - size.X) / 2), box.Y + ((box.Height - size.Y) / 2), size.X, size.Y);
    }

    private SKRect ShownRegion(Sprite? sprite, Rect box)
    {
        var region = sprite?.Region ?? SKRect.Create(1, 1);
        if (sprite is not null && Fit == ImageFit.Cover)
        {
            var size = sprite.Size * MathF.Max(box.Width / sprite.Width, box.Height / sprite.Height);
            region.Inflate(region.Width * ((box.Width / size.X) - 1) / 2, region.Height * ((box.Height / size.Y) - 1) / 2);
        }

        return region;
    }

    private Rect FilledPart(Rect box)
    {
        var (width, height) = (box.Width * FillAmount, box.Height * FillAmount);
        return FillOrigin switch
        {
            FillOrigin.Left => new Rect(box.X, box.Y, width, box.Height),
            FillOrigin.Right => new Rect(box.X + box.Width - width, box.Y, width, box.Height),
            FillOrigin.Bottom => new Rect(box.X, box.Y, box.Width, height),
            _ => new Rect(box.X, box.Y + box.Height - height, box.Width, height),
        };
    }
}
