namespace Derevezir.Engine;

/// <summary>A shaped character or an inline sprite. Lengths are in ems of the label's font size.</summary>
internal readonly record struct Glyph(char Character, ushort Id, float Advance, float Offset, TextStyle Style, Sprite? Sprite = null)
{
    public bool IsSpace => Character is ' ' or '\t' or '\r' or '\n';

    public bool AllowsBreakAfter => Character is ' ' or '\t' or '-' or '–' or '—';
}
