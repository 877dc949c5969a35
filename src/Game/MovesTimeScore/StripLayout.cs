namespace Derevezir.Game;

/// <summary>Shares the strip's width among one to four elements.</summary>
internal static class StripLayout
{
    // In rem, half on each side.
    private const float SIDE_PADDING = 32;
    private const float SlotRem = 116;

    /// <summary>How wide the strip is where it has the room: no wider than its elements need, lest it be an empty bar.</summary>
    public static float WidthRem(int elementCount) => SIDE_PADDING + SlotRem * Math.Max(elementCount, 1);

    /// <summary>The outer elements keep to the strip's ends, and the others to the middle of their slots.</summary>
    public static void Place(Rect room, IReadOnlyList<MovesTimeScoreElement> elements)
    {
        var size = room.Size with { X = MathF.Min(room.Width, DeviceUtil.Rem(WidthRem(elements.Count))) };
        var container = QSRect.FromCenter(room.Center, size);
        var margin = DeviceUtil.Rem(SIDE_PADDING / 2);
        var share = (container.Width - 2 * margin) / elements.Count;
        var left = container.X + margin;
        for (var i = 0; i < elements.Count; i++)
        {
            var (isFirst, isLast) = (i == 0, i == elements.Count - 1);
            var slot = elements.Count < 4 ? share : isFirst || isLast ? share - margin : share + margin;
            var width = elements[i].GetDesiredWidth(container.Height, Option.Some(slot));
            var alignment = isFirst == isLast ? 0.5f : isFirst ? 0 : 1;
            elements[i].Node.SetRect(left + (slot - width) * alignment, container.Y, width, container.Height);
            left += slot;
        }
    }
}
