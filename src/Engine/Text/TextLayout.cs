namespace Derevezir.Engine;

/// <summary>Shaped text broken into lines. All lengths are in ems, so one shaping serves every font size.</summary>
internal sealed class TextLayout
{
    // A text must still fit when it is given exactly the width that it asked for.
    private const float Slack = 0.002f;
    private const float BalancePrecision = 0.25f;

    public List<Glyph> Glyphs { get; } = [];

    public List<Line> Lines { get; } = [];

    public float LetterSpacing { get; set; }

    public float LineSpacing { get; set; } = 1;

    /// <summary>Fills <see cref="Lines"/>, and answers the size that they take.</summary>
    public Vector2 Break(float maxWidth)
    {
        Lines.Clear();
        for (var start = 0; start < Glyphs.Count;)
        {
            var end = EndOfLine(start, maxWidth);
            AddLine(start, end);
            start = end;
        }

        return Measure();
    }

    /// <summary>Breaks into as many lines as <see cref="Break"/> does, but as evenly as it can: no word is left dangling.</summary>
    public void Balance(float maxWidth)
    {
        var (tooNarrow, wideEnough) = (0f, Break(maxWidth).X);
        if (Lines.Count < 2 || !FitsInWholeWords(Lines.Count, wideEnough))
        {
            return;
        }

        while (wideEnough - tooNarrow > BalancePrecision)
        {
            var width = (tooNarrow + wideEnough) / 2;
            (tooNarrow, wideEnough) = FitsInWholeWords(Lines.Count, width) ? (tooNarrow, width) : (width, wideEnough);
        }

        Break(wideEnough);
    }

    /// <summary>Drops the lines below a height, though never the first, and answers whether there were any.</summary>
    public bool DropLinesBelow(float maxHeight)
    {
        var count = Lines.Count;
        while (Lines.Count > 1 && Lines[^1].Bottom > maxHeight + Slack)
        {
            Lines.RemoveAt(Lines.Count - 1);
        }

        return Lines.Count < count;
    }

    /// <summary>Shortens a line until it fits with an ellipsis after it.</summary>
    public Line Shorten(Line line, float ellipsis, float maxWidth)
    {
        var (end, width) = (line.End, line.Width);
        while (end > line.Start && (width + ellipsis > maxWidth || Glyphs[end - 1].IsSpace))
        {
            width -= Glyphs[--end].Advance + LetterSpacing;
        }

        return line with { End = end, Width = width + ellipsis, EndsInEllipsis = true };
    }

    public static bool Fits(float length, float room) => length <= room + Slack;

    public Vector2 Measure()
    {
        var size = Vector2.Zero;
        foreach (var line in Lines)
        {
            size = new Vector2(MathF.Max(size.X, line.Width), line.Bottom);
        }

        return size;
    }

    private bool FitsInWholeWords(int lineCount, float maxWidth)
    {
        var end = 0;
        for (var line = 0; line < lineCount && end < Glyphs.Count; line++)
        {
            end = EndOfLine(end, maxWidth);
            if (end < Glyphs.Count && Glyphs[end - 1] is { AllowsBreakAfter: false, Character: not '\n' })
            {
                return false;
            }
        }

        return end == Glyphs.Count;
    }

    private int EndOfLine(int start, float maxWidth)
    {
        var width = -LetterSpacing;
        var lastBreak = start;
        for (var i = start; i < Glyphs.Count; i++)
        {
            var glyph = Glyphs[i];
            if (glyph.Character == '\n')
            {
                return i + 1;
            }

            width += glyph.Advance + LetterSpacing;
            if (!glyph.IsSpace && !Fits(width, maxWidth) && i > start)
            {
                return lastBreak > start ? lastBreak : i;
            }

            // The sign of "$-52" is no place for a break.
            if (glyph.AllowsBreakAfter && (glyph.IsSpace || (i > start && char.IsLetter(Glyphs[i - 1].Character))))
            {
                lastBreak = i + 1;
            }
        }

        return Glyphs.Count;
    }

    private void AddLine(int start, int end)
    {
        var scale = Glyphs[start].Style.Scale;
        var isWrapped = end < Glyphs.Count || Glyphs[end - 1].Character == '\n';
        while (isWrapped && end > start && Glyphs[end - 1].IsSpace)
        {
            end--;
        }

        var width = end > start ? -LetterSpacing : 0;
        for (var i = start; i < end; i++)
        {
            width += Glyphs[i].Advance + LetterSpacing;
            scale = MathF.Max(scale, Glyphs[i].Style.Scale);
        }

        var height = Typeface.LineHeight * scale;
        var top = Lines.Count == 0 ? 0 : Lines[^1].Bottom + (height * (LineSpacing - 1));
        Lines.Add(new Line(start, end, width, top + (Typeface.Ascent * scale), top + height));
    }

    /// <summary>A range of glyphs; its baseline and bottom are measured down from the top of the text.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Baseline, float Bottom, bool EndsInEllipsis = false);
}
