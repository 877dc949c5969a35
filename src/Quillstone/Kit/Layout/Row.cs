namespace QS;

/// <summary>
/// Children from left to right, each as wide as it asks; those that grow share the rest. When there is too little room, those with no
/// fixed width give way.
/// </summary>
public class Row(float gap, params ReadOnlySpan<Node> children) : Stack(gap, children)
{
    /// <summary>For the children that do not choose for themselves; <see cref="Align.Fill"/> makes them equally tall.</summary>
    public Align VerticalAlign { get; set => Change(ref field, value); } = Align.Center;

    protected override float MeasureWidth(float room)
    {
        var items = Items;
        return items.Sum(item => Sizing.WidthOf(item, room)) + GapsBetween(items.Count);
    }

    protected override float MeasureHeight(float width)
    {
        var items = Items;
        return items.Zip(Widths(items, width), (item, room) => Sizing.HeightOf(item, WidthIn(item, room))).DefaultIfEmpty().Max();
    }

    protected override void Arrange(Rect area)
    {
        var items = Items;
        var widths = Widths(items, area.Width);
        var lefts = Starts(widths, area.Width);
        for (var i = 0; i < items.Count; i++)
        {
            Place(items[i], new Rect(area.X + lefts[i], area.Y, widths[i], area.Height), VerticalAlign);
        }
    }

    private float[] Widths(List<Node> items, float room)
    {
        float[] widths = [.. items.Select(item => Sizing.Of(item).Grow > 0 ? 0 : Sizing.WidthOf(item, room))];
        var spare = room - GapsBetween(items.Count) - widths.Sum();
        float[] weights = spare >= 0
            ? [.. items.Select(item => Sizing.Of(item).Grow)]
            : [.. items.Select((item, i) => Sizing.Of(item).Width is null ? widths[i] : 0)];
        Share(widths, weights, spare);
        return widths;
    }
}
