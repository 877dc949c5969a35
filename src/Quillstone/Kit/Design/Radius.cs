namespace QS;

/// <summary>The corner radii, in rem.</summary>
public static class Radius
{
    public const float Small = 10;
    public const float Medium = 16;
    public const float Large = 26;

    /// <summary>A pill or a circle, whatever the size.</summary>
    public const float Full = float.PositiveInfinity;
}
