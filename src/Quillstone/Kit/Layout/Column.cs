/*
 * Stacks active, non-floating children downwards. Heights asks each child for its height at the
 * width it will get; Arrange then adjusts those heights by Grow weight and turns them into tops.
 */
namespace QS;

/// <summary>Children from top to bottom, each as tall as it asks. Those that grow take up the difference, either way.</summary>
public class Column(float gap, params ReadOnlySpan<Node> children) : Stack(gap, children)
{
    protected override float MeasureWidth(float room) => WidestItem(room);

    protected override float MeasureHeight(float width)
    {
        var items = Items;
        return Heights(items, width).Sum() + GapsBetween(items.Count);
    }

    protected override void Arrange(Rect area)
    {
        var items = Items;
        var heights = Heights(items, area.Width);
        // The difference can be negative: heights 60 and 50 with a 10 px gap in 100 px leave -20.
        Share(heights, [.. items.Select(item => Sizing.Of(item).Grow)], area.Height - GapsBetween(items.Count) - heights.Sum());
        var tops = Starts(heights, area.Height);
        for (var i = 0; i < items.Count; i++)
        {
            Place(items[i], new Rect(area.X, area.Y + tops[i], area.Width, heights[i]), Align.Fill);
        }
    }

    private static float[] Heights(List<Node> items, float width) =>
        [.. items.Select(item => Sizing.HeightOf(item, WidthIn(item, width)))];
}
