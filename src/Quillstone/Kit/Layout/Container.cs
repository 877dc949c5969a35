namespace QS;

/// <summary>
/// The base of the kit's layouts. Unlike a <see cref="FlexLayout"/> it keeps no list: it arranges whichever children are active, by
/// what they ask for. The two nest in each other.
/// </summary>
public abstract class Container : CustomLayout, IFlexHorizontal, IFlexVertical
{
    internal const float Unbounded = 10000;

    protected Container(ReadOnlySpan<Node> children) => Node.AddChildren(children);

    public Padding Padding { get; set => Change(ref field, value); }

    /// <summary>The active children that take room.</summary>
    protected List<Node> Items => [.. Node.Children.Where(child => child.ActiveSelf && Sizing.Of(child).Floating is null)];

    private Vector2 PaddingPx => new(Px(Padding.Left) + Px(Padding.Right), Px(Padding.Top) + Px(Padding.Bottom));

    public void Add(params ReadOnlySpan<Node> children) => Node.AddChildren(children);

    /// <summary>Destroys the children, for refilling.</summary>
    public void Clear() => Node.DestroyChildren();

    public float GetDesiredWidth(float availableHeight, Option<float> maxWidth) =>
        PaddingPx.X + MeasureWidth(maxWidth.UnwrapOr(Unbounded) - PaddingPx.X);

    public float GetDesiredHeight(float availableWidth, Option<float> maxHeight) =>
        MathF.Min(PaddingPx.Y + MeasureHeight(availableWidth - PaddingPx.X), maxHeight.UnwrapOr(float.PositiveInfinity));

    public override void DoLayout()
    {
        Arrange(new Rect(new Vector2(Px(Padding.Left), Px(Padding.Top)), Vector2.Max(Node.Size - PaddingPx, Vector2.Zero)));
        foreach (var child in Node.Children)
        {
            if (child.ActiveSelf && Sizing.Of(child).Floating is { } offset)
            {
                Place(child, new Rect(offset * DeviceUtil.Rem(), Node.Size), Align.Fill);
            }
        }
    }

    /// <summary>A length in whole pixels, which keeps edges sharp.</summary>
    protected internal static float Px(float rem) => MathF.Round(DeviceUtil.Rem(rem));

    /// <summary>The width that a child gets in a slot of that width.</summary>
    protected static float WidthIn(Node child, float room) =>
        HorizontalAlign(child) == Align.Fill ? room : Sizing.WidthOf(child, room);

    /// <summary>Puts a child in a slot, given from this node's top-left corner with y downwards.</summary>
    protected static void Place(Node child, Rect slot, Align verticalByDefault)
    {
        var sizing = Sizing.Of(child);
        var vertical = sizing.Vertical ?? (sizing.Height is null && sizing.Aspect is null ? verticalByDefault : Align.Center);
        var width = WidthIn(child, slot.Width);
        var height = vertical == Align.Fill ? slot.Height : MathF.Min(Sizing.HeightOf(child, width), slot.Height);
        child.PlaceFromTopLeft(
            MathF.Round(slot.X + Offset(HorizontalAlign(child), slot.Width - width)),
            MathF.Round(slot.Y + Offset(vertical, slot.Height - height)),
            width,
            height);
    }

    protected static float Offset(Align align, float spare) => align switch
    {
        Align.Center => spare / 2,
        Align.End => spare,
        _ => 0,
    };

    protected float WidestItem(float room) => Items.Select(item => Sizing.WidthOf(item, room)).DefaultIfEmpty().Max();

    protected abstract float MeasureWidth(float room);

    protected abstract float MeasureHeight(float width);

    /// <summary>Places the <see cref="Items"/> in the area inside the padding.</summary>
    protected abstract void Arrange(Rect area);

    private static Align HorizontalAlign(Node child)
    {
        var sizing = Sizing.Of(child);
        return sizing.Horizontal ?? (sizing.Width is null ? Align.Fill : Align.Center);
    }
}
