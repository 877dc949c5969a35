namespace QS;

/// <summary>Margins in rem on the four sides of a <see cref="DimRect"/>.</summary>
public readonly record struct DimPadding(Dim left, Dim top, Dim right, Dim bottom)
{
    public static DimPadding New(Dim left, Dim top, Dim right, Dim bottom) => new(left, top, right, bottom);

    public static DimPadding FromRectOffset((int Left, int Right, int Top, int Bottom) offset) =>
        new(Dim.Px(offset.Left), Dim.Px(offset.Top), Dim.Px(offset.Right), Dim.Px(offset.Bottom));
}
