namespace QS;

/// <summary>A button with words, and perhaps an icon before them.</summary>
public sealed class LabelButton : KitButton
{
    private const float HeightRem = 52;
    private const float SmallHeightRem = 38;

    public LabelButton(Phrase label, Action? onClick, Tone tone, string? icon = null, bool small = false)
        : base(onClick, tone, small ? Radius.Full : Radius.Medium)
    {
        Face = Kit.Row().Justified(Align.Center);
        Icon = icon is null ? null : Face.Node.AddChild(Kit.Icon(icon, tone.Ink, small ? 19 : 22));
        Label = Face.Node.AddChild(Kit.Text(label, small ? TypeScale.SmallLabel : TypeScale.Button, tone.Ink).Named(nameof(Label)));
        this.Named(label.Key ?? nameof(Button)).Padded(Space.Large, 0).Tall(small ? SmallHeightRem : HeightRem).Add(Face);
    }

    public VeltraneText Label { get; }

    /// <summary>The icon before the words, for a button that shows it only at times.</summary>
    public VeltraneImage? Icon { get; }

    /// <summary>The centred row that holds the icon and the words; add a coin or a price to it.</summary>
    public Row Face { get; }

    public override void SetTone(Tone tone)
    {
        base.SetTone(tone);
        Label.SetColor(tone.Ink);
        Icon?.SetColor(tone.Ink);
    }
}
