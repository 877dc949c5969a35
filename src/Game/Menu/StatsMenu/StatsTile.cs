/*
 * Stacks a figure above its caption; SetText replaces the figure alone, which is blank until then.
 */
namespace Derevezir.Game;

/// <summary>A headline figure over its name.</summary>
public sealed class StatsTile : Column
{
    private readonly VeltraneText _valueText = Kit.Text(Phrase.Empty, TypeScale.Title, Palette.Accent).Centered().Named("Value");

    /// <summary>
    /// The label serves both as the node's name and as the caption's text.
    /// </summary>
    public StatsTile(string label)
        : base(Space.Hair) =>
        this.Named(label).Filled(Tone.Soft, Radius.Medium).Padded(Space.Tiny, Space.Medium)
            .Add(_valueText, Kit.Text(label, TypeScale.SmallLabel, Palette.Text).Centered().Named("Label"));

    public void SetText(string text) => _valueText.SetText(text);
}
