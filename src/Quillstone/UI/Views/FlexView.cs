/*
 * Lays entries out one after another along a row or column, and tells a parent layout how much
 * room they want. DoLayout and the breadth measurement share GetActiveElementRects, which takes
 * padding, spacing and fixed lengths off the rectangle, asks content entries for their lengths and
 * splits the rest among Grow entries by weight. The desired length adds up the same fixed and
 * content parts without placing anything. Measurements are not kept between calls, and the
 * rectangle must be set before a layout or a breadth request.
 */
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

    private Dim SecondaryPadding => IsRow ? padding.top + padding.bottom : padding.left + padding.right;

    private Dim FixedLength => FixedLengthOf(viewElements, padding, spacing, orientation);

    public void AddElement(ViewElement viewElement) => Insert(viewElements.Count, viewElement);

    /// <summary>
    /// An index equal to the count appends; one outside that range throws before the view's node is
    /// moved.
    /// </summary>
    public void Insert(int index, ViewElement viewElement)
    {
        viewElements.Insert(index, viewElement);
        viewElement.view?.Node.SetParent(Node);
    }

    public Option<ViewElement> RemoveLastElement() => viewElements.Pop();

    /// <summary>
    /// Drops the entry alone; its view's node stays a child of this one, with the rectangle it last
    /// had.
    /// </summary>
    public void RemoveElement(int index) => viewElements.RemoveAt(index);

    /// <summary>
    /// A null view finds the first entry that has none.
    /// </summary>
    public ViewElement? GetElementWithView(View? view) => viewElements.Find(element => element.view == view);

    public void Clear() => viewElements.Clear();

    /// <summary>
    /// Takes the sides in another order than DimPadding, which wants left, top, right, bottom.
    /// </summary>
    public void SetPadding(Dim left, Dim right, Dim top, Dim bottom) => padding = new DimPadding(left, top, right, bottom);

    public override void DoLayout()
    {
        var rects = GetActiveElementRects(GetRect(), viewElements, padding, spacing, orientation);
        foreach (var (element, rect) in rects)
        {
            // Setting the parent on each layout also covers entries put straight into the public
            // list without Insert.
            element.view?.Node.SetParent(Node, keepWorld: true);
            element.view?.SetRect(rect);
        }

        if (useCustomZ)
        {
            FlexMath.OrderByDepth(rects.Select(entry => (entry.Element.view?.Node, entry.Element.customZDepth)));
        }
    }

    /// <summary>
    /// Height is the breadth of a row but the length of a column. For a row both arguments go
    /// unused, and the answer follows the current rectangle.
    /// </summary>
    public virtual Dim GetDesiredHeight(Dim availableWidth, Option<Dim> maxHeight) =>
        IsRow ? GetDesiredBreadth() : GetDesiredLength(availableWidth, maxHeight);

    public virtual Dim GetDesiredWidth(Dim availableHeight, Option<Dim> maxWidth) =>
        IsRow ? GetDesiredLength(availableHeight, maxWidth) : GetDesiredBreadth();

    public static Dim GetLengthOfActiveFixedRemElements(List<ViewElement> viewElements) =>
        ActiveOf(viewElements).Where(element => element.div == Div.Rem).Select(element => element.primaryAxisDim).Sum();

    /// <summary>Where a <see cref="SecondaryAxis.Custom"/> entry starts across its row or column.</summary>
    public static Dim CalcElementStart(
        ViewElement viewElement, Dim availableSecondaryAxisLength, Dim elementSecondaryAxisLength, Dim padding)
    {
        Assert.True(
            viewElement.secondaryAxis == SecondaryAxis.Custom,
            "CalcElementStart should only be called on elements with a custom secondary axis!");
        return FlexLayout.CalcElementStart(viewElement.alignment, availableSecondaryAxisLength, elementSecondaryAxisLength, padding);
    }

    /// <summary>Every entry is offered the same length, whatever the ones before it have asked for.</summary>
    public static Dictionary<View, Dim> GetDesiredLengthsOfActiveFlexContentElements(
        List<ViewElement> viewElements, Dim availableSecondary, Option<Dim> availablePrimaryLength, Orientation orientation)
    {
        var lengths = new Dictionary<View, Dim>();
        var content = ActiveOf(viewElements).Where(element => element.div == Div.FlexContent);
        // Entries without a view are passed over here; LengthOf logs them.
        foreach (var view in content.Select(element => element.view).OfType<View>())
        {
            var isRow = orientation == Orientation.Horizontal;
            // A view that cannot answer stays out of the dictionary, so LengthOf finds no length
            // and the entry gets no rectangle.
            if (Ask(view, forWidth: isRow, availableSecondary, availablePrimaryLength) is { } length)
            {
                lengths[view] = length;
            }
            else
            {
                Log.Error($"FlexView tried to layout a div of type 'Content' on GameObject: {DebugUtil.LogPath(view)}" + (isRow
                    ? " that has no 'IDesiredWidth' interface! Layout will be broken!"
                    : " that has no 'IDesiredHeight' interface! Layout will be broken!"));
            }
        }

        return lengths;
    }

    /// <summary>The entries' rectangles, measured from the low-y corner of <paramref name="myRect"/>.</summary>
    public static List<(ViewElement Element, DimRect Rect)> GetActiveElementRects(
        DimRect myRect, List<ViewElement> viewElements, DimPadding padding, Dim spacing, Orientation orientation)
    {
        var isRow = orientation == Orientation.Horizontal;
        var inner = myRect.Inset(padding);
        var breadth = isRow ? inner.GetHeight() : inner.GetWidth();
        // The fixed length already holds the padding, so it comes off the full rectangle; off the
        // inset one, padding would count twice. A row 31 long with padding 1 and 1, spacing 2, one
        // Rem entry of 5 and two Grow entries has 31 - (2 + 4 + 5) = 20 free.
        var free = (isRow ? myRect.GetWidth() : myRect.GetHeight()) - FixedLengthOf(viewElements, padding, spacing, orientation);
        var desired = GetDesiredLengthsOfActiveFlexContentElements(viewElements, breadth, free, orientation);
        var growTotal = ActiveOf(viewElements).Where(element => element.div == Div.Grow).Sum(element => element.growWeight);
        // That 20, split over weights 1 and 3, gives a share of 5 and lengths of 5 and 15. The
        // zero check avoids a division by zero when nothing grows.
        var share = growTotal == 0 ? Dim.Zero : (free - desired.Values.Sum()) / growTotal;

        var rects = new List<(ViewElement, DimRect)>();
        var start = isRow ? inner.GetX() : inner.GetY();
        foreach (var element in ActiveOf(viewElements))
        {
            if (element.div == Div.Fill)
            {
                // A Fill entry lies over the others and does not move the start by any length of
                // its own.
                rects.Add((element, element.fillRespectsPadding ? inner : myRect));
            }
            else if (LengthOf(element, share, desired, isRow) is { } length)
            {
                var (offset, across) = Across(element, breadth, isRow ? padding.top : padding.left);
                rects.Add((element, isRow
                    ? new DimRect(start, myRect.GetY() + offset, length, across)
                    : new DimRect(myRect.GetX() + offset, start, across, length)));
                start += length;
            }

            // Spacing follows even a Fill entry or one without a length, because FixedLengthOf
            // counts all active entries; change the two together.
            start += spacing;
        }

        return rects;
    }

    private static IEnumerable<ViewElement> ActiveOf(List<ViewElement> viewElements) =>
        viewElements.Where(element => element.IsActive());

    private static Dim FixedLengthOf(List<ViewElement> viewElements, DimPadding padding, Dim spacing, Orientation orientation)
    {
        var primaryPadding = orientation == Orientation.Horizontal ? padding.left + padding.right : padding.top + padding.bottom;
        return primaryPadding + spacing * (ActiveOf(viewElements).Count() - 1) + GetLengthOfActiveFixedRemElements(viewElements);
    }

    private static (Dim Start, Dim Breadth) Across(ViewElement element, Dim available, Dim margin) => element.secondaryAxis switch
    {
        SecondaryAxis.Fill => (margin, available),
        SecondaryAxis.Custom => (CalcElementStart(element, available, element.secondaryAxisDim, margin), element.secondaryAxisDim),
        _ => default,
    };

    /// <summary>
    /// Looks on the view's node, so another component there may answer for it. Null means that
    /// there is no view or that nothing on its node can answer.
    /// </summary>
    private static Dim? Ask(View? view, bool forWidth, Dim available, Option<Dim> max) => forWidth
        ? view?.Node.Get<IDesiredWidth>()?.GetDesiredWidth(available, max)
        : view?.Node.Get<IDesiredHeight>()?.GetDesiredHeight(available, max);

    /// <summary>
    /// Null makes GetActiveElementRects leave the entry out. Fill has to be handled before the
    /// call, since here it ends in the throw.
    /// </summary>
    private static Dim? LengthOf(ViewElement element, Dim share, Dictionary<View, Dim> desired, bool isRow)
    {
        switch (element.div)
        {
            case Div.Grow:
                return share * element.growWeight;
            case Div.Rem:
                return element.primaryAxisDim;
            case Div.FlexContent when element.view is not null && desired.TryGetValue(element.view, out var length):
                return length;
            case Div.FlexContent when element.view is null:
                Log.Error("FlexView has a ViewElement with FlexContent and no game object!");
                return null;
            case Div.FlexContent:
                Log.Error(isRow
                    ? "Tried to layout a div of type 'FlexContent' that has no 'IDesiredWidth' interface! Layout will be broken!"
                    : "Tried to layout a div of type 'FlexContent' that has no 'IDesiredHeight' interface! Layout will be broken!");
                return null;
            default:
                throw FlexMath.UnknownDiv(element.div, element.view?.Node);
        }
    }

    private Dim GetDesiredLength(Dim availableBreadth, Option<Dim> max)
    {
        // A maximum of 20 with 11 fixed leaves 9 to offer the content. Without a maximum the
        // content is asked with no limit, and the check below is skipped.
        var remaining = max.Map(length => length - FixedLength);
        if (remaining.Is(out var left) && left <= Dim.Px(1))
        {
            var given = IsRow ? "has been given a maxRemWidth:" : "has been given a maxRemHeight:";
            Assert.True(false, $"FlexView: {DebugUtil.LogPath(Node)} {given} {max.UnwrapOr(Dim.Zero)}" +
                $", which is not enough room for FixedElementsOfRemLength: {FixedLength}! Layout will be broken!");
        }

        var breadth = availableBreadth - SecondaryPadding;
        // Grow and Fill entries add only their spacing.
        return FixedLength + GetDesiredLengthsOfActiveFlexContentElements(viewElements, breadth, remaining, orientation).Values.Sum();
    }

    /// <summary>
    /// Lays the entries out in the current rectangle first, because a view's breadth can depend on
    /// the length it gets there. The largest entry decides: heights of 3 and 5 in a row with
    /// padding 1 and 1 give 7. A view that cannot answer counts as zero.
    /// </summary>
    private Dim GetDesiredBreadth() => SecondaryPadding + GetActiveElementRects(GetRect(), viewElements, padding, spacing, orientation)
        .Select(entry => entry.Element.secondaryAxis == SecondaryAxis.Custom
            ? entry.Element.secondaryAxisDim
            : Ask(entry.Element.view, forWidth: !IsRow, IsRow ? entry.Rect.GetWidth() : entry.Rect.GetHeight(), Option.None)
                ?? Dim.Zero)
        .Aggregate(Dim.Zero, Dim.Max);
}
