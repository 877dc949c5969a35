/*
 * Gives pixel vectors factories whose names tell whether the arguments are pixels or rem. The rem
 * ones all convert through FromRem.
 */
namespace QS;

/// <summary>Makes pixel vectors, from pixels or from rem.</summary>
public static class QSVector
{
    public static Vector2 New(float x, float y) => new(x, y);
    public static Vector2 FromDx(float dx) => new(dx, 0);
    public static Vector2 FromDy(float dy) => new(0, dy);
    public static Vector2 Uniform(float value) => new(value);
    public static Vector2 FromRem(float x, float y) => new(DeviceUtil.Rem(x), DeviceUtil.Rem(y));
    public static Vector2 FromDxRem(float dx) => FromRem(dx, 0);
    public static Vector2 FromDyRem(float dy) => FromRem(0, dy);
    public static Vector2 UniformRem(float value) => FromRem(value, value);
    /// <summary>
    /// Halves go to the even neighbour, so (0.5, 1.5) becomes (0, 2).
    /// </summary>
    public static Vector2 Snapped(this Vector2 vector) => Vector2.Round(vector);
}
