/*
 * Stores a rectangle as its low corner and its size, and converts it from and to pixels through
 * Dim. The factories named after a point and the getters of the same names share one scheme: a
 * fraction of the width and one of the height, from (0, 0) at the low corner to (1, 1) at the
 * opposite one. From takes that share of the size off the given point and PointAt adds it to the
 * stored corner, so each undoes the other, up to rounding. Bottom therefore means low y here.
 */
namespace QS;

/// <summary>A rectangle in rem; its point is the corner with the smallest coordinates.</summary>
public readonly record struct DimRect
{
    private readonly DimPoint _point;
    private readonly DimVector _size;

    public DimRect(Dim x, Dim y, Dim width, Dim height) => (_point, _size) = (new DimPoint(x, y), new DimVector(width, height));

    public Rect AsPx => new(GetX().AsPx, GetY().AsPx, GetWidth().AsPx, GetHeight().AsPx);

    public static DimRect New(Dim x, Dim y, Dim width, Dim height) => new(x, y, width, height);
    public static DimRect New(DimPoint point, Dim width, Dim height) => new(point.GetX(), point.GetY(), width, height);
    public static DimRect New(DimPoint point, DimVector size) => New(point, size.GetX(), size.GetY());
    public static DimRect FromPxRect(Rect rect) => new(Dim.Px(rect.X), Dim.Px(rect.Y), Dim.Px(rect.Width), Dim.Px(rect.Height));

    public static DimRect FromBottomLeft(DimPoint point, DimVector size) => From(point, size, 0, 0);
    public static DimRect FromBottomCenter(DimPoint point, DimVector size) => From(point, size, 0.5f, 0);
    public static DimRect FromBottomRight(DimPoint point, DimVector size) => From(point, size, 1, 0);
    public static DimRect FromLeftCenter(DimPoint point, DimVector size) => From(point, size, 0, 0.5f);
    public static DimRect FromCenter(DimPoint point, DimVector size) => From(point, size, 0.5f, 0.5f);
    public static DimRect FromRightCenter(DimPoint point, DimVector size) => From(point, size, 1, 0.5f);
    public static DimRect FromTopLeft(DimPoint point, DimVector size) => From(point, size, 0, 1);
    public static DimRect FromTopCenter(DimPoint point, DimVector size) => From(point, size, 0.5f, 1);
    public static DimRect FromTopRight(DimPoint point, DimVector size) => From(point, size, 1, 1);

    public Dim GetX() => _point.GetX();
    public Dim GetY() => _point.GetY();
    public Dim GetWidth() => _size.GetX();
    public Dim GetHeight() => _size.GetY();

    public DimPoint GetBottomLeft() => PointAt(0, 0);
    public DimPoint GetBottomCenter() => PointAt(0.5f, 0);
    public DimPoint GetBottomRight() => PointAt(1, 0);
    public DimPoint GetLeftCenter() => PointAt(0, 0.5f);
    public DimPoint GetCenter() => PointAt(0.5f, 0.5f);
    public DimPoint GetRightCenter() => PointAt(1, 0.5f);
    public DimPoint GetTopLeft() => PointAt(0, 1);
    public DimPoint GetTopCenter() => PointAt(0.5f, 1);
    public DimPoint GetTopRight() => PointAt(1, 1);

    public string ToDebugString() =>
        $"X: {GetX().ToDebugString()}, Y: {GetY().ToDebugString()}, " +
        $"Width: {GetWidth().ToDebugString()}, Height: {GetHeight().ToDebugString()}";

    /// <summary>
    /// Replaces the text that a record struct generates, which prints public properties and so
    /// would show AsPx alone.
    /// </summary>
    public override string ToString() => ToDebugString();

    /// <summary>
    /// A size of 10 by 4 rem placed by its top centre at (20, 30) has the fractions (0.5, 1), so
    /// its corner is (20 - 5, 30 - 4) = (15, 26).
    /// </summary>
    private static DimRect From(DimPoint point, DimVector size, float ax, float ay) =>
        New(point - new DimPoint(size.GetX() * ax, size.GetY() * ay), size);

    private DimPoint PointAt(float ax, float ay) => _point + new DimVector(GetWidth() * ax, GetHeight() * ay);
}
