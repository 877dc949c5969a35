namespace Derevezir.Engine;

/// <summary>A soft shadow under a box.</summary>
/// <param name="Blur">How far, in pixels, the edge fades to either side.</param>
/// <param name="Offset">In pixels, y upwards: a shadow that falls downwards has a negative y.</param>
/// <param name="Radii">The shadow's own corners, for a sprite that is already rounded; else those of the image.</param>
public readonly record struct Shadow(Color Color, float Blur, Vector2 Offset = default, CornerRadii? Radii = null);
