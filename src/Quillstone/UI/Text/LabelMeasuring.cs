namespace QS;

/// <summary>The answer that themed texts give to a layout that asks for their size.</summary>
internal static class LabelMeasuring
{
    private const float Unbounded = 10000;

    /// <summary>The preferred size at a font size that need not be the one showing, kept within the given bounds.</summary>
    public static Vector2 CalculateDesiredSize(this Label label, float fontSize, Option<float> maxWidth, Option<float> maxHeight)
    {
        var box = new Vector2(maxWidth.UnwrapOr(Unbounded), maxHeight.UnwrapOr(Unbounded));
        return Vector2.Max(Vector2.Zero, Vector2.Min(box, label.GetPreferredSizeAt(fontSize, box.X)));
    }
}
