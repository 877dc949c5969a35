using System.Runtime.InteropServices;
using SkiaSharp;

namespace Derevezir.Engine;

/// <summary>
/// A picture of the draws that have held still while much of the screen changes around them, such as the table under a sheet
/// that slides in as the bars over the table fade, or under a popup's show: copied in one draw, it stands for all of them.
/// <para>
/// The draws that change are painted over it in their order, and so is any still draw that lies under one of them, so that no
/// draw ever ends up over one that was in front of it. Making the picture costs the software driver a picture of its own, and a
/// whole screen of painting: it is made only once its draws have held for a frame, for a frame that paints much of the screen
/// and has no new art to hand to the driver, and only for many draws (a few dozen cards on shared pages gain too little).
/// </para>
/// </summary>
internal sealed class Underlay : IDisposable
{
    private const int LeastCommands = 40;
    private const int LeastGain = 32;
    private const float LeastShare = 0.25f;

    // Each still draw is compared with every changing one before it; past this many of those, the rest of the list is left out.
    private const int MostLifted = 64;

    // A picture let go this soon, such as one under a card that flies across still ones, would be made again at every frame,
    // which costs more than painting its draws; none is made for a while after that.
    private const int FramesOfShortLife = 3;
    private const int FramesToWaitAfterShortLife = 12;

    private readonly SKPaint _paint = new() { BlendMode = SKBlendMode.Src };
    private readonly List<SKRect> _lifted = [];
    private readonly List<bool> _chosen = [];
    private readonly List<bool> _left = [];
    private List<bool> _held = [];
    private List<bool> _heldBefore = [];
    private SKSurface? _surface;
    private SKImage? _picture;
    private SKColor _background;
    private int _framesHeld;
    private int _framesToWait;

    // Which draws, from the first, the picture holds; those after the last of them are all painted.
    private readonly List<bool> _inPicture = [];
    private int _count;

    /// <summary>The draws painted from the picture.</summary>
    public int Count => _picture is null ? 0 : _count;

    /// <summary>
    /// Notes which draws of a new frame are as they were, at the same place in the list, and lets the picture go once any of
    /// its draws has changed, or one that changed has come to lie under it.
    /// </summary>
    public void Note(DisplayList list, DisplayList earlier, bool resized)
    {
        (_held, _heldBefore) = (_heldBefore, _held);
        _held.Clear();
        var same = resized ? 0 : Math.Min(list.Commands.Length, earlier.Commands.Length);
        for (var i = 0; i < same; i++)
        {
            _held.Add(list.IsSameAt(i, earlier));
        }

        _framesToWait = Math.Max(0, _framesToWait - 1);
        if (_picture is null)
        {
            return;
        }

        // Once what lay beneath has changed, most likely as the popup went, the surface goes too: it holds a screen of pixels.
        if (resized || !StillHolds(list.Commands))
        {
            _framesToWait = _framesHeld < FramesOfShortLife ? FramesToWaitAfterShortLife : 0;
            Forget();
            _surface?.Dispose();
            _surface = null;
            return;
        }

        _framesHeld++;
    }

    /// <summary>Makes the picture for this frame if it is worth it, or a fuller one if more of the list has come to hold.</summary>
    /// <param name="damagedPixels">How much of the screen the frame paints.</param>
    /// <param name="newArt">Whether the frame hands the driver art that it has not had yet.</param>
    public void Make(SKCanvas canvas, DisplayList list, Playback playback, SKRect screen, SKColor background, float damagedPixels, bool newArt)
    {
        if (damagedPixels < LeastShare * screen.Width * screen.Height || newArt || _framesToWait > 0)
        {
            return;
        }

        var count = Choose(list.Commands);
        if (count < LeastCommands || count < Count + LeastGain)
        {
            return;
        }

        // A picture made again as more of the list has come to hold is painted over the same surface.
        Forget();
        if (_surface is null)
        {
            var size = SKRectI.Ceiling(screen).Size;
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            _surface = canvas.Context is { } gpu ? SKSurface.Create(gpu, false, info) : SKSurface.Create(info);
            if (_surface is null)
            {
                return;
            }
        }

        _left.Clear();
        foreach (var chosen in _chosen)
        {
            _left.Add(!chosen);
        }

        playback.Draw(_surface.Canvas, list, screen, background, default, .._chosen.Count, CollectionsMarshal.AsSpan(_left));
        _inPicture.Clear();
        _inPicture.AddRange(_chosen);
        (_picture, _count, _background, _framesHeld) = (_surface.Snapshot(), count, background, 0);
    }

    /// <summary>Paints an area of the frame, from the picture where there is one.</summary>
    public void Paint(SKCanvas canvas, DisplayList list, Playback playback, SKRect area, SKColor background)
    {
        if (background != _background)
        {
            Forget();
        }

        if (_picture is null)
        {
            playback.Draw(canvas, list, area, background);
            return;
        }

        // Opaque, and at the screen's own pixels: copied as it is, it gives what painting its draws there would have.
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        canvas.DrawImage(_picture, 0, 0, SKSamplingOptions.Default, _paint);
        canvas.Restore();
        playback.Draw(canvas, list, area, null, default, null, CollectionsMarshal.AsSpan(_inPicture));
    }

    public void Dispose()
    {
        Forget();
        _surface?.Dispose();
        _surface = null;
        _paint.Dispose();
    }

    private void Forget()
    {
        _picture?.Dispose();
        _picture = null;
    }

    // Its draws are as they were, and none that is painted over the picture lies under one of them.
    private bool StillHolds(ReadOnlySpan<DrawCommand> commands)
    {
        _lifted.Clear();
        if (commands.Length < _inPicture.Count)
        {
            return false;
        }

        for (var i = 0; i < _inPicture.Count; i++)
        {
            var pixels = Pixels(commands[i]);
            if (!_inPicture[i])
            {
                _lifted.Add(pixels);
            }
            else if (i >= _held.Count || !_held[i] || LiesUnderLifted(pixels))
            {
                return false;
            }
        }

        return true;
    }

    // The draws that have held for two frames, and that no changing draw before them touches; answers how many.
    private int Choose(ReadOnlySpan<DrawCommand> commands)
    {
        _lifted.Clear();
        _chosen.Clear();
        var count = 0;
        for (var i = 0; i < _held.Count; i++)
        {
            var pixels = Pixels(commands[i]);
            if (_held[i] && i < _heldBefore.Count && _heldBefore[i] && !LiesUnderLifted(pixels))
            {
                _chosen.Add(true);
                count++;
                continue;
            }

            if (_lifted.Count == MostLifted)
            {
                break;
            }

            _chosen.Add(false);
            _lifted.Add(pixels);
        }

        while (_chosen.Count > 0 && !_chosen[^1])
        {
            _chosen.RemoveAt(_chosen.Count - 1);
        }

        return count;
    }

    private bool LiesUnderLifted(SKRect pixels)
    {
        foreach (var lifted in _lifted)
        {
            if (lifted.IntersectsWith(pixels))
            {
                return true;
            }
        }

        return false;
    }

    // Whole pixels: two draws that share a pixel at their edges are in each other's way.
    private static SKRect Pixels(in DrawCommand command) =>
        new(MathF.Floor(command.Bounds.Left), MathF.Floor(command.Bounds.Top), MathF.Ceiling(command.Bounds.Right),
            MathF.Ceiling(command.Bounds.Bottom));
}
