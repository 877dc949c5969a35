namespace Derevezir.Game;

/// <summary>Shares the strip's width among one to four elements.</summary>
internal static class StripLayout
{
    // In rem, half on each side.
    private const float SIDE_PADDING = 32;

    /// <summary>
    /// The width left after the side padding goes to the elements in slots of the container's height: the outer elements keep to
    /// the container's ends, and the others to the middle of their slots. Of four, the outer two give the inner two some room.
    /// </summary>
    public static void Place(Rect container, IReadOnlyList<MovesTimeScoreElement> elements)
    {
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
