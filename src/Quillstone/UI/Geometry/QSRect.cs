/*
 * Reads, builds, moves and combines pixel rectangles without changing the one passed in. Points
 * are named by fractions of the size, from (0, 0) at the bottom left to (1, 1) at the top right:
 * PointAt finds such a point, From builds a rectangle around one, and the With methods chain the
 * two ideas by rebuilding a rectangle of the same size at a new point. Union and
 * ApplyTransformation both reduce their input to four points and leave the bounds to Around.
 */
namespace QS;

/// <summary>Geometry on pixel rectangles, whose (x, y) is the bottom-left corner.</summary>
public static class QSRect
{
    public static Vector2 GetSize(this Rect rect) => new(rect.Width, rect.Height);
    public static float GetWidth(this Rect rect) => rect.Width;
    public static float GetHeight(this Rect rect) => rect.Height;
    public static float GetLeft(this Rect rect) => rect.X;
    public static float GetRight(this Rect rect) => rect.X + rect.Width;
    public static float GetBottom(this Rect rect) => rect.Y;
    public static float GetTop(this Rect rect) => rect.Y + rect.Height;
    public static float GetCenterX(this Rect rect) => rect.X + rect.Width * 0.5f;
    public static float GetCenterY(this Rect rect) => rect.Y + rect.Height * 0.5f;

    public static Vector2 GetBottomLeft(this Rect rect) => PointAt(rect, 0, 0);
    public static Vector2 GetBottomCenter(this Rect rect) => PointAt(rect, 0.5f, 0);
    public static Vector2 GetBottomRight(this Rect rect) => PointAt(rect, 1, 0);
    public static Vector2 GetLeftCenter(this Rect rect) => PointAt(rect, 0, 0.5f);
    public static Vector2 GetCenter(this Rect rect) => PointAt(rect, 0.5f, 0.5f);
    public static Vector2 GetRightCenter(this Rect rect) => PointAt(rect, 1, 0.5f);
    public static Vector2 GetTopLeft(this Rect rect) => PointAt(rect, 0, 1);
    public static Vector2 GetTopCenter(this Rect rect) => PointAt(rect, 0.5f, 1);
    public static Vector2 GetTopRight(this Rect rect) => PointAt(rect, 1, 1);

    public static Rect FromBottomLeft(Vector2 point, Vector2 size) => From(point, size, 0, 0);
    public static Rect FromBottomCenter(Vector2 point, Vector2 size) => From(point, size, 0.5f, 0);
    public static Rect FromBottomRight(Vector2 point, Vector2 size) => From(point, size, 1, 0);
    public static Rect FromLeftCenter(Vector2 point, Vector2 size) => From(point, size, 0, 0.5f);
    public static Rect FromCenter(Vector2 point, Vector2 size) => From(point, size, 0.5f, 0.5f);
    public static Rect FromRightCenter(Vector2 point, Vector2 size) => From(point, size, 1, 0.5f);
    public static Rect FromTopLeft(Vector2 point, Vector2 size) => From(point, size, 0, 1);
    public static Rect FromTopCenter(Vector2 point, Vector2 size) => From(point, size, 0.5f, 1);
    public static Rect FromTopRight(Vector2 point, Vector2 size) => From(point, size, 1, 1);

    /// <summary>
    /// The With methods for points take just the size from the rectangle; its old position plays no
    /// part in the result.
    /// </summary>
    public static Rect WithBottomLeft(this Rect rect, Vector2 point) => FromBottomLeft(point, GetSize(rect));
    public static Rect WithBottomCenter(this Rect rect, Vector2 point) => FromBottomCenter(point, GetSize(rect));
    public static Rect WithBottomRight(this Rect rect, Vector2 point) => FromBottomRight(point, GetSize(rect));
    public static Rect WithLeftCenter(this Rect rect, Vector2 point) => FromLeftCenter(point, GetSize(rect));
    public static Rect WithCenter(this Rect rect, Vector2 point) => FromCenter(point, GetSize(rect));
    public static Rect WithRightCenter(this Rect rect, Vector2 point) => FromRightCenter(point, GetSize(rect));
    public static Rect WithTopLeft(this Rect rect, Vector2 point) => FromTopLeft(point, GetSize(rect));
    public static Rect WithTopCenter(this Rect rect, Vector2 point) => FromTopCenter(point, GetSize(rect));
    public static Rect WithTopRight(this Rect rect, Vector2 point) => FromTopRight(point, GetSize(rect));

