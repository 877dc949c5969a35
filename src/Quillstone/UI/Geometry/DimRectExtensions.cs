namespace QS;

/// <summary>Pads rectangles the way the view tree measures them: the padding named top lies at the low-y edge.</summary>
public static class DimRectExtensions
{
    public static DimRect Inset(this DimRect rect, DimPadding padding) => new(
        rect.GetX() + padding.left,
        rect.GetY() + padding.top,
        rect.GetWidth() - padding.left - padding.right,
        rect.GetHeight() - padding.top - padding.bottom);

    public static DimRect Outset(this DimRect rect, DimPadding padding) => new(
        rect.GetX() - padding.left,
        rect.GetY() - padding.top,
        rect.GetWidth() + padding.left + padding.right,
        rect.GetHeight() + padding.top + padding.bottom);
}
