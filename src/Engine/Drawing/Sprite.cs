using System.Collections.Concurrent;
using SkiaSharp;

namespace Derevezir.Engine;

/// <summary>An unchanging picture with a native size: vector art, a decoded image, or a part of either.</summary>
public sealed class Sprite
{
    /// <summary>The longest side to which <see cref="Decode"/> reduces an image.</summary>
    public const int MaxDecodedSide = 2048;

    private static readonly ConcurrentDictionary<string, Sprite> Art = new();

    private (float Scale, Sprite Sprite)? _rewoven;

    private Sprite(string name, Artwork artwork, SKRect region)
    {
        Name = name;
        Artwork = artwork;
        Region = region;
        Size = artwork.Size * new Vector2(region.Width, region.Height);
    }

    private Sprite(string name, Artwork artwork)
        : this(name, artwork, SKRect.Create(1, 1))
    {
    }

    /// <summary>The art id, for a sprite that has one.</summary>
    public string Name { get; }

    public Vector2 Size { get; }

    public float Width => Size.X;

    public float Height => Size.Y;

    public float Aspect => Size.X / Size.Y;

    internal Artwork Artwork { get; }

    /// <summary>The part of the artwork that is shown, from 0 to 1 with y downwards.</summary>
    internal SKRect Region { get; }

    /// <summary>The art at <c>assets/art/ID.svg</c>. Cheap: only its size is read until it is shown.</summary>
    public static Sprite Load(string id) => Find(id) ?? throw new FileNotFoundException($"There is no art '{id}'.");

    /// <summary>As <see cref="Load"/>, but null for an id that names no art. Safe for ids that come from outside.</summary>
    public static Sprite? Find(string id)
    {
        if (Art.TryGetValue(id, out var known))
        {
            return known;
        }

        var asset = $"art/{id}.svg";
        return Assets.Exists(asset) ? Art.GetOrAdd(id, new Sprite(id, SvgArtwork.FromFile(Assets.PathOf(asset)))) : null;
    }

    /// <exception cref="InvalidDataException">The text is not an SVG document with a size.</exception>
    public static Sprite FromSvg(string svg, string name = "svg") => new(name, SvgArtwork.FromText(svg, name));

    /// <summary>Decodes a PNG, JPEG or WebP file, upright and within a longest side. Null if it is no image.</summary>
    public static Sprite? Decode(byte[] bytes, int maxSide = MaxDecodedSide, string name = "image") =>
        ImageCodec.Decode(bytes, maxSide) is { } image ? FromImage(image, name) : null;

    /// <summary>Whether the file starts as an image of a known format does. It reads no pixels.</summary>
    public static bool CanDecode(string path) => ImageCodec.CanDecode(path);

    internal static Sprite FromImage(SKImage image, string name) => new(name, new BitmapArtwork(image));

    /// <summary>A part of this sprite, given from 0 to 1 with the origin at the bottom left. Shares its pixels.</summary>
    public Sprite Slice(Rect part) =>
        new(Name, Artwork, SKRect.Create(
            Region.Left + (part.X * Region.Width),
            Region.Bottom - ((part.Y + part.Height) * Region.Height),
            part.Width * Region.Width,
            part.Height * Region.Height));

    /// <summary>As <see cref="Slice"/>, in the sprite's own pixels.</summary>
    public Sprite Crop(Rect pixels) =>
        Slice(new Rect(pixels.X / Width, pixels.Y / Height, pixels.Width / Width, pixels.Height / Height));

    /// <summary>
    /// This art with the patterns that it marks as its weave (<c>class="weave"</c>) drawn at <paramref name="scale"/> times their size
    /// and the rest as it is, so that a cloth shown larger or smaller can keep its grain. Itself when it has no weave.
    /// </summary>
    public Sprite Rewoven(float scale)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(scale);
        if (scale == 1 || Artwork is not SvgArtwork svg)
        {
            return this;
        }

        if (_rewoven is { } known && known.Scale == scale)
        {
            return known.Sprite;
        }

        var sprite = this;
        if (svg.Rewoven(scale, Name) is { } woven)
        {
            // Until the cloth has been woven anew at its size, the weave shown last stands in for it.
            woven.StandIn = (_rewoven?.Sprite ?? this).Artwork;
            sprite = new Sprite(Name, woven, Region);
        }

        _rewoven = (scale, sprite);
        return sprite;
    }

    /// <summary>A copy with its own pixels, stretched to a size.</summary>
    public Sprite Scale(int width, int height) => FromImage(Render(width, height), Name);

    public byte[] EncodePng()
    {
        using var image = Render((int)MathF.Round(Width), (int)MathF.Round(Height));
        return ImageCodec.EncodePng(image);
    }

    /// <summary>The pixels at a size: rows from the top, four bytes each in RGBA order, not premultiplied.</summary>
    public byte[] ReadPixels(int width, int height)
    {
        using var image = Render(width, height);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return bitmap.Bytes;
    }

    /// <summary>Reads the art in the background, so that it is there at once when it is first shown.</summary>
    public void Preload() => Artwork.Preload();

    public override string ToString() => Name;

    private SKImage Render(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, width), Math.Max(1, height)));
        var whole = new SKSize(Math.Max(1, width) / Region.Width, Math.Max(1, height) / Region.Height);
        surface.Canvas.Translate(-Region.Left * whole.Width, -Region.Top * whole.Height);
        Artwork.Draw(surface.Canvas, whole);
        return surface.Snapshot();
    }
}
