/*
 * Turns a layout measured in ems into pixel positions for one font size. The constructor moves a
 * pen along each line, and Place sorts each glyph into sprites, underlines or the pending run.
 * EndRun turns that pending run into a GlyphRun when the style changes or the line ends. The
 * layout must already be broken and cut to fit, as it is read only during construction. Draw just
 * adds an origin and colors, so one block can be drawn repeatedly, as for a shadow.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Derevezir.Engine;

/// <summary>Laid-out text as it is drawn: glyph runs, underlines and inline sprites, placed from the first baseline.</summary>
internal sealed class TextBlock
{
    // In ems.
    private const float UnderlineDrop = 0.16f;
    private const float UnderlineWidth = 0.06f;

    private readonly List<GlyphRun> _runs = [];
    private readonly List<(Rect Rect, Color? Color)> _underlines = [];
    private readonly List<(Rect Rect, Sprite Sprite)> _sprites = [];
    private readonly List<ushort> _ids = [];
    private readonly List<SKPoint> _positions = [];
    private readonly float _fontSize;
    /// <summary>
    /// The style of the glyphs pending in _ids and _positions, which grow in step.
    /// </summary>
    private TextStyle? _style;

    /// <param name="across">0 to align lines left, 1 to align them right.</param>
    public TextBlock(TextLayout layout, float fontSize, float across, Glyph ellipsis)
    {
        _fontSize = fontSize;
        Size = layout.Measure() * fontSize;
        Baseline = layout.Lines.Count > 0 ? layout.Lines[0].Baseline * fontSize : 0;
        foreach (var line in layout.Lines)
        {
            var pen = new SKPoint((Size.X - (line.Width * fontSize)) * across, MathF.Round((line.Baseline * fontSize) - Baseline));
            for (var i = line.Start; i < line.End; i++)
            {
                var advance = (layout.Glyphs[i].Advance + layout.LetterSpacing) * fontSize;
                Place(layout.Glyphs[i], pen, advance);
                pen.X += advance;
            }

            if (line.EndsInEllipsis)
            {
                Place(ellipsis, pen, 0);
            }

            // A run for each line lets a long scrolled text skip the lines that are out of sight.
            EndRun();
        }
    }

    public Vector2 Size { get; }

    /// <summary>How far the first baseline is below the top.</summary>
    public float Baseline { get; }

    public void Draw(Painter painter, Vector2 origin, Color color, bool ignoreColorTags = false)
    {
        foreach (var run in _runs)
        {
            painter.Text(run, origin, Resolve(run.Color));
        }

        foreach (var (rect, tagged) in _underlines)
        {
            painter.Box(Moved(rect), 0, Resolve(tagged));
        }

        foreach (var (rect, sprite) in _sprites)
        {
            // A white tint leaves a sprite its own colors and only fades it; a shadow tints it
            // with the shade instead.
            painter.Sprite(sprite, Moved(rect), ignoreColorTags ? color : new Color(1, 1, 1, color.A));
        }

        // Alphas multiply: a tag at 0.5 in a label at 0.5 is drawn at 0.25.
        Color Resolve(Color? tagged) => tagged is { } own && !ignoreColorTags ? new Color(own.R, own.G, own.B, own.A * color.A) : color;

        Rect Moved(Rect rect) => new(origin.X + rect.X, origin.Y + rect.Y, rect.Width, rect.Height);
    }

    private void Place(Glyph glyph, SKPoint pen, float advance)
    {
        var em = _fontSize * glyph.Style.Scale;
        if (glyph.Sprite is { } sprite)
        {
            var height = Markup.SpriteHeight * em;
            // Centers the sprite on half the height of a capital. Rectangles count y upwards,
            // hence the negated pen.
            _sprites.Add((new Rect(pen.X, (((Typeface.CapHeight * em) - height) / 2) - pen.Y, height * sprite.Aspect, height), sprite));
            return;
        }

        if (glyph.Style.Underline)
        {
            // At least one pixel, so that small text keeps its underline: an em of 5 would round
            // to 0.
            var thickness = MathF.Max(1, MathF.Round(UnderlineWidth * em));
            _underlines.Add((new Rect(pen.X, -pen.Y - (UnderlineDrop * em), advance, thickness), glyph.Style.Color));
        }

        // Tested after the underline, which must run on beneath spaces. A space is skipped before
        // the style check, so it never splits a run.
        if (glyph.Id == 0 || glyph.IsSpace)
        {
            return;
        }

        if (glyph.Style != _style)
        {
            // Must come before the new style is stored, because EndRun draws the pending glyphs in
            // _style.
            EndRun();
            _style = glyph.Style;
        }

        _ids.Add(glyph.Id);
        _positions.Add(new SKPoint(pen.X + (glyph.Offset * _fontSize), pen.Y));
    }

    private void EndRun()
    {
        // The spans look straight into the lists, so these may be cleared only after Create
        // returns.
        if (_style is not null && _ids.Count > 0
            && GlyphRun.Create(_style, _fontSize, CollectionsMarshal.AsSpan(_ids), CollectionsMarshal.AsSpan(_positions)) is { } run)
        {
            _runs.Add(run);
        }

        _ids.Clear();
        _positions.Clear();
    }
}
