/*
 * Prepares one particle burst with its fixed traits, and on each Play works out the speed, size
 * and gravity anew from the window before starting it.
 */
namespace Derevezir.Game;

/// <summary>A fountain of paper from a point, sized by the window at the moment it plays.</summary>
public sealed class Confetti : Component
{
    private readonly ParticleBurst _particles;

    public Confetti() => _particles = Node.Add(new ParticleBurst(Sprite.Load("results/confetti"), Sprite.Load("board/sparkle"))
    {
        Count = 140,
        Duration = 0.25f,
        Colors = [Palette.Gold, Palette.Gold, Palette.OnFelt, Palette.Flame.Dark, Palette.Accent.Dark, Palette.DangerText.Dark],
        Direction = new(5, 175),
        Lifetime = new(1.6f, 2.8f),
        Rotation = new(0, 360),
        Spin = new(-260, 260),
        Tumble = new(200, 600),
        Drag = 2,
        CatchesInput = false,
    });

    public void Play()
    {
        var screen = DeviceUtil.ScreenRect();
        // The longer side sets the speed, so turning the window leaves it unchanged: at 1000 by
        // 600, the spread of 0.2 to 1 becomes 200 to 1000.
        _particles.Speed = new Spread(0.2f, 1) * MathF.Max(screen.Width, screen.Height);
        _particles.Size = new Spread(10, 19) * DeviceUtil.Rem();
        _particles.Gravity = QSVector.FromDyRem(-330);
        _particles.Play();
    }

    /// <summary>
    /// Without this, paper still in flight would outlast the disabling.
    /// </summary>
    protected override void OnDisabled() => _particles.Clear();
}
