namespace QS;

/// <summary>The text sizes, in rem. A rem is about 0.8 px in the smallest window, which is why none is smaller.</summary>
public static class TypeScale
{
    public static readonly VeltraneFontSize Display = new(36, FontWeight.Bold);
    public static readonly VeltraneFontSize Title = new(25, FontWeight.Bold);
    public static readonly VeltraneFontSize Heading = new(20, FontWeight.Bold);
    public static readonly VeltraneFontSize Button = new(18, FontWeight.Bold);
    public static readonly VeltraneFontSize Body = new(17);
    public static readonly VeltraneFontSize Label = new(17, FontWeight.Medium);
    public static readonly VeltraneFontSize Caption = new(15);
    public static readonly VeltraneFontSize SmallLabel = new(15, FontWeight.Medium);
    public static readonly VeltraneFontSize Badge = new(13.5f, FontWeight.Bold);
}
