/*
 * Translates between nodes and pixel rectangles. GetRect builds one from the node's position,
 * pivot, size and own scale, and the point getters read from it; SetRect writes one back as
 * SizeDelta and Position. The point setters run through both: they read the rectangle, move it
 * with the matching QSRect method and write it back, so they rewrite SizeDelta too and share
 * SetRect's condition on the anchors. GetRect leaves out rotation and the scale of ancestors, so
 * use GetAABB for the area seen on screen.
 */
namespace QS;

/// <summary>Reads and places nodes by their world rectangles in pixels. Only a node's own scale counts towards its size.</summary>
public static class QSRectTransform
{
    /// <summary>
    /// The sign of the scale is kept: a size of 100 at a scale of -1 gives a width of -100.
    /// </summary>
    public static float GetWidth(this Node element) => element.Size.X * element.LocalScale.X;
    public static float GetHeight(this Node element) => element.Size.Y * element.LocalScale.Y;
    public static Vector2 GetSize(this Node element) => new(GetWidth(element), GetHeight(element));
    /// <summary>
    /// Pivot is a fraction of the size, so this is the way from the bottom-left corner to Position:
    /// a pivot of (0.5, 0.5) on 200 by 80 gives (100, 40).
    /// </summary>
    public static Vector2 GetPivotOffset(this Node element) => GetSize(element) * element.Pivot;

    public static Rect GetRect(this Node element) =>
        QSRect.FromBottomLeft(element.Position.AsVector2() - GetPivotOffset(element), GetSize(element));

    /// <summary>The whole-pixel bounds of the node as it is drawn, with every rotation and scale above it.</summary>
    public static Rect GetAABB(this Node element) => element.WorldRect.Snapped();

    /// <summary>
    /// The point getters work out the whole rectangle on each call; keep the result of GetRect when
    /// you need several points.
    /// </summary>
    public static Vector2 GetBottomLeft(this Node element) => GetRect(element).GetBottomLeft();
    public static Vector2 GetBottomCenter(this Node element) => GetRect(element).GetBottomCenter();
    public static Vector2 GetBottomRight(this Node element) => GetRect(element).GetBottomRight();
    public static Vector2 GetLeftCenter(this Node element) => GetRect(element).GetLeftCenter();
    public static Vector2 GetCenter(this Node element) => GetRect(element).GetCenter();
    public static Vector2 GetRightCenter(this Node element) => GetRect(element).GetRightCenter();
    public static Vector2 GetTopLeft(this Node element) => GetRect(element).GetTopLeft();
    public static Vector2 GetTopCenter(this Node element) => GetRect(element).GetTopCenter();
    public static Vector2 GetTopRight(this Node element) => GetRect(element).GetTopRight();

    public static void SetSize(this Node element, Vector2 size) => element.SizeDelta = size;

    public static void SetSize(this Node element, float width, float height) => element.SizeDelta = new Vector2(width, height);

    /// <summary>Places a node whose two anchors coincide.</summary>
    public static void SetRect(this Node element, Rect rect)
    {
        // The size must be written before the position, because GetPivotOffset reads the node's
        // size again.
        element.SizeDelta = rect.GetSize();
        // Position is where the pivot lies, not the corner. At a scale of 1 and a centred pivot,
        // the rectangle (100, 50, 200, 80) puts it at (200, 90). The node's depth is kept.
        element.Position = new Vector3(rect.GetBottomLeft() + GetPivotOffset(element), element.Position.Z);
    }

    public static void SetRect(this Node element, float x, float y, float width, float height) =>
        SetRect(element, new Rect(x, y, width, height));

    public static void SetZ(this Node element, float z) => element.Position = element.Position with { Z = z };

    public static void SetBottomLeft(this Node element, Vector2 point) => SetRect(element, GetRect(element).WithBottomLeft(point));
    public static void SetBottomCenter(this Node element, Vector2 point) => SetRect(element, GetRect(element).WithBottomCenter(point));
    public static void SetBottomRight(this Node element, Vector2 point) => SetRect(element, GetRect(element).WithBottomRight(point));
    public static void SetLeftCenter(this Node element, Vector2 point) => SetRect(element, GetRect(element).WithLeftCenter(point));
    public static void SetCenter(this Node element, Vector2 point) => SetRect(element, GetRect(element).WithCenter(point));
    public static void SetRightCenter(this Node element, Vector2 point) => SetRect(element, GetRect(element).WithRightCenter(point));
    public static void SetTopLeft(this Node element, Vector2 point) => SetRect(element, GetRect(element).WithTopLeft(point));
    public static void SetTopCenter(this Node element, Vector2 point) => SetRect(element, GetRect(element).WithTopCenter(point));
    public static void SetTopRight(this Node element, Vector2 point) => SetRect(element, GetRect(element).WithTopRight(point));
}
