using SDL;
using SkiaSharp;

namespace Derevezir.Benchmark;

/// <summary>The floor for every figure: a backdrop, 52 card images and a line of text, drawn straight into the window.</summary>
internal sealed class BareLoop(Window window) : IDisposable
{
    /// <summary>The argument with which the benchmark is nothing but this loop.</summary>
    public const string Argument = "--bare-loop";

    private const int Cards = 52;

    private readonly SKImage _backdrop = Rasterise("backdrops/green-backdrop", window.PixelSize.Width, window.PixelSize.Height);
    private readonly SKImage _card = Rasterise("cardbacks/blue-sunburst", 97, 140);
    private readonly SKFont _font = new(SKTypeface.FromStream(typeof(Label).Assembly.GetManifestResourceStream("Roboto-Bold.ttf")), 18);
    private readonly SKPaint _ink = new() { Color = SKColors.White };

    /// <summary>Runs in a window of its own until the process is ended.</summary>
    public static void RunAlone()
    {
        using var window = new Window(WindowedGame.Size);
        using var loop = new BareLoop(window);
        while (true)
        {
            SDL3.SDL_PumpEvents();
            loop.Run(frames: 60);
        }
    }

    /// <summary>Draws at the game's pace, since a processor that rests between frames is slower than one kept busy.</summary>
    public Timings Run(int frames)
    {
        var timings = new Timings();
        for (var frame = 0; frame < frames; frame++)
        {
            timings.Time(() => Draw(frame));
            SDL3.SDL_DelayNS((ulong)Math.Max(0, (TimeSpan.FromSeconds(Stage.FrameSeconds) - timings[^1]).TotalNanoseconds));
        }

        return timings;
    }

    public void Dispose()
    {
        _backdrop.Dispose();
        _card.Dispose();
        _font.Dispose();
        _ink.Dispose();
    }

    private static SKImage Rasterise(string art, int width, int height) => SKImage.FromPixelCopy(
        new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), Sprite.Load(art).ReadPixels(width, height));

    private void Draw(int frame)
    {
        var canvas = window.Surface.Canvas;
        canvas.DrawImage(_backdrop, 0, 0, SKSamplingOptions.Default);
        for (var i = 0; i < Cards; i++)
        {
            canvas.DrawImage(_card, 200 + (i % 7 * 125) + (frame % 20), 100 + (i / 7 * 70), SKSamplingOptions.Default);
        }

        canvas.DrawText("Moves 12   Time 1:07   Score 85", 20, 30, SKTextAlign.Left, _font, _ink);
        window.Surface.Present(SKRectI.Create(window.PixelSize));
    }
}
