using static QS.FlexLayout;
using static QS.ViewElement;
using SecondaryAxis = QS.LayoutElement.SecondaryAxis;

namespace QS;

/// <summary>The view tree's row or column. It measures from the low-y corner, so a column starts at the bottom.</summary>
public class FlexView : View, IDesiredHeight, IDesiredWidth
{
    public Orientation orientation { get; init; }
    public DimPadding padding { get; set; }
    public Dim spacing { get; set; }
    public List<ViewElement> viewElements { get; } = [];
    public bool useCustomZ { get; set; }

    private bool IsRow => orientation == Orientation.Horizontal;

    private Dim PrimaryPadding => IsRow ? padding.left + padding.right : padding.top + padding.bottom;

    private Dim SecondaryPadding => IsRow ? padding.top + padding.bottom : padding.left + padding.right;

    private string PrimaryInterface => IsRow ? nameof(IDesiredWidth) : nameof(IDesiredHeight);

    private IEnumerable<ViewElement> ActiveElements => viewElements.Where(element => element.IsActive());

    private Dim FixedLength => PrimaryPadding + spacing * (ActiveElements.Count() - 1) + GetLengthOfActiveFixedRemElements();

    public void AddElement(ViewElement viewElement) => Insert(viewElements.Count, viewElement);

    public void Insert(int index, ViewElement viewElement)
    {
        viewElements.Insert(index, viewElement);
        viewElement.view?.Node.SetParent(Node);
    }

    public Option<ViewElement> RemoveLastElement() => viewElements.Pop();

    public void RemoveElement(int index) => viewElements.RemoveAt(index);

    public ViewElement? GetElementWithView(View? view) => viewElements.Find(element => element.view == view);

    public void Clear() => viewElements.Clear();

    public void SetPadding(Dim left, Dim right, Dim top, Dim bottom) => padding = new DimPadding(left, top, right, bottom);

    public override void DoLayout()
    {
        var rects = GetActiveElementRects(GetRect());
        foreach (var (element, rect) in rects)
        {
            element.view?.Node.SetParent(Node, keepWorld: true);
            element.view?.SetRect(rect);
        }

        if (useCustomZ)
        {
            FlexMath.OrderByDepth(rects.Select(entry => (entry.Element.view?.Node, entry.Element.customZDepth)));
        }
    }

    public virtual Dim GetDesiredHeight(Dim availableWidth, Option<Dim> maxHeight) =>
        IsRow ? GetDesiredBreadth() : GetDesiredLength(availableWidth, maxHeight);

    public virtual Dim GetDesiredWidth(Dim availableHeight, Option<Dim> maxWidth) =>
        IsRow ? GetDesiredLength(availableHeight, maxWidth) : GetDesiredBreadth();

    public Dim GetLengthOfActiveFixedRemElements() =>
        ActiveElements.Where(element => element.div == Div.Rem).Select(element => element.primaryAxisDim).Sum();

    /// <summary>Every entry is offered the same length, whatever the ones before it have asked for.</summary>
    public Dictionary<View, Dim> GetDesiredLengthsOfActiveFlexContentElements(
        Dim availableSecondary, Option<Dim> availablePrimaryLength)
    {
        var lengths = new Dictionary<View, Dim>();
        var content = ActiveElements.Where(element => element.div == Div.FlexContent);
        foreach (var view in content.Select(element => element.view).OfType<View>())
        {
            if (Ask(view, forWidth: IsRow, availableSecondary, availablePrimaryLength) is { } length)
            {
                lengths[view] = length;
            }
            else
            {
                var where = $" on GameObject: {DebugUtil.LogPath(view)}";
                Log.Error($"FlexView tried to layout {FlexMath.MissingInterface("Content", PrimaryInterface, where)}");
            }
        }

        return lengths;
    }

    public List<(ViewElement Element, DimRect Rect)> GetActiveElementRects(DimRect myRect)
    {
        var inner = myRect.Inset(padding);
        var breadth = IsRow ? inner.GetHeight() : inner.GetWidth();
        var free = (IsRow ? myRect.GetWidth() : myRect.GetHeight()) - FixedLength;
        var desired = GetDesiredLengthsOfActiveFlexContentElements(breadth, free);
        var growTotal = ActiveElements.Where(element => element.div == Div.Grow).Sum(element => element.growWeight);
        var share = growTotal == 0 ? Dim.Zero : (free - desired.Values.Sum()) / growTotal;

        var rects = new List<(ViewElement, DimRect)>();
        var start = IsRow ? inner.GetX() : inner.GetY();
        foreach (var element in ActiveElements)
        {
            if (element.div == Div.Fill)
            {
                rects.Add((element, element.fillRespectsPadding ? inner : myRect));
            }
            else if (LengthOf(element, share, desired) is { } length)
            {
                var (offset, across) = FlexMath.Across(
                    element.secondaryAxis, element.alignment, element.secondaryAxisDim, breadth, IsRow ? padding.top : padding.left);
                rects.Add((element, IsRow
                    ? new DimRect(start, myRect.GetY() + offset, length, across)
                    : new DimRect(myRect.GetX() + offset, start, across, length)));
                start += length;
            }

            start += spacing;
        }

        return rects;
    }

    private static Dim? Ask(View? view, bool forWidth, Dim available, Option<Dim> max) => forWidth
        ? view?.Node.Get<IDesiredWidth>()?.GetDesiredWidth(available, max)
        : view?.Node.Get<IDesiredHeight>()?.GetDesiredHeight(available, max);

    private Dim? LengthOf(ViewElement element, Dim share, Dictionary<View, Dim> desired)
    {
        switch (element.div)
        {
            case Div.Grow:
                return share * element.growWeight;
            case Div.Rem:
                return element.primaryAxisDim;
            case Div.FlexContent when element.view is not null && desired.TryGetValue(element.view, out var length):
                return length;
            case Div.FlexContent:
                Log.Error(element.view is null
                    ? "FlexView has a ViewElement with FlexContent and no game object!"
                    : $"Tried to layout {FlexMath.MissingInterface("FlexContent", PrimaryInterface)}");
                return null;
            default:
                throw FlexMath.UnknownDiv(element.div, element.view?.Node);
        }
    }

    private Dim GetDesiredLength(Dim availableBreadth, Option<Dim> max)
    {
        var remaining = max.Map(length => length - FixedLength);
        if (remaining.Is(out var left) && left <= Dim.Px(1))
        {
            Assert.True(false, $"FlexView: {DebugUtil.LogPath(Node)} has been given a {(IsRow ? "maxRemWidth" : "maxRemHeight")}: " +
                $"{max.UnwrapOr(Dim.Zero)}, which is not enough room for FixedElementsOfRemLength: {FixedLength}! " +
                "Layout will be broken!");
        }

        return FixedLength + GetDesiredLengthsOfActiveFlexContentElements(availableBreadth - SecondaryPadding, remaining).Values.Sum();
    }

    private Dim GetDesiredBreadth() => SecondaryPadding + GetActiveElementRects(GetRect())
        .Select(entry => entry.Element.secondaryAxis == SecondaryAxis.Custom
            ? entry.Element.secondaryAxisDim
            : Ask(entry.Element.view, forWidth: !IsRow, IsRow ? entry.Rect.GetWidth() : entry.Rect.GetHeight(), Option.None)
                ?? Dim.Zero)
        .Aggregate(Dim.Zero, Dim.Max);
}
