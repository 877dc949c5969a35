/*
 * Appends an accent-coloured figure to a ListRow; as no click action is passed, the base disables
 * the button and the row only displays.
 */
namespace QS;

/// <summary>A row that names a figure.</summary>
public sealed class ValueRow : ListRow
{
    private const float HeightRem = 46;

    public ValueRow(Phrase label, string value, string? icon)
        : base(label, icon)
    {
        Value = Face.Node.AddChild(Kit.Text(Phrase.Literal(value), TypeScale.Button, Palette.Accent).Named(nameof(Value)));
        this.AtLeast(height: HeightRem);
    }

    public VeltraneText Value { get; }

    public void SetText(string value) => Value.SetText(value);
}
