/*
 * Pairs a wrapping label, which takes the spare width, with a drop-down of fixed width; Init fills
 * both.
 */
namespace QS;

/// <summary>A label with a drop-down beside it.</summary>
public class DebugDropdownView : Row
{
    private const float DropdownWidthRem = 170;

    private readonly KitDropdown _dropdown = Kit.Dropdown([]).Wide(DropdownWidthRem);

    public DebugDropdownView()
        : base(Space.Medium) => this.Padded(Space.Large, Space.Small).Add(Text, _dropdown);

    protected VeltraneText Text { get; } = Kit.Label(Phrase.Empty).Wrapped().Grow();

    public DebugDropdownView Init(string label, IReadOnlyList<string> options, Action<int>? onValueChanged = null, int initialIdx = 0)
    {
        SetLabel(label);
        _dropdown.Dropdown.Options = options;
        // Init adds this handler without removing an earlier one, so call it once. Options are set
        // before Selected because the index refers to them.
        _dropdown.Dropdown.Changed += onValueChanged;
        _dropdown.Dropdown.Selected = initialIdx;
        return this;
    }

    public void SetLabel(string label) => Text.SetText(label);
}
