namespace Derevezir.Engine;

/// <summary>The borders of a nine-sliced sprite in its own pixels, and how large they are shown.</summary>
public readonly record struct Slices(float Left, float Top, float Right, float Bottom, float Scale = 1);
