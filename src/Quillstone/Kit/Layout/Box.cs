namespace QS;

/// <summary>Lays its children over one another and is as large as the largest. The base class for a view that sizes itself.</summary>
public class Box(params ReadOnlySpan<Node> children) : Container(children)
{
    /// <summary>Destroys the children and shows this one in their place.</summary>
    public Node? Show(Node? child)
    {
        Clear();
        child?.SetParent(Node);
        return child;
    }

    protected override float MeasureWidth(float room) => WidestItem(room);

    protected override float MeasureHeight(float width) =>
        Items.Select(item => Sizing.HeightOf(item, WidthIn(item, width))).DefaultIfEmpty().Max();

    protected override void Arrange(Rect area) => Items.ForEach(item => Place(item, area, Align.Fill));
}
