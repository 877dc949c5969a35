namespace QS;

/// <summary>Stretches its node over the parent, less a margin in rem.</summary>
public sealed class InsetLayout(Padding inset) : CustomLayout
{
    public Padding Inset { get; set => Change(ref field, value); } = inset;

    public override void DoLayout()
    {
        var margins = QSVector.FromRem(Inset.Horizontal, Inset.Vertical);
        Node.AnchorMin = Vector2.Zero;
        Node.AnchorMax = Vector2.One;
        Node.SizeDelta = -margins;
        Node.AnchoredPosition = QSVector.FromRem(Inset.Left, Inset.Bottom) - Node.Pivot * margins;
    }
}
