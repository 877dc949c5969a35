namespace QS;

/// <summary>The kit's parts as debug panels use them: compact, and with words that bypass the string table.</summary>
public static class DebugKit
{
    public static Column Section(string title, params ReadOnlySpan<Node> children) =>
        Kit.Section(Phrase.Literal(title), children).Named(title);

    public static LabelButton Button(string label, Action? onClick, Tone? tone = null) =>
        new LabelButton(Phrase.Literal(label), onClick, tone ?? Tone.Secondary, small: true).Padded(Space.Small, 0);

    public static Grid Buttons(int columns, params ReadOnlySpan<Node> buttons) => new(columns, Space.Small, buttons);

    public static ToggleButtonRowView Switch(string label, bool isOn = false, Action<bool>? onToggle = null) =>
        Kit.SwitchRow(Phrase.Literal(label), isOn, onToggle);

    public static KitTextField Field(string name, string placeholder) => Kit.TextField(Phrase.Literal(placeholder)).Named(name);

    public static ValueRow Value(string label) => Kit.ValueRow(Phrase.Literal(label)).Named(label);

    /// <summary>Facts that wrap, and in which nothing is read as a tag.</summary>
    public static VeltraneText Readout(string text = "")
    {
        var readout = Note(text).Colored(Palette.Text);
        readout.GetTextComponent().RichText = false;
        return readout;
    }

    public static VeltraneText Note(string text) => Kit.Caption(Phrase.Literal(text));
}
