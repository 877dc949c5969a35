/*
 * Works out the lengths and breadths of a flex layout's entries, both to place them and to tell a
 * parent what size the layout wants. Length runs along the row or column, breadth across it. For
 * placing, Measure finds the room that is left, LengthOf gives each entry its share and Across
 * sets it on the other axis. The desired length adds up fixed and content entries; the desired
 * breadth places the entries first, then asks each child at the length it got. Children answer
 * through IFlexHorizontal and IFlexVertical.
 */
using static QS.LayoutElement;

namespace QS;

public partial class FlexLayout
{
    private float PrimaryPadding => IsRow ? padding.Horizontal : padding.Vertical;

    private float SecondaryPadding => IsRow ? padding.Vertical : padding.Horizontal;

    private float Gaps => remSpacing * (GetActiveElements().Count() - 1);

    private string NoPrimaryInterface => IsRow
        ? " that has no 'IFlexHorizontal' interface! Layout will be broken!"
        : " that has no 'IFlexVertical' interface! Layout will be broken!";

    /// <summary>
    /// The available length must already be free of padding, as the padding is added back here.
    /// With 10 available, an entry of 4 and a padding of 1, Start gives 1, Center 4 and End 7.
    /// </summary>
    public static Dim CalcElementStart(Alignment alignment, Dim availableLength, Dim secondaryLength, Dim padding) => alignment switch
    {
        Alignment.Center => padding + (availableLength - secondaryLength) * 0.5f,
        Alignment.Start => padding,
        Alignment.End => availableLength - secondaryLength + padding,
        _ => Dim.Zero,
    };

    /// <summary>
    /// A row's height is its breadth, so maxHeight has no effect on it; for a column it limits what
    /// the content entries are offered. GetDesiredWidth mirrors this.
    /// </summary>
    public virtual float GetDesiredHeight(float availableWidth, Option<float> maxHeight) =>
        IsRow ? GetDesiredBreadth(availableWidth) : GetDesiredLength(availableWidth, maxHeight);

    public virtual float GetDesiredWidth(float availableHeight, Option<float> maxWidth) =>
        IsRow ? GetDesiredLength(availableHeight, maxWidth) : GetDesiredBreadth(availableHeight);

    /// <summary>The entries' rectangles in pixels, measured from the layout's top-left corner with y running down.</summary>
    public List<(LayoutElement Element, Rect Rect)> GetActiveElementRects() => GetActiveElementRects(Node.Size);

    public Dim GetLengthOfActiveRemElements() =>
        Dim.Rem(GetActiveElements().Where(element => element.div == Div.Rem).Sum(element => element.primaryAxisRem));

    /// <summary>Asks each content entry for its length, offering it what the entries before it have left.</summary>
    public Dictionary<Node, Dim> GetDesiredLengthsOfFlexElements(Dim availableSecondary, Option<float> availablePrimaryLength)
    {
        var lengths = new Dictionary<Node, Dim>();
        foreach (var element in GetActiveElements())
        {
            // A content entry without an object is passed over silently here, because LengthOf
            // reports it.
            if (element is not { div: Div.FlexContent, gameObject: { } child })
            {
                continue;
            }

            // No answer means that the child lacks the interface for this axis. It then gets no
            // length in the result and takes nothing from the offer.
            if (Ask(child, forWidth: IsRow, availableSecondary.AsPx, availablePrimaryLength) is not { } length)
            {
                Log.Error($"FlexLayout: {DebugUtil.LogPath(Node)}, tried to layout a div of type 'Content' on GameObject: " +
                    $"{DebugUtil.LogPath(child)}{NoPrimaryInterface}");
                continue;
            }

            if (debugLogging && !IsRow)
            {
                Log.Info($"Got Desired Height: {length}, from {child.Name}");
            }

            // Order matters: of 300 pixels, a first child that wants 120 leaves an offer of 180
            // for the second. Without a limit there is nothing to lower.
            availablePrimaryLength = availablePrimaryLength.Map(available => available - length);
            lengths[child] = Dim.Px(length);
        }

        return lengths;
    }

