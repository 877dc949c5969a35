using static QS.LayoutElement;

namespace QS;

/// <summary>Arranges its entries in a row or a column, each by a fixed length, a share of what is left, or its content.</summary>
public partial class FlexLayout : CustomLayout, IFlexVertical, IFlexHorizontal
{
    public enum Orientation
    {
        Horizontal,
        Vertical,
    }

    public bool debugLogging { get; set; }
    public bool useCustomZ { get; set => Change(ref field, value); }
    public bool reversed { get; set => Change(ref field, value); }
    public bool autoLayout { get; set; }
    public Orientation orientation { get; set => Change(ref field, value); }
    public Padding padding { get; set => Change(ref field, value); }
    public float remSpacing { get; set => Change(ref field, value); }

    /// <summary>After changing the list or an entry in place, call <see cref="CustomLayout.SetDirty"/>.</summary>
    public List<LayoutElement> layoutElements { get; set => Change(ref field, value); } = [];

    private bool IsRow => orientation == Orientation.Horizontal;

    public static FlexLayout Row(float spacing = 0, Padding padding = default) => new() { remSpacing = spacing, padding = padding };

    public static FlexLayout Column(float spacing = 0, Padding padding = default) =>
        new() { orientation = Orientation.Vertical, remSpacing = spacing, padding = padding };

    /// <summary>Adds a child that is as long as it asks to be. Without a <paramref name="breadth"/> it fills the other axis.</summary>
    public FlexLayout AddContent(Node child, float? breadth = null, Alignment align = Alignment.Center) =>
        Add(child, Div.FlexContent, 0, breadth, align);

    /// <summary>Adds a child that is <paramref name="rem"/> long.</summary>
    public FlexLayout AddFixed(Node child, float rem, float? breadth = null, Alignment align = Alignment.Center) =>
        Add(child, Div.Rem, rem, breadth, align);

    /// <summary>Adds a child that shares the leftover length.</summary>
    public FlexLayout AddGrow(Node child, float weight = 1, float? breadth = null, Alignment align = Alignment.Center) =>
        Add(child, Div.Grow, weight, breadth, align);

    /// <summary>Adds an empty stretch of fixed length.</summary>
    public FlexLayout AddSpace(float rem) => Add(null, Div.Rem, rem, null, Alignment.Center);

    /// <summary>Adds an empty stretch that shares the leftover length.</summary>
    public FlexLayout AddSpring(float weight = 1) => Add(null, Div.Grow, weight, null, Alignment.Center);

    public void AddElement(LayoutElement layoutElement) => Insert(layoutElements.Count, layoutElement);

    public void Insert(int index, LayoutElement layoutElement)
    {
        layoutElements.Insert(index, layoutElement);
        Adopt(layoutElement);
        SetDirty();
    }

    public Option<LayoutElement> RemoveLastElement()
    {
        if (layoutElements is not [.., var last])
        {
            return Option.None;
        }

        RemoveElement(layoutElements.Count - 1);
        return last;
    }

    /// <summary>The entry's object stays a child, where it last was.</summary>
    public void RemoveElement(int index)
    {
        layoutElements.RemoveAt(index);
        SetDirty();
    }

    /// <summary>Forgets the entries; their objects stay. See <see cref="DestroyElements"/>.</summary>
    public void Clear()
    {
        layoutElements.Clear();
        SetDirty();
    }

    /// <summary>Empties the layout for refilling, destroying the objects of its entries.</summary>
    public void DestroyElements()
    {
        layoutElements.ForEach(element => element.gameObject?.Destroy());
        Clear();
    }

    public LayoutElement? GetElementWithGameObject(Node? gameobj) =>
        layoutElements.Find(element => element.gameObject == (gameobj is { IsDestroyed: false } ? gameobj : null));

    public IEnumerable<LayoutElement> GetActiveElements() => layoutElements.Where(element => element.IsActive);

    public void SetPadding(float left, float right, float top, float bottom) => padding = new Padding(left, right, top, bottom);

    public void SetReversed(bool isReversed) => reversed = isReversed;

    public void Refresh() => DoLayout();

    public void AutoLayoutIfAppropriate()
    {
        if (autoLayout)
        {
            AddChildrenToLayout();
        }
    }

    public void AddChildrenToLayout() => layoutElements =
        [.. Node.Children.Select(child => child.Get<AutoLayoutData>()?.AsLayoutElement(IsRow)).OfType<LayoutElement>()];

    public override void DoLayout()
    {
        var rects = GetActiveElementRects();
        foreach (var (element, rect) in rects)
        {
            if (debugLogging)
            {
                Log.Info($"Layout Element: {element.gameObject?.Name ?? "Empty"} \n" +
                    $"X: {rect.X}, Y: {rect.Y}, Width: {rect.Width}, Height: {rect.Height}");
            }

            if (element.gameObject is { } child)
            {
                child.PlaceFromTopLeft(rect.X, rect.Y, rect.Width, rect.Height);
            }
        }

        if (useCustomZ)
        {
            FlexMath.OrderByDepth(rects.Select(entry => (entry.Element.gameObject, entry.Element.customZDepth)));
        }
    }

    private FlexLayout Add(Node? child, Div div, float value, float? breadth, Alignment align)
    {
        var element = breadth is { } rem ? New(child, div, value, rem) : New(child, div, value);
        element.alignment = align;
        AddElement(element);
        return this;
    }

    private void Adopt(LayoutElement element)
    {
        if (element.gameObject is { } child && child.Parent != Node)
        {
            // Local values are kept: the layout sets the position anyway, and a sheet that is scaling in must not skew the child.
            Node.AddChild(child);
        }
    }
}
