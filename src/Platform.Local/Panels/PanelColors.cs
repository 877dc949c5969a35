/*
 * Gives the panels two fixed palettes, of which PanelStyle.For picks one at each layout. Blocks
 * read their colours in Arrange, so a change of theme needs no new blocks.
 */
namespace Derevezir.Platform.Local;

/// <summary>The panels' palette. It repeats the game's, which this layer cannot see.</summary>
public sealed record PanelColors(
    Color Scrim, Color Surface, Color Raised, Color Line, Color Text, Color MutedText, Color Accent, Color Primary, Color OnPrimary,
    Color Soft)
{
    /// <summary>
    /// Keep the arguments named: all ten share one type, so two swapped by position would still
    /// compile.
    /// </summary>
    public static PanelColors Light { get; } = new(
        Scrim: Color.Hex(0x010805, 0.6f),
        Surface: Color.Hex(0xF9F4E6),
        Raised: Color.Hex(0xFFFDF7),
        Line: Color.Hex(0xE6DDC6),
        Text: Color.Hex(0x172A21),
        MutedText: Color.Hex(0x526258),
        Accent: Color.Hex(0x146142),
        Primary: Color.Hex(0x196E4D),
        OnPrimary: Color.Hex(0xFFFDF7),
        Soft: Color.Hex(0xDFECDC));

    /// <summary>
    /// OnPrimary keeps its light value here, since Primary, the plate under it, is dark in both
    /// palettes.
    /// </summary>
    public static PanelColors Dark { get; } = new(
        Scrim: Color.Hex(0x010805, 0.66f),
        Surface: Color.Hex(0x15251F),
        Raised: Color.Hex(0x1F352C),
        Line: Color.Hex(0x2E483D),
        Text: Color.Hex(0xF5F0E1),
        MutedText: Color.Hex(0xADBFB4),
        Accent: Color.Hex(0x86DAB0),
        Primary: Color.Hex(0x237E58),
        OnPrimary: Color.Hex(0xFFFDF7),
        Soft: Color.Hex(0x224637));
}