    /// <summary>
    /// The bottom-left corner stays put, so a larger size grows to the right and upwards.
    /// </summary>
    public static Rect WithSize(this Rect rect, Vector2 size) => new(rect.X, rect.Y, size.X, size.Y);

    /// <summary>
    /// Position and size are rounded separately, with halves going to the even number. The right
    /// and top edges follow from those results: X 0.4 and Width 1.4 become 0 and 1, which puts the
    /// right edge at 1.
    /// </summary>
    public static Rect Snapped(this Rect rect) =>
        new(MathF.Round(rect.X), MathF.Round(rect.Y), MathF.Round(rect.Width), MathF.Round(rect.Height));

    public static Rect Lerp(Rect rect, Rect otherRect, float t) => LerpUnclamped(rect, otherRect, Math.Clamp(t, 0, 1));

    /// <summary>
    /// A factor outside 0 to 1 carries on past either rectangle: widths 10 and 20 give 25 at 1.5,
    /// and -5 at -1.5.
    /// </summary>
    public static Rect LerpUnclamped(Rect rect, Rect otherRect, float t) => new(
        rect.X + (otherRect.X - rect.X) * t,
        rect.Y + (otherRect.Y - rect.Y) * t,
        rect.Width + (otherRect.Width - rect.Width) * t,
        rect.Height + (otherRect.Height - rect.Height) * t);

    /// <summary>
    /// Two opposite corners are enough to span each rectangle. An empty one still counts by its
    /// position, so a union with a default rectangle reaches to the origin.
    /// </summary>
    public static Rect Union(Rect rect, Rect otherRect) =>
        Around(GetBottomLeft(rect), GetTopRight(rect), GetBottomLeft(otherRect), GetTopRight(otherRect));

    /// <summary>
    /// The amount is added on both sides, which is why the size grows by twice as much and the
    /// centre stays. Negative amounts shrink, and nothing stops at zero: -6 on a width of 10 leaves
    /// -2.
    /// </summary>
    public static Rect Inflate(this Rect rect, Vector2 amount) =>
        new(rect.X - amount.X, rect.Y - amount.Y, rect.Width + 2 * amount.X, rect.Height + 2 * amount.Y);

    /// <summary>Grows the rectangle. Mind that <paramref name="top"/> is added at the low-y edge.</summary>
    public static Rect Inflate(this Rect rect, float left, float right, float top, float bottom) =>
        new(rect.X - left, rect.Y - top, rect.Width + left + right, rect.Height + top + bottom);

    /// <summary>Moves the rectangle into the bounds, and cuts it to their size where it is larger.</summary>
    public static Rect AlignedWithBounds(this Rect rect, Rect bounds)
    {
        // The size has to be cut first, because the limit for the corner is worked out from it.
        var size = Vector2.Min(GetSize(rect), GetSize(bounds));
        // With bounds from 0 to 100, a rectangle at 90 of width 30 is pulled back to 70, and one
        // at -5 is pushed to 0. One of width 150 was cut to 100, so its limit and its corner are
        // both 0.
        var corner = Vector2.Max(GetBottomLeft(bounds), Vector2.Min(GetBottomLeft(rect), GetTopRight(bounds) - size));
        return FromBottomLeft(corner, size);
    }

    /// <summary>The axis-aligned bounds of the four transformed corners.</summary>
    public static Rect ApplyTransformation(this Rect rect, Matrix4x4 matrix) => Around(
        Vector2.Transform(GetTopLeft(rect), matrix),
        Vector2.Transform(GetTopRight(rect), matrix),
        Vector2.Transform(GetBottomLeft(rect), matrix),
        Vector2.Transform(GetBottomRight(rect), matrix));

    private static Vector2 PointAt(Rect rect, float ax, float ay) => new(rect.X + ax * rect.Width, rect.Y + ay * rect.Height);

    /// <summary>
    /// Placing 100 by 40 by its top right at (300, 200) gives the corner (200, 160).
    /// </summary>
    private static Rect From(Vector2 point, Vector2 size, float ax, float ay) =>
        new(point.X - ax * size.X, point.Y - ay * size.Y, size.X, size.Y);

    /// <summary>
    /// Takes the extremes of each axis separately, so the points may come in any order. The corners
    /// of a unit square turned by 45 degrees give bounds about 1.414 wide and high.
    /// </summary>
    private static Rect Around(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return FromBottomLeft(min, max - min);
    }
}
