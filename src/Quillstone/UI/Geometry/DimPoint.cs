/*
 * Holds a position as two lengths and keeps points apart from displacements. Adding a DimVector
 * moves a point, and ToVector turns a point into its displacement from the origin.
 */
namespace QS;

/// <summary>A point in rem.</summary>
public readonly record struct DimPoint
{
    private readonly Dim _x;
    private readonly Dim _y;

    public DimPoint(Dim x, Dim y) => (_x, _y) = (x, y);

    public static DimPoint Zero => default;

    public static DimPoint New(Dim x, Dim y) => new(x, y);
    public static DimPoint FromX(Dim x) => new(x, Dim.Zero);
    public static DimPoint FromY(Dim y) => new(Dim.Zero, y);
    public static DimPoint FromPx(float x, float y) => new(Dim.Px(x), Dim.Px(y));

    public static DimPoint operator +(DimPoint a, DimPoint b) => new(a._x + b._x, a._y + b._y);
    public static DimPoint operator +(DimPoint a, DimVector b) => new(a._x + b.GetX(), a._y + b.GetY());
    /// <summary>
    /// The difference is again a point, so call ToVector where a DimVector is wanted. DimRect
    /// relies on this form to step back from an anchor.
    /// </summary>
    public static DimPoint operator -(DimPoint a, DimPoint b) => new(a._x - b._x, a._y - b._y);
    public static DimPoint operator *(DimPoint a, float factor) => new(a._x * factor, a._y * factor);
    public static DimPoint operator /(DimPoint a, float divisor) => new(a._x / divisor, a._y / divisor);

    public Dim GetX() => _x;
    public Dim GetY() => _y;
    public DimVector ToVector() => new(_x, _y);
}
