/*
 * Wraps an engine text field in a padded, outlined box and compares its focus with the last drawn
 * state on each update, so the edge is redrawn only when focus changes.
 */
namespace QS;

/// <summary>A <see cref="TextField"/> in a well, whose edge lights up while it has the keyboard.</summary>
public sealed class KitTextField : Box
{
    private const float HeightRem = 42;
    private const float FocusedEdgeRem = 2;

    private bool _looksFocused;

    public KitTextField(Phrase placeholder)
    {
        Field = Node.AddChild(new TextField { Placeholder = placeholder.ToString() });
        Node.Add(new ThemeListener(() => Field.Color = Palette.Text));
        this.Padded(Space.Medium, 0).Tall(HeightRem).Filled(Palette.Raised, Radius.Small);
        // Draws the first edge; OnUpdate would not, as an unfocused field already matches the
        // initial false.
        ShowFocus();
    }

    public TextField Field { get; }

    public override void DoLayout()
    {
        // Set before the base layout, which then works with the current size.
        Field.FontSize = DeviceUtil.Rem(TypeScale.Body.Rem);
        base.DoLayout();
    }

    protected override void OnUpdate()
    {
        if (_looksFocused != Field.HasFocus)
        {
            ShowFocus();
        }
    }

    private void ShowFocus()
    {
        _looksFocused = Field.HasFocus;
        this.Outlined(_looksFocused ? Palette.Accent : Palette.SwitchOff, _looksFocused ? FocusedEdgeRem : 1);
    }
}
