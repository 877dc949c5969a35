namespace QS;

/// <summary>Themes the plain <see cref="Label"/> on its node.</summary>
public sealed class TextColor(VeltraneColor? color = null) : GraphicColor(color);
