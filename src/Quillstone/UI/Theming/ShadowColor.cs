namespace QS;

/// <summary>A themed soft shadow; its blur and its drop below the shape are in rem.</summary>
public sealed record ShadowColor(VeltraneColor Color, float BlurRem, float DropRem);
