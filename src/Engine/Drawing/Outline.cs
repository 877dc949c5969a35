namespace Derevezir.Engine;

/// <summary>A line along the inside of a box's edge.</summary>
public readonly record struct Outline(Color Color, float Width);
