using SkiaSharp;

namespace Derevezir.Game.Tests;

/// <summary>The window paints only what changed since its last frame, over what it showed. Every pixel must still come out right.</summary>
public sealed class PartialPaintingTests
{
    [Fact]
    public void A_window_painted_only_where_frames_changed_shows_what_painting_it_whole_shows()
    {
        var live = File.ReadAllText(Path.Combine(Assets.ConfigRoot, "remote", "live.json"));
        using var game = GameDriver.Launch(new GameSetup { Size = Sizes.Desktop, Remote = live, Deal = Deals.Winnable });
        using var window = new PartlyPaintedWindow(game.Host);
        game.Settle();
        Assert.Equal(0, window.WrongPixels());

        // A card in flight, and the table after it.
        game.ClickStock(settle: false);
        game.Step(6);
        Assert.Equal(0, window.WrongPixels());
        game.Settle();
        Assert.Equal(0, window.WrongPixels());

        // A sheet over the table, and the table once it has gone.
        game.App.Menu.Show(MenuType.Mega);
        game.Settle();
        Assert.Equal(0, window.WrongPixels());
        game.App.Menu.Close(MenuType.Mega);
        game.Step(8);
        Assert.Equal(0, window.WrongPixels());
        game.Settle();
        Assert.Equal(0, window.WrongPixels());

        game.Resize(new Vector2(1000, 760));
        game.Settle();
        Assert.Equal(0, window.WrongPixels());

        // The results of a new best, left open once the coins have flown: nothing is painted again.
        game.WinQuickly();
        game.Wait(14);
        var painted = window.PaintedPixels;
        game.Wait(1);
        Assert.Equal(0, window.WrongPixels());
        Assert.Equal(painted, window.PaintedPixels);
    }

    /// <summary>Paints each frame's damage over the one before, as the window does with a software renderer.</summary>
    /// <remarks>
    /// Its pixels are in RGBA order. Into BGRA, Skia samples an image drawn larger or smaller than its raster a shade differently
    /// depending on where in a row the painted area begins, and a stand-in is drawn so until a worker has made the exact raster,
    /// which on a busy machine can be after the frames that are checked. Into RGBA, a pixel comes out the same however it is reached.
    /// </remarks>
    private sealed class PartlyPaintedWindow : IDisposable
    {
        private readonly HeadlessHost _host;
        private readonly Renderer _renderer;
        private SKSurface _surface = SKSurface.Create(new SKImageInfo(1, 1));

        public PartlyPaintedWindow(HeadlessHost host)
        {
            _host = host;
            _renderer = new Renderer(host.Stage);
            host.Stepped += Paint;
        }

        public double PaintedPixels { get; private set; }

        private SKImageInfo Info => new(
            (int)MathF.Ceiling(_host.Stage.ScreenSize.X), (int)MathF.Ceiling(_host.Stage.ScreenSize.Y), SKColorType.Rgba8888, SKAlphaType.Premul);

        /// <summary>How many pixels differ from the same frame painted whole.</summary>
        public int WrongPixels()
        {
            using var whole = SKSurface.Create(Info);
            _renderer.Paint(whole.Canvas);
            using var shown = _surface.Snapshot();
            using var exact = whole.Snapshot();
            using var pixelsA = SKBitmap.FromImage(shown);
            using var pixelsB = SKBitmap.FromImage(exact);
            return pixelsA.Pixels.Zip(pixelsB.Pixels).Count(pair => pair.First != pair.Second);
        }

        public void Dispose()
        {
            _host.Stepped -= Paint;
            _renderer.Dispose();
            _surface.Dispose();
        }

        private void Paint()
        {
            if (_surface.Canvas.DeviceClipBounds.Size != new SKSizeI(Info.Width, Info.Height))
            {
                _surface.Dispose();
                _surface = SKSurface.Create(Info);
                _renderer.RepaintAll();
            }

            if (_renderer.Prepare())
            {
                _renderer.PaintDamage(_surface.Canvas);
                for (var i = 0; i < _renderer.DamageAreas.Count; i++)
                {
                    PaintedPixels += _renderer.DamageAreas[i].Width * _renderer.DamageAreas[i].Height;
                }
            }
        }
    }
}
