/*
 * Draws a track with a knob at one end and holds the state, while the row that owns it flips IsOn
 * and reports the change.
 */
namespace Derevezir.Platform.Local;

/// <summary>The look of an on/off switch; its row takes the click.</summary>
internal sealed class PanelSwitch : PanelBlock
{
    public const float Width = 50;
    private const float Height = 30;
    private const float KnobInset = 3;

    private readonly Image _track;
    private readonly Image _knob;

    public PanelSwitch()
    {
        _track = Node.Add(new Image { CatchesInput = false });
        _knob = AddGraphic(new Image());
    }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            // Colour and knob place follow from IsOn only in Arrange. Before the switch is in a
            // panel, this does nothing.
            Refresh();
        }
    }

    protected override float Arrange(PanelStyle style, float width)
    {
        var (height, inset) = (style.Px(Height), style.Px(KnobInset));
        var knob = height - 2 * inset;
        (_track.Color, _track.Radii) = (IsOn ? style.Colors.Primary : style.Colors.MutedText.WithAlpha(0.5f), height / 2);
        (_knob.Color, _knob.Radii) = (Color.White, knob / 2);
        // At scale 1 and 50 wide, the knob of 24 starts at 23 when on and at 3 when off.
        _knob.Node.PlaceFromTopLeft(IsOn ? width - inset - knob : inset, inset, knob, knob);
        return height;
    }
}
