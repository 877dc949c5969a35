using SkiaSharp;

namespace Derevezir.Engine;

/// <summary>One thing to draw. Two equal commands give the same pixels, which is how unchanged areas are found.</summary>
internal record struct DrawCommand
{
    /// <summary>An image, a flattened picture's place on a shared page, a text blob, a coloured mesh, or nothing for a plain rectangle.</summary>
    public object? Content;

    public Matrix3x2 Transform;
    public SKRect Destination;
    public SKRect Source;

    /// <summary>The stretched middle of a nine-sliced image; otherwise empty.</summary>
    public SKRectI Centre;

    public SKColor Color;
    public Recolor? Filter;
    public bool SoftEdges;
    public Clip Clip;

    /// <summary>The screen pixels that it may touch.</summary>
    public SKRect Bounds;

    /// <summary>The screen pixels that it is sure to cover.</summary>
    public SKRect Opaque;
}
