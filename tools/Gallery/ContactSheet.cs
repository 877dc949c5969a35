/*
 * Lays out rows of captioned pictures and saves them as one PNG. The size of the sheet is known
 * only after every picture has been decoded, so Write first records the drawing without a surface,
 * adding up width and height from the sizes that Draw returns, and then plays the recording onto a
 * surface that fits.
 */
using SkiaSharp;

namespace Derevezir.Gallery;

/// <summary>Sets pictures side by side, at their own size, each under a caption.</summary>
internal static class ContactSheet
{
    private const int Margin = 12;
    private const int CaptionHeight = 22;
    private const int ComfortableWidth = 1900;

    private static readonly SKColor Ground = new(0x3A, 0x3D, 0x42);

    private static readonly SKTypeface CaptionFace =
        SKTypeface.FromStream(typeof(Label).Assembly.GetManifestResourceStream("Roboto-Regular.ttf"));

    /// <summary>
    /// As many pictures as fit the comfortable width, margins not counted, but at least two: 400
    /// wide gives 4, 1200 wide gives 2.
    /// </summary>
    public static int ColumnsFor(Vector2 pictureSize) => Math.Max(2, (int)(ComfortableWidth / pictureSize.X));

    public static void Write(string path, IEnumerable<Cell[]> lines)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(int.MaxValue, int.MaxValue));
        var (width, top) = (0, Margin);
        foreach (var line in lines)
        {
            // Each picture moves left on by its width and a margin, so the widest line's final
            // value already includes the right margin: two pictures of 400 give 12, 424, 836.
            var (left, height) = (Margin, 0);
            foreach (var cell in line)
            {
                var size = Draw(canvas, cell, left, top);
                (left, height) = (left + size.Width + Margin, Math.Max(height, size.Height));
            }

            (width, top) = (Math.Max(width, left), top + CaptionHeight + height + Margin);
        }

        using var drawing = recorder.EndRecording();
        using var surface = SKSurface.Create(new SKImageInfo(width, top));
        surface.Canvas.Clear(Ground);
        surface.Canvas.DrawPicture(drawing);
        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        new FileInfo(path).Directory?.Create();
        File.WriteAllBytes(path, png.ToArray());
    }

    private static SKSizeI Draw(SKCanvas canvas, Cell cell, int left, int top)
    {
        using var picture = SKImage.FromEncodedData(cell.Png);
        using var font = new SKFont(CaptionFace, 14);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // Text is placed by its baseline, hence the added font size.
        canvas.DrawText(cell.Caption, left, top + font.Size, SKTextAlign.Left, font, ink);
        canvas.DrawImage(picture, left, top + CaptionHeight, SKSamplingOptions.Default);
        return picture.Info.Size;
    }

    public sealed record Cell(string Caption, byte[] Png);
}
