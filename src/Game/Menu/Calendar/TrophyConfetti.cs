namespace Derevezir.Game;

/// <summary>A fountain of paper in a trophy's metal, thrown from a point and sized by the rem at the moment it plays.</summary>
public sealed class TrophyConfetti : Box
{
    private readonly ParticleBurst _particles;
    private readonly float _scaleRem;

    /// <param name="count">The slips of paper in one burst.</param>
    /// <param name="scaleRem">The unit of the burst: it rises about four of these.</param>
    public TrophyConfetti(int count, float scaleRem)
    {
        _scaleRem = scaleRem;
        _particles = Node.Add(new ParticleBurst
        {
            Count = count,
            Direction = new(15, 165),
            Lifetime = new(1, 1.6f),
            Rotation = new(0, 360),
            Spin = new(-300, 300),
            Tumble = new(300, 800),
            Drag = 2.6f,
        });
        this.Sized(0, 0).Floating(Align.Center, Align.Center);
    }

    public void Play(TrophyType trophyType)
    {
        if (trophyType == TrophyType.None)
        {
            return;
        }

        var (unit, metal) = (DeviceUtil.Rem(_scaleRem), CalendarArt.Metal(trophyType));
        _particles.Colors = [metal, metal, metal.Blend(Palette.OnFelt, 0.6f), metal.Blend(Palette.Scrim, 0.25f)];
        _particles.Speed = new Spread(7, 22) * unit;
        _particles.Size = new Spread(0.35f, 0.6f) * unit;
        _particles.Gravity = new Vector2(0, -15 * unit);
        _particles.Play();
    }
}
