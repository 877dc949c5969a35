namespace QS;

/// <summary>A few words on a rounded tag that is only as wide as they are.</summary>
public sealed class Pill : Row
{
    public Pill(Phrase words, Tone tone, string? icon)
        : base(Space.Tiny)
    {
        Icon = icon is null ? null : Node.AddChild(Kit.Icon(icon, tone.Ink, 17));
        Label = Node.AddChild(Kit.Text(words, TypeScale.SmallLabel, tone.Ink));
        this.Filled(tone with { Shadow = null }, Radius.Full).Padded(11, 0).Tall(28).Aligned(Align.Center).Justified(Align.Center);
    }

    public VeltraneImage? Icon { get; }

    public VeltraneText Label { get; }
}
