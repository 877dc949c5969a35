using SkiaSharp;

namespace Derevezir.Engine;

/// <summary>A transform from a graphic's own space, with y downwards, to screen pixels, and what kind of transform it is.</summary>
internal readonly struct Placement
{
    private const float Tolerance = 1e-4f;

    public Placement(Matrix3x2 matrix)
    {
        var x = new Vector2(matrix.M11, matrix.M12).Length();
        var y = new Vector2(matrix.M21, matrix.M22).Length();
        Matrix = matrix;
        Scale = MathF.Abs(MathF.Max(x, y) - 1) < Tolerance ? 1 : MathF.Max(x, y);
        IsUpright = MathF.Abs(matrix.M12) < Tolerance && MathF.Abs(matrix.M21) < Tolerance;
        IsSquare = IsUpright && MathF.Abs(x - y) < Tolerance;
    }

    public Matrix3x2 Matrix { get; }

    /// <summary>The greater of the two axes' scales.</summary>
    public float Scale { get; }

    /// <summary>Neither turned nor sheared, though perhaps mirrored.</summary>
    public bool IsUpright { get; }

    /// <summary>Upright, and scaled alike both ways.</summary>
    public bool IsSquare { get; }

    /// <summary>Only moved or mirrored, so its pixels can be the screen's.</summary>
    public bool IsPlain => IsSquare && Scale == 1;

    public bool IsMirrored => Matrix.M11 < 0 || Matrix.M22 < 0;

    /// <summary>Puts a rectangle on whole pixels. Its size does not depend on where it is, so moving it needs no new raster.</summary>
    public SKRect Snap(in SKRect rect, out Matrix3x2 mirror)
    {
        var centre = Vector2.Transform(new Vector2(rect.MidX, rect.MidY), Matrix);
        var width = MathF.Max(1, Skia.Snap(rect.Width * Scale));
        var height = MathF.Max(1, Skia.Snap(rect.Height * Scale));
        var pixels = SKRect.Create(Skia.Snap(centre.X - (width / 2)), Skia.Snap(centre.Y - (height / 2)), width, height);
        mirror = IsMirrored
            ? Matrix3x2.CreateScale(MathF.Sign(Matrix.M11), MathF.Sign(Matrix.M22), new Vector2(pixels.MidX, pixels.MidY))
            : Matrix3x2.Identity;
        return pixels;
    }

    /// <summary>Puts each edge of an upright rectangle on its nearest pixel boundary, so that neighbours leave no seam.</summary>
    public SKRect SnapEdges(in SKRect rect)
    {
        var box = Matrix.Map(rect);
        return new SKRect(Skia.Snap(box.Left), Skia.Snap(box.Top), Skia.Snap(box.Right), Skia.Snap(box.Bottom));
    }
}
