/*
 * Shows a title on a button whose colours mark the chosen tab; it stores no selection itself, and
 * DebugMenuView.SwitchTab sets it.
 */
namespace QS;

/// <summary>One tab of the debug menu.</summary>
public sealed class DebugTab : KitButton
{
    private const float HeightRem = 32;

    public DebugTab(string title, Action onClick)
        : base(onClick, Tone.Neutral, Radius.Small)
    {
        Title = Kit.Text(Phrase.Literal(title), TypeScale.Badge, Tone.Neutral.Ink).Centered().Aligned(vertical: Align.Center);
        this.Padded(Space.Hair, 0).Tall(HeightRem).Add(Title);
    }

    public VeltraneText Title { get; }

    public void SetSelected(bool selected)
    {
        var tone = selected ? Tone.Primary : Tone.Neutral;
        SetTone(tone);
        // The title carries its own colour, so it must change together with the button's tone.
        Title.SetColor(tone.Ink);
    }
}
