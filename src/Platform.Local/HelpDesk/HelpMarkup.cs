/*
 * Turns Markdown into panel blocks. Blank lines cut the text into trimmed chunks, and the start or
 * whole shape of each chunk decides its kind, so a heading or list needs a blank line between it
 * and the next block.
 */
using System.Text.RegularExpressions;

namespace Derevezir.Platform.Local;

/// <summary>Sets an article's Markdown: headings, paragraphs, bullets, two-column tables, notes, pictures and bold.</summary>
internal static partial class HelpMarkup
{
    public static IEnumerable<PanelBlock> ToBlocks(string markdown) =>
        markdown.ReplaceLineEndings("\n").Split("\n\n", StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(ToBlock);

    /// <summary>
    /// What matches no other case becomes a paragraph. In a list the first dash is cut by the
    /// pattern and the others by the split, so "- a\nb\n- c" gives the items "a b" and "c".
    /// </summary>
    private static PanelBlock ToBlock(string chunk) => chunk switch
    {
        ['#', '#', ' ', .. var heading] => PanelText.Heading(heading),
        ['-', ' ', .. var items] => new PanelStack(items.Split("\n- ").Select(item => Paragraph(item).Bulleted())) { Spacing = 8 },
        ['>', ' ', .. var note] => PanelBox.Note(Unwrap(note.Replace("\n> ", "\n"))),
        ['|', ..] => Table(chunk),
        _ when Picture().Match(chunk) is { Success: true } picture => new PanelPicture(picture.Groups["art"].Value),
        _ => Paragraph(chunk),
    };

    /// <summary>
    /// Lines are joined first, because the dot in the bold pattern does not match a line break.
    /// </summary>
    private static PanelText Paragraph(string text) => PanelText.Body(Bold().Replace(Unwrap(text), "<b>$1</b>")).Rich();

    // The header and the line under it only make the source a valid table.
    private static PanelBox Table(string chunk) => PanelBox.List(chunk.Split('\n').Skip(2)
        .Select(line => line.Trim('|').Split('|', StringSplitOptions.TrimEntries))
        .Select(cells => new PanelRow(cells[0]).WithValue(cells[1])));

    private static string Unwrap(string text) => string.Join(' ', text.Split('\n', StringSplitOptions.TrimEntries));

    [GeneratedRegex(@"\*\*(.+?)\*\*")]
    private static partial Regex Bold();

    /// <summary>
    /// A chunk must be nothing but the picture; a target of ../art/cat.svg gives "cat".
    /// </summary>
    [GeneratedRegex(@"^!\[.*\]\(\.\./art/(?<art>.+)\.svg\)$")]
    private static partial Regex Picture();
}
