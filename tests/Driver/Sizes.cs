namespace Derevezir.Driver;

/// <summary>The window sizes at which every screen has to look right.</summary>
public static class Sizes
{
    public static readonly Vector2 Phone = new(414, 800);
    public static readonly Vector2 SmallPhone = new(360, 600);
    public static readonly Vector2 Tablet = new(800, 1100);
    public static readonly Vector2 Desktop = new(1280, 800);
}
