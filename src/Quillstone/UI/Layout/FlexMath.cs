using static QS.LayoutElement;

namespace QS;

/// <summary>What <see cref="FlexLayout"/> and <see cref="FlexView"/> do alike.</summary>
internal static class FlexMath
{
    /// <summary>Puts the deepest child first, so that it is drawn behind the others. Spacers use up an index.</summary>
    public static void OrderByDepth(IEnumerable<(Node? Child, float Depth)> entries)
    {
        foreach (var (index, entry) in entries.OrderByDescending(entry => entry.Depth).Index())
        {
            entry.Child?.SiblingIndex = index;
        }
    }

    /// <summary>Where an entry starts across its row or column, and how broad it is.</summary>
    public static (Dim Start, Dim Breadth) Across(SecondaryAxis axis, Alignment alignment, Dim custom, Dim available, Dim margin) =>
        axis switch
        {
            SecondaryAxis.Fill => (margin, available),
            SecondaryAxis.Custom => (FlexLayout.CalcElementStart(alignment, available, custom, margin), custom),
            _ => default,
        };

    public static ArgumentOutOfRangeException UnknownDiv(Enum div, Node? child)
    {
        Log.Error($"Unknown div type: {div}, Name: {child?.Name}");
        return new ArgumentOutOfRangeException(nameof(div), div, null);
    }
}
