namespace QS;

/// <summary>A step of the type scale: a size in rem, with its weight and spacing.</summary>
public sealed record VeltraneFontSize(float FontSize = 16, FontWeight Weight = FontWeight.Regular)
{
    /// <summary>The size in pixels at the present rem.</summary>
    public float Rem => DeviceUtil.Rem(FontSize);
}
