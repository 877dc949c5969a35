using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Derevezir.Engine;

/// <summary>An SVG document. Its size comes from the first tag; the rest is parsed when it is first needed.</summary>
internal sealed partial class SvgArtwork : Artwork
{
    private const string WeaveMark = "class=\"weave\"";

    // One at a time, so that a menu full of pictures does not take every core from the game.
    private static readonly TaskScheduler Preloader = new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler;

    private readonly Func<TextReader> _open;
    private readonly Lazy<SKPicture> _picture;
    private readonly Lazy<bool> _hasWeave;
    private bool _preloading;

    private SvgArtwork(Func<TextReader> open, string name)
        : base(ReadSize(open, name))
    {
        _open = open;
        _picture = new Lazy<SKPicture>(() => Parse(open, name));
        _hasWeave = new Lazy<bool>(() => Text().Contains(WeaveMark, StringComparison.Ordinal));
    }

    public static SvgArtwork FromFile(string path) => new(() => File.OpenText(path), path);

    public static SvgArtwork FromText(string svg, string name) => new(() => new StringReader(svg), name);

    /// <summary>The same document with the patterns that it marks as its weave drawn that many times their size; null without any.</summary>
    public SvgArtwork? Rewoven(float scale, string name)
    {
        if (!_hasWeave.Value)
        {
            return null;
        }

        var transform = $"<pattern patternTransform=\"scale({scale.ToString(CultureInfo.InvariantCulture)})\" $1";
        var text = Weave().Replace(Text(), transform);
        return FromText(text, name);
    }

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        canvas.Save();
        canvas.Scale(size.Width / Size.X, size.Height / Size.Y);
        canvas.DrawPicture(_picture.Value);
        canvas.Restore();
    }

    public override void Preload()
    {
        if (_preloading || Stage.Running is not { HasWindow: true })
        {
            return;
        }

        _preloading = true;
        Task.Factory.StartNew(() => _picture.Value, CancellationToken.None, TaskCreationOptions.None, Preloader);
    }

    [GeneratedRegex("<pattern ([^>]*class=\"weave\")")]
    private static partial Regex Weave();

    private string Text()
    {
        using var text = _open();
        return text.ReadToEnd();
    }

    private static SKPicture Parse(Func<TextReader> open, string name)
    {
        using var text = open();
        using var svg = new SKSvg();
        var picture = svg.FromSvg(text.ReadToEnd()) ?? throw new InvalidDataException($"'{name}' draws nothing.");

        // A recording of our own outlives the parsed document, which is many times its size.
        using var recorder = new SKPictureRecorder();
        picture.Playback(recorder.BeginRecording(picture.CullRect));
        return recorder.EndRecording();
    }

    private static Vector2 ReadSize(Func<TextReader> open, string name)
    {
        try
        {
            using var text = open();
            using var xml = XmlReader.Create(text, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
            xml.MoveToContent();
            var viewBox = xml.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
            var width = Length(xml.GetAttribute("width")) ?? Length(viewBox?.ElementAtOrDefault(2));
            var height = Length(xml.GetAttribute("height")) ?? Length(viewBox?.ElementAtOrDefault(3));
            return width is > 0 && height is > 0
                ? new Vector2(width.Value, height.Value)
                : throw new InvalidDataException($"'{name}' has no size.");
        }
        catch (XmlException error)
        {
            throw new InvalidDataException($"'{name}' is not an SVG document.", error);
        }
    }

    private static float? Length(string? text) =>
        float.TryParse(text?.Replace("px", ""), CultureInfo.InvariantCulture, out var length) ? length : null;
}
