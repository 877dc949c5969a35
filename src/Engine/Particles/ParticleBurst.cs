using System.Runtime.InteropServices;

namespace Derevezir.Engine;

/// <summary>
/// Throws sprites, or confetti, from its node's rectangle: a node without size is a point. Lengths are in pixels, angles in
/// degrees anticlockwise from the right, times in seconds.
/// </summary>
public sealed class ParticleBurst : Graphic
{
    // Shares of a particle's life.
    private const float GrowShare = 0.12f;
    private const float FadeShare = 0.35f;

    private const float ConfettiAspect = 1.7f;

    private readonly List<Particle> _particles = [];
    private TintedSheet? _sheet;
    private float _owed;
    private int _left;

    public ParticleBurst(params Sprite[] sprites)
    {
        Sprites = sprites;
        CatchesInput = false;
        foreach (var sprite in sprites)
        {
            sprite.Preload();
        }
    }

    /// <summary>Each particle shows one of these; with none it is a slip of paper.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    public int Count { get; set; } = 24;

    /// <summary>The time over which <see cref="Count"/> particles are thrown; 0 throws them at once.</summary>
    public float Duration { get; set; }

    /// <summary>Keeps throwing at that rate until it is stopped. Needs a <see cref="Duration"/>.</summary>
    public bool Loops { get; set; }

    /// <summary>How far along its direction a particle starts.</summary>
    public float Radius { get; set; }

    public Spread Direction { get; set; } = new(0, 360);

    public Spread Speed { get; set; } = new(120, 260);

    /// <summary>A particle's longer side.</summary>
    public Spread Size { get; set; } = new(10, 16);

    public Spread Lifetime { get; set; } = new(0.6f, 1);

    public Spread Rotation { get; set; } = new(-30, 30);

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; } = new(-180, 180);

    /// <summary>Degrees a second about a particle's own long axis, which makes paper flutter.</summary>
    public Spread Tumble { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>How quickly the air slows a particle: at 1 it keeps about a third of its speed after a second.</summary>
    public float Drag { get; set; } = 1.5f;

    /// <summary>The scale that a particle has reached when it dies.</summary>
    public float EndScale { get; set; } = 1;

    public bool IsPlaying => _left > 0 || _particles.Count > 0;

    /// <summary>From <see cref="Play"/> until the last particle has surely gone.</summary>
    public float TotalSeconds => Duration + Lifetime.Max;

    /// <summary>Throws a burst, in addition to any that is still in the air.</summary>
    public void Play() => (_left, _owed) = (Count, 1);

    /// <summary>Throws no more; what is in the air flies on.</summary>
    public void Stop() => _left = 0;

    public void Clear()
    {
        Stop();
        _particles.Clear();
        Invalidate();
    }

    protected override void OnDisabled() => Clear();

    protected override void OnUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        var seconds = Clock.DeltaTime;
        Emit(seconds);
        var slowing = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity * slowing) + (Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        Invalidate();
    }

    protected internal override void Draw(Painter painter)
    {
        foreach (var particle in _particles)
        {
            var life = particle.Age / particle.Lifetime;
            var scale = particle.Scale * MathF.Min(1, life / GrowShare) * float.Lerp(1, EndScale, life);
            painter.SetTransform(
                Matrix3x2.CreateScale(scale, scale * MathF.Cos(particle.Tumble * particle.Age))
                * Matrix3x2.CreateRotation(particle.Rotation + (particle.Spin * particle.Age))
                * Matrix3x2.CreateTranslation(particle.Position));

            var fade = MathF.Min(1, (1 - life) / FadeShare);
            var aspect = particle.Sprite?.Aspect ?? ConfettiAspect;
            var size = Size.Max * new Vector2(MathF.Min(1, aspect), MathF.Min(1, 1 / aspect));
            if (particle is { Sprite: { } sprite, Sheet: { } sheet })
            {
                var alpha = Color.White.WithAlpha(particle.Color.A * fade);
                painter.Stamp(sheet, sprite, particle.Color, new Rect(-size / 2, size), Color * alpha);
            }
            else
            {
                painter.Box(new Rect(-size / 2, size), 0, particle.Color * Color * Color.White.WithAlpha(fade));
            }
        }
    }

    // Pieces in every colour from one raster, without a filter each, are drawn together.
    private TintedSheet SheetOf()
    {
        if (_sheet is null || !_sheet.Holds(Sprites, Colors))
        {
            _sheet = new TintedSheet(Sprites, Colors);
        }

        return _sheet;
    }

    private void Emit(float seconds)
    {
        _owed = Duration > 0 ? _owed + (Count * seconds / Duration) : _left;
        for (; _owed >= 1 && _left > 0; _owed--)
        {
            _left -= Loops && Duration > 0 ? 0 : 1;
            _particles.Add(NewParticle());
        }
    }

    private Particle NewParticle()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction.Draw()));
        var direction = new Vector2(cos, sin);
        return new Particle
        {
            Sprite = Sprites.Count > 0 ? Rng.Pick(Sprites) : null,
            Sheet = Sprites.Count > 0 ? SheetOf() : null,
            Color = Rng.Pick(Colors),
            Position = Node.Rect.PointAt(new Vector2(Rng.Value, Rng.Value)) + (direction * Radius),
            Velocity = direction * Speed.Draw(),
            Scale = Size.Max > 0 ? Size.Draw() / Size.Max : 0,
            Lifetime = Lifetime.Draw(),
            Rotation = float.DegreesToRadians(Rotation.Draw()),
            Spin = float.DegreesToRadians(Spin.Draw()),
            Tumble = float.DegreesToRadians(Tumble.Draw()),
        };
    }

    private struct Particle
    {
        public Sprite? Sprite;
        public TintedSheet? Sheet;
        public Color Color;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Scale;
        public float Age;
        public float Lifetime;
        public float Rotation;
        public float Spin;
        public float Tumble;
    }
}
