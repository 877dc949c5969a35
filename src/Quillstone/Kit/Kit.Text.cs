namespace QS;

/// <summary>
/// The parts that screens are made of. Words are <see cref="Phrase"/>s, so a plain string is a key of the string table; the key
/// also names the node, which is how a test finds it.
/// </summary>
public static partial class Kit
{
    private const float ReadingLineSpacing = 1.14f;

    /// <summary>One line, which shrinks rather than overflow.</summary>
    public static VeltraneText Text(Phrase words, VeltraneFontSize size, VeltraneColor color)
    {
        var text = new VeltraneText(size, color).Named(words.Key ?? nameof(Text));
        text.SetShrinkToFit(true);
        text.Set(words);
        return text;
    }

    /// <summary>A big figure or a cheer.</summary>
    public static VeltraneText Display(Phrase words) => Text(words, TypeScale.Display, Palette.Text).Centered();

    public static VeltraneText Title(Phrase words) => Text(words, TypeScale.Title, Palette.Text).Centered().Wrapped();

    public static VeltraneText Heading(Phrase words) => Text(words, TypeScale.Heading, Palette.Text);

    public static VeltraneText Label(Phrase words) => Text(words, TypeScale.Label, Palette.Text);

    public static VeltraneText Body(Phrase words) => Paragraph(words, TypeScale.Body);

    public static VeltraneText Caption(Phrase words) => Paragraph(words, TypeScale.Caption);

    private static VeltraneText Paragraph(Phrase words, VeltraneFontSize size)
    {
        var text = Text(words, size, Palette.TextMuted).Wrapped();
        text.GetTextComponent().LineSpacing = ReadingLineSpacing;
        return text;
    }
}
