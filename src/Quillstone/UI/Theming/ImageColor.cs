namespace QS;

/// <summary>Themes the plain <see cref="Image"/> on its node.</summary>
public sealed class ImageColor(VeltraneColor? color = null) : GraphicColor(color);
