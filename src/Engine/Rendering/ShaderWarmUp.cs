using SkiaSharp;

namespace Derevezir.Engine;

/// <summary>
/// One small sample of each kind of drawing. A graphics driver compiles a shader when a kind is first used, which can take
/// several frames' time; played while the screen is still, these keep that out of the first animation that needs it.
/// </summary>
internal static class ShaderWarmUp
{
    private static readonly SKRect Area = SKRect.Create(96, 96);
    private static readonly SKRect Box = SKRect.Create(8, 8, 64, 64);

    /// <summary>Draws a sample at each step.</summary>
    public static IEnumerable<Action<SKCanvas>> Samples(Playback playback)
    {
        var shape = Shape.For(Box.Size, 8, stroke: 0, blur: 0);
        using var coverage = shape.Rasterise();
        using var picture = new Raster(new StyledArtwork(null, null, 0), new SKSizeI(64, 64));
        using var shade = new StyledArtwork(null, Gradient.Vertical(Color.Clear, Color.Black), 0).Shade;
        var text = GlyphRun.Create(new TextStyle(FontWeight.Regular), 16, [40], [SKPoint.Empty]);
        var plain = new DrawCommand { Transform = Matrix3x2.Identity, Source = SKRect.Create(64, 64), Destination = Box, Bounds = Area };
        var image = plain with { Content = picture.Image };
        var stretched = image with { Source = SKRect.Create(50, 50) };
        var turned = image with { Transform = Matrix3x2.CreateRotation(0.1f), SoftEdges = true };
        var grey = new Recolor(new Color(0.5f, 0.5f, 0.5f));
        DrawCommand[] kinds =
        [
            plain, image, stretched, turned, image with { Filter = grey }, stretched with { Filter = grey }, turned with { Filter = grey },
            stretched with { Destination = SKRect.Inflate(Box, 0.3f, 0.3f), SoftEdges = true },
            stretched with { Destination = SKRect.Inflate(Box, 0.3f, 0.3f), SoftEdges = true, Filter = grey },
            turned with { Content = null },
            plain with { Content = shade, Transform = Matrix3x2.CreateScale(64) },
            plain with { Content = coverage, Centre = shape.Centre },
            plain with { Content = coverage, Centre = shape.Centre, Transform = turned.Transform },
            turned with { SoftEdges = false },
            plain with { Content = coverage, Source = SKRect.Create(8, 8) },
            plain with { Content = text?.Blob, Source = SKRect.Create(8, 20, 0, 0) },
        ];

        // Corners of differing radii, and turned clips, are only ever seen around a picture, upright or turned. Each kind that
        // is warmed up keeps its compiled shaders resident, some hundreds of kilobytes in a software driver.
        var list = new DisplayList();
        ClipShape upright = new(Matrix3x2.Identity, Box, 16, Parent: 0);
        (ClipShape? Clip, DrawCommand[] Kinds)[] clips =
        [
            (null, kinds),
            (upright, kinds),
            (upright with { Radii = new(16, 16, 0, 0) }, [image]),
            (upright with { Transform = turned.Transform }, [turned]),
        ];
        foreach (var (clip, clipped) in clips)
        {
            foreach (var kind in clipped)
            {
                foreach (var color in (SKColor[])[SKColors.White, SKColors.White.WithAlpha(128)])
                {
                    list.Clear();
                    list.Shapes.Add(clip ?? default);
                    list.Add(null, kind with { Color = color, Clip = new Clip(Area, Shape: clip is null ? 0 : 1) });
                    yield return canvas => playback.Draw(canvas, list, Area, SKColors.Black);
                }
            }
        }
    }
}
