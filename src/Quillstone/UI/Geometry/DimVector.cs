/*
 * Holds a pair of lengths that serves both as a displacement and as the size of a DimRect.
 * Arithmetic works on each axis alone; Magnitude is what combines the two.
 */
namespace QS;

/// <summary>A displacement or a size in rem.</summary>
public readonly record struct DimVector
{
    private readonly Dim _x;
    private readonly Dim _y;

    public DimVector(Dim x, Dim y) => (_x, _y) = (x, y);

    public static DimVector Zero => default;

    public static DimVector New(Dim x, Dim y) => new(x, y);
    public static DimVector FromRem(float x, float y) => new(Dim.Rem(x), Dim.Rem(y));
    public static DimVector FromUniformRem(float v) => FromRem(v, v);
    public static DimVector FromPx(float x, float y) => new(Dim.Px(x), Dim.Px(y));
    public static DimVector FromX(Dim x) => new(x, Dim.Zero);
    public static DimVector FromY(Dim y) => new(Dim.Zero, y);

    public static DimVector operator +(DimVector a, DimVector b) => new(a._x + b._x, a._y + b._y);
    public static DimVector operator -(DimVector a, DimVector b) => new(a._x - b._x, a._y - b._y);
    public static DimVector operator *(DimVector a, float factor) => new(a._x * factor, a._y * factor);
    /// <summary>
    /// The factor counts by its number of rem, so (2, 3) rem times 2 rem is (4, 6) rem and not an
    /// area.
    /// </summary>
    public static DimVector operator *(DimVector a, Dim factor) => a * factor.AsRem;
    public static DimVector operator /(DimVector a, float divisor) => new(a._x / divisor, a._y / divisor);
    public static DimVector operator /(DimVector a, Dim divisor) => a / divisor.AsRem;

    public Dim GetX() => _x;
    public Dim GetY() => _y;
    /// <summary>
    /// The root is taken of a number of rem and wrapped as rem again: (3, 4) rem gives 9 + 16 = 25,
    /// and so 5 rem.
    /// </summary>
    public Dim Magnitude() => Dim.Rem(MathF.Sqrt((_x * _x + _y * _y).AsRem));
}
