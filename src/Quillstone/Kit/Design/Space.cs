namespace QS;

/// <summary>The steps for gaps and paddings, in rem.</summary>
public static class Space
{
    public const float Hair = 2;
    public const float Tiny = 4;
    public const float Small = 8;
    public const float Medium = 12;
    public const float Large = 16;
    public const float XLarge = 24;
    public const float Huge = 32;
}
