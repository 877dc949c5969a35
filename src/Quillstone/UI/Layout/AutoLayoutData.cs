namespace QS;

/// <summary>Lets a child describe its own entry, for a <see cref="FlexLayout"/> that builds its list from its children.</summary>
public sealed class AutoLayoutData : Component
{
    public LayoutElement.Div divWidth { get; set; }
    public float valueWidth { get; set; } = 1;
    public LayoutElement.Div divHeight { get; set; }
    public float valueHeight { get; set; } = 1;

    /// <summary>Whether the value of the other axis is a fixed breadth in rem.</summary>
    public bool fixedDimensions { get; set; }

    public LayoutElement AsLayoutElement(bool horizontal)
    {
        var (div, value, breadth) = horizontal ? (divWidth, valueWidth, valueHeight) : (divHeight, valueHeight, valueWidth);
        return fixedDimensions ? LayoutElement.New(Node, div, value, breadth) : LayoutElement.New(Node, div, value);
    }
}