    /// <summary>
    /// The available length is that of the other axis, while the limit is on the axis asked about:
    /// a width is asked for with the available height and a maximum width.
    /// </summary>
    private static float? Ask(Node child, bool forWidth, float available, Option<float> max) => forWidth
        ? child.Get<IFlexHorizontal>()?.GetDesiredWidth(available, max)
        : child.Get<IFlexVertical>()?.GetDesiredHeight(available, max);

    /// <summary>
    /// In a row 100 rem wide with padding 5 at each end, spacing 2 and entries of 20 rem, Grow 1
    /// and Grow 3, the length is 100 - 10 - 4 = 86 and 66 is left to grow. The entries get 20, 16.5
    /// and 49.5 and start at 5, 27 and 45.5, so the last ends at 95.
    /// </summary>
    private List<(LayoutElement Element, Rect Rect)> GetActiveElementRects(Vector2 size)
    {
        // Reversing affects the order of placing alone; content entries are still asked in list
        // order.
        var elements = (reversed ? GetActiveElements().Reverse() : GetActiveElements()).ToList();
        var room = Measure(size, elements);
        var rects = new List<(LayoutElement, Rect)>(elements.Count);
        var start = Dim.Rem(IsRow ? padding.Left : padding.Top);
        foreach (var element in elements)
        {
            Adopt(element);
            if (LengthOf(element, room) is { } length)
            {
                var (offset, breadth) = Across(element, room.Breadth);
                var rect = IsRow ? new DimRect(start, offset, length, breadth) : new DimRect(offset, start, breadth, length);
                rects.Add((element, rect.AsPx));
                start += length;
            }

            // Added even for an entry that got no rectangle, since Gaps has counted it and the
            // leftover is already smaller by it.
            start += Dim.Rem(remSpacing);
        }

        return rects;
    }

    private Room Measure(Vector2 size, List<LayoutElement> elements)
    {
        var length = Dim.Px(IsRow ? size.X : size.Y) - Dim.Rem(PrimaryPadding + Gaps);
        var breadth = Dim.Px(IsRow ? size.Y : size.X) - Dim.Rem(SecondaryPadding);
        var fixedLength = GetLengthOfActiveRemElements();
        var desired = GetDesiredLengthsOfFlexElements(breadth, (length - fixedLength).AsPx);
        var growTotal = elements.Where(element => element.div == Div.Grow).Sum(element => element.growWeight);
        // The leftover falls below zero when fixed and content entries need more than the length.
        var room = new Room(length, breadth, desired, length - fixedLength - desired.Values.Sum(), growTotal);
        if (debugLogging)
        {
            Trace(room);
        }

        return room;
    }

    /// <summary>
    /// Null means that the entry gets no rectangle, unlike zero, which gives it an empty one.
    /// </summary>
    private Dim? LengthOf(LayoutElement element, Room room)
    {
        switch (element.div)
        {
            case Div.Grow:
                // The check avoids a division by zero when the grow weights add up to nothing.
                return room.GrowTotal == 0 ? Dim.Zero : room.Leftover * element.growWeight / room.GrowTotal;
            case Div.Rem:
                return Dim.Rem(element.primaryAxisRem);
            // This case must stay ahead of the lookup below, as a dictionary throws on a null key.
            case Div.FlexContent when element.gameObject is null:
                Log.Error($"FlexLayout: Name:{Node.Name} has a FlexContent element with no game object!");
                return null;
            case Div.FlexContent when room.Desired.TryGetValue(element.gameObject, out var length):
                return length;
            case Div.FlexContent:
                Assert.True(false, IsRow
                    ? "Tried to layout a div of type 'FlexContent' that has no 'IFlexHorizontal' interface! Layout will be broken!"
                    : "Tried to layout a div of type 'FlexContent' that has no 'IFlexVertical' interface! Layout will be broken!");
                return null;
            default:
                throw FlexMath.UnknownDiv(element.div, element.gameObject);
        }
    }

