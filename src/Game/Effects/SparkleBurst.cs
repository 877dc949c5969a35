/*
 * Keeps one particle burst with fixed colours and lifetimes, while Play converts the reach and
 * size from rem each time, so that a burst after a resize still fits.
 */
namespace Derevezir.Game;

/// <summary>A ring of sparkles thrown from a point, sized by the rem at the moment it plays.</summary>
public sealed class SparkleBurst : Component
{
    /// <summary>
    /// The upper end of the lifetimes; the lower is 0.7 of it, 0.525 seconds.
    /// </summary>
    public const float LongestLifetime = 0.75f;

    private readonly ParticleBurst _particles;
    private readonly float _reachRem;
    private readonly float _sizeRem;

    public SparkleBurst(int count, float reachRem, float sizeRem)
    {
        (_reachRem, _sizeRem) = (reachRem, sizeRem);
        Node.Size = Vector2.Zero;
        _particles = Node.Add(new ParticleBurst(Sprite.Load("board/sparkle"))
        {
            Count = count,
            Colors = [Palette.OnFelt, Palette.Gold],
            Lifetime = new(LongestLifetime * 0.7f, LongestLifetime),
            Drag = 2,
            EndScale = 0.4f,
            CatchesInput = false,
        });
    }

    public void Play()
    {
        var (reach, size) = (DeviceUtil.Rem(_reachRem), DeviceUtil.Rem(_sizeRem));
        // With a reach of 40 pixels, the radius is 10 and the speeds run from 40 to 80.
        _particles.Radius = reach / 4;
        _particles.Speed = new(reach, 2 * reach);
        _particles.Size = new(size * 0.7f, size * 1.3f);
        _particles.Play();
    }
}
