/*
 * Turns encoded bytes into an upright image, and an image into PNG bytes. Decode opens the codec,
 * picks a reduced size, turns down one with too many pixels, and only then allocates and decodes.
 * Upright draws the result once, which brings it to its exact size and applies the stored
 * orientation together. Bytes that cannot be decoded in full give null.
 */
using SkiaSharp;

namespace Derevezir.Engine;

/// <summary>Reads and writes image files.</summary>
internal static class ImageCodec
{
    // A file of a few bytes can claim any size.
    private const long MaxPixels = 120_000_000;
    private const int FastCompression = 3;

    /// <summary>
    /// A maxSide of 2048 gives a 4000 by 3000 JPEG a scale of 0.512; asking for 0.637 decodes it at
    /// five eighths, 2500 by 1875, and Upright brings that down to 2048 by 1536.
    /// </summary>
    public static SKImage? Decode(byte[] bytes, int maxSide)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null)
        {
            return null;
        }

        // Capped at 1, so that a small image is not enlarged.
        var scale = MathF.Min(1, (float)maxSide / Math.Max(codec.Info.Width, codec.Info.Height));
        // JPEG decodes in eighths of its size and rounds to the nearest: ask for a step more than is needed.
        var decoded = codec.GetScaledDimensions(MathF.Min(1, scale + 0.125f));
        // Checked after the reduction, because this is the size the bitmap will allocate. The cast
        // keeps the product from overflowing an int.
        if ((long)decoded.Width * decoded.Height > MaxPixels)
        {
            return null;
        }

        using var srgb = SKColorSpace.CreateSrgb();
        var info = new SKImageInfo(decoded.Width, decoded.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul, srgb);
        using var bitmap = new SKBitmap(info);
        // A file that breaks off early reports incomplete input, which is not success either, so
        // no half-filled picture gets out.
        if (codec.GetPixels(info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            return null;
        }

        // Pixels that can no longer change can be shared with the image instead of copied.
        bitmap.SetImmutable();
        using var image = SKImage.FromBitmap(bitmap);
        // Taken from the full size, not the decoded one, and still in the stored orientation. At
        // least 1, as a side of a very thin image could round to 0.
        var width = Math.Max(1, (int)MathF.Round(codec.Info.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(codec.Info.Height * scale));
        return Upright(image, width, height, codec.EncodedOrigin);
    }

    public static bool CanDecode(string path)
    {
        // Opening a codec does not decode the pixels, so a file that passes here can still fail in
        // Decode.
        using var codec = SKCodec.Create(path);
        return codec is not null;
    }

    public static byte[] EncodePng(SKImage image)
    {
        using var pixels = image.PeekPixels();
        // The Sub filter and a low compression level give up some file size for speed.
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, FastCompression));
        return data?.ToArray() ?? [];
    }

    /// <summary>Scales a stored image and undoes the turn that the camera noted in the file.</summary>
    private static SKImage Upright(SKImage stored, int width, int height, SKEncodedOrigin origin)
    {
        // Each matrix maps the stored width by height onto the upright picture. For RightTop, x
        // becomes height - y and y becomes x, so the stored top-left corner lands at the top
        // right.
        var turn = origin switch
        {
            SKEncodedOrigin.TopRight => new Matrix3x2(-1, 0, 0, 1, width, 0),
            SKEncodedOrigin.BottomRight => new Matrix3x2(-1, 0, 0, -1, width, height),
            SKEncodedOrigin.BottomLeft => new Matrix3x2(1, 0, 0, -1, 0, height),
            SKEncodedOrigin.LeftTop => new Matrix3x2(0, 1, 1, 0, 0, 0),
            SKEncodedOrigin.RightTop => new Matrix3x2(0, 1, -1, 0, height, 0),
            SKEncodedOrigin.RightBottom => new Matrix3x2(0, -1, -1, 0, height, width),
            SKEncodedOrigin.LeftBottom => new Matrix3x2(0, -1, 1, 0, 0, width),
            _ => Matrix3x2.Identity,
        };
        // M11 is 0 just for the quarter turns, whose surface has its sides swapped. The image is
        // still drawn at width by height, since the matrix turns it.
        using var surface = SKSurface.Create(turn.M11 == 0 ? new SKImageInfo(height, width) : new SKImageInfo(width, height));
        surface.Canvas.SetMatrix(turn.ToSkia());
        surface.Canvas.DrawImage(stored, SKRect.Create(width, height), Skia.Smooth);
        return surface.Snapshot();
    }
}
