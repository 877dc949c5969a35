using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Derevezir.Engine;

/// <summary>One weight of the built-in typeface. Lengths are in ems.</summary>
internal sealed class Typeface
{
    public const float Ascent = 0.928f;
    public const float LineHeight = 1.172f;
    public const float CapHeight = 0.711f;

    private const float ItalicSkew = -0.21f;

    private static readonly Lazy<Typeface>[] Weights =
        [.. Enum.GetValues<FontWeight>().Select(weight => new Lazy<Typeface>(() => new Typeface(weight)))];

    // A letter keeps a glyph of its own, so that spacing, the ellipsis and a caret can come between any two.
    private static readonly Feature[] Features = [Feature.Parse("-liga")];

    private readonly SKData _file;
    private readonly SKTypeface _outlines;
    private readonly Font _shaper;
    private readonly float _unitsPerEm;

    private Typeface(FontWeight weight)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream($"Roboto-{weight}.ttf");
        _file = SKData.Create(stream);
        _outlines = SKTypeface.FromData(_file);
        using var blob = new Blob(_file.Data, (int)_file.Size, MemoryMode.ReadOnly);
        using var face = new Face(blob, 0);
        _shaper = new Font(face);
        _unitsPerEm = face.UnitsPerEm;
    }

    public static Typeface Of(FontWeight weight) => Weights[(int)weight].Value;

    public bool Has(int codePoint) => _shaper.TryGetGlyph(codePoint, out _);

    public SKFont CreateFont(float size, bool italic) => new(_outlines, size, 1, italic ? ItalicSkew : 0)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.Slight,
        Edging = SKFontEdging.Antialias,
    };

    /// <summary>Appends the kerned glyphs of a text. A character that the typeface lacks leaves a gap, not a box.</summary>
    public void Shape(string text, TextStyle style, List<Glyph> glyphs)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        _shaper.Shape(buffer, Features);
        var shaped = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var scale = style.Scale / _unitsPerEm;
        for (var i = 0; i < shaped.Length; i++)
        {
            var character = text[(int)shaped[i].Cluster];
            var advance = character is '\n' or '\r' ? 0 : positions[i].XAdvance * scale;
            glyphs.Add(new Glyph(character, (ushort)shaped[i].Codepoint, advance, positions[i].XOffset * scale, style));
        }
    }
}