    /// <summary>
    /// Only the leading padding is passed on, because the available breadth has lost the padding of
    /// both sides.
    /// </summary>
    private (Dim Start, Dim Breadth) Across(LayoutElement element, Dim available) => FlexMath.Across(
        element.secondaryAxis, element.alignment, Dim.Rem(element.secondaryAxisRem), available,
        Dim.Rem(IsRow ? padding.Top : padding.Left));

    /// <summary>
    /// Grow entries add nothing to the desired length; they only share what a parent gives beyond
    /// it.
    /// </summary>
    private float GetDesiredLength(float availableBreadth, Option<float> max)
    {
        var fixedLength = Dim.Rem(PrimaryPadding + Gaps) + GetLengthOfActiveRemElements();
        var remaining = max.Map(px => px - fixedLength.AsPx);
        // A row is reported once nothing is left for content, a column only when it is a full
        // pixel short. Without a limit there is no check.
        if (remaining.Is(out var left) && left <= (IsRow ? 0 : -1))
        {
            var given = IsRow ? "has been given a maxWidth:" : "has been given a maxHeight:";
            Assert.True(false, $"FlexLayout: {DebugUtil.LogPath(Node)} {given} {max.UnwrapOr(0)}" +
                $", for FixedElementsOfLength: {fixedLength}! Layout will be broken!");
        }

        var content = GetDesiredLengthsOfFlexElements(Dim.Px(availableBreadth) - Dim.Rem(SecondaryPadding), remaining);
        return (fixedLength + content.Values.Sum()).AsPx;
    }

    private float GetDesiredBreadth(float availableLength)
    {
        // Measured at the length on offer: the present one is stale in a first layout and after a resize, and text would wrap wrongly.
        var size = availableLength <= 0 ? Node.Size
            : IsRow ? Node.Size with { X = availableLength }
            : Node.Size with { Y = availableLength };
        var largest = 0f;
        // Lengths have to be settled first, since a child's breadth can depend on its length, as
        // with wrapped text.
        foreach (var (element, rect) in GetActiveElementRects(size))
        {
            // A custom breadth counts as it stands and its child is not asked. An entry with no
            // object, or whose child lacks the interface, counts as zero, so with no other entries
            // the padding alone remains.
            var breadth = element switch
            {
                { secondaryAxis: SecondaryAxis.Custom } => DeviceUtil.Rem(element.secondaryAxisRem),
                { gameObject: { } child } => Ask(child, forWidth: !IsRow, IsRow ? rect.Width : rect.Height, Option.None),
                _ => null,
            };
            largest = Math.Max(largest, breadth ?? 0);
        }

        return largest + DeviceUtil.Rem(SecondaryPadding);
    }

    private void Trace(Room room)
    {
        var (width, height) = IsRow ? (room.Length, room.Breadth) : (room.Breadth, room.Length);
        var (fixedLength, desired) = (GetLengthOfActiveRemElements(), room.Desired.Values.Sum());
        Log.Info(
            $"Do Flex Layout on GameObject: {Node.Name}. \nOrientation: {orientation}. \n" +
            $"Available Width (Px): {width.AsPx}, (Rem): {width.AsRem} \n" +
            $"Available Height (Px): {height.AsPx}, (Rem): {height.AsRem} \n" +
            $"Total elements: {layoutElements.Count}. \nActive elements: {GetActiveElements().Count()}. \n" +
            $"Total Length of Fixed Elements (Px): {fixedLength.AsPx}, (Rem): {fixedLength.AsRem} \n" +
            $"Total Desired Length of Flex Elements (Px): {desired.AsPx}, (Rem): {desired.AsRem} \n" +
            $"Length Leftover for Grow Elements (Px): {room.Leftover.AsPx}, (Rem): {room.Leftover.AsRem} \n" +
            $"Total Grow Weight: {room.GrowTotal} \n");
    }

    /// <summary>What there is to share out, once padding and gaps are taken off.</summary>
    private readonly record struct Room(Dim Length, Dim Breadth, Dictionary<Node, Dim> Desired, Dim Leftover, float GrowTotal);
}
