using SkiaSharp;

namespace Derevezir.Engine;

public sealed partial class HeadlessHost
{
    /// <summary>Draws the stage as it now stands, with all art at its exact size.</summary>
    public Sprite Capture()
    {
        using var renderer = new Renderer(Stage, exact: true);
        renderer.Prepare();
        using var surface = SKSurface.Create(new SKImageInfo(renderer.Damage.Width, renderer.Damage.Height));
        renderer.Paint(surface.Canvas);
        return Sprite.FromImage(surface.Snapshot(), "frame");
    }

    /// <summary>Writes <see cref="Capture"/> to a PNG file, making its folder if need be.</summary>
    public void SavePng(string path)
    {
        new FileInfo(path).Directory?.Create();
        File.WriteAllBytes(path, Capture().EncodePng());
    }
}
