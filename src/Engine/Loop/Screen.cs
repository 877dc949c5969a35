namespace Derevezir.Engine;

/// <summary>The window's drawing area, in pixels.</summary>
public static class Screen
{
    public static Vector2 Size => Stage.Current.ScreenSize;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    public static Rect Rect => new(Vector2.Zero, Size);

    /// <summary>Pixels to a point: the display's scale.</summary>
    public static float Density => Stage.Current.Density;
}
