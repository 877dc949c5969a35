using SkiaSharp;

namespace Derevezir.Benchmark;

/// <summary>The floor for frame times: a backdrop, 52 card images and a line of text, drawn straight into the window.</summary>
internal static class BareLoop
{
    private const int Cards = 52;

    public static Row Measure(Window window)
    {
        var size = window.PixelSize;
        var card = SampleTable.CardSize;
        using var backdrop = Rasterise("backdrops/green-backdrop", size.Width, size.Height);
        using var back = Rasterise("cardbacks/blue-sunburst", (int)card.X, (int)card.Y);
        using var file = typeof(Label).Assembly.GetManifestResourceStream("Roboto-Regular.ttf");
        using var typeface = SKTypeface.FromStream(file);
        using var font = new SKFont(typeface, 18);
        using var ink = new SKPaint { Color = SKColors.White };

        var gl = window.Surface as GlSurface;
        var canvas = gl?.BackBuffer ?? window.Surface.Canvas;
        return new Row("The bare loop", FrameTimer.Time(frame =>
        {
            canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default);
            for (var i = 0; i < Cards; i++)
            {
                canvas.DrawImage(back, 200 + (i % 7 * 125) + (frame % 20), 100 + (i / 7 * 70), SKSamplingOptions.Default);
            }

            canvas.DrawText("Moves 12   Time 1:07   Score 85", 20, 30, SKTextAlign.Left, font, ink);
            if (gl is null)
            {
                window.Surface.Present(SKRectI.Create(size));
            }

            gl?.Swap();
        }).Times);
    }

    private static SKImage Rasterise(string art, int width, int height) => SKImage.FromPixelCopy(
        new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), Sprite.Load(art).ReadPixels(width, height));
}
