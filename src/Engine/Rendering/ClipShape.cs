using SkiaSharp;

namespace Derevezir.Engine;

/// <summary>A rounded or turned clipping rectangle, inside the one at <paramref name="Parent"/>.</summary>
internal readonly record struct ClipShape(Matrix3x2 Transform, SKRect Rect, CornerRadii Radii, int Parent)
{
    /// <summary>Whether these screen pixels are surely clear of the corners, and so need no more than the clip's bounds.</summary>
    public bool Spares(in SKRect pixels)
    {
        if (!Transform.IsIdentity)
        {
            return false;
        }

        var radius = Radii.Largest;
        return (pixels.Left >= Rect.Left + radius && pixels.Right <= Rect.Right - radius)
            || (pixels.Top >= Rect.Top + radius && pixels.Bottom <= Rect.Bottom - radius);
    }
}
