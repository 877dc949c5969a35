namespace Derevezir.Game;

/// <summary>Pulls its node towards a place beside an anchor, on a damped spring of its own that starts a little late.</summary>
public sealed class CoinSpringFollower(Node? anchor = null) : Component
{
    // Stepped a whole frame at a time, the stiffest and most damped springs (10 Hz at 0.95) grow at every frame of 60 a second.
    private const float LongestStep = 1 / 120f;

    // Draws of 24 bits, the precision of a float, with both ends of the range among them.
    private const int DrawSteps = 1 << 24;

    private float _w;
    private float _z;
    private float _delay;
    private Vector3 _vel;

    /// <summary>Without one the coin stays where it is.</summary>
    public Node? anchor { get; set; } = anchor;

    /// <summary>From the anchor, in pixels.</summary>
    public Vector3 additionalOffset { get; set; }

    /// <summary>The coin's place in the pile's drawing order: a higher one is drawn over a lower one.</summary>
    public int SortingOrder { get; set; }

    /// <summary>In hertz.</summary>
    public Spread frequencyRange { get; set; } = new(5, 10);

    public Spread dampingRange { get; set; } = new(0.7f, 0.95f);

    /// <summary>In seconds.</summary>
    public Spread settleDelayRange { get; set; } = new(0, 0.18f);

    /// <summary>In world units of the pile: a coin left further behind jumps to its place and stops.</summary>
    public float hardSnapDistance { get; set; } = 20;

    public void Reroll()
    {
        _w = MathF.Max(0.001f, MathF.Tau * Uniform(frequencyRange));
        _z = Math.Clamp(Uniform(dampingRange), 0, 1);
        _delay = Uniform(settleDelayRange);
    }

    public void ApplyRanges(Spread frequency, Spread damping, Spread settleDelay, bool reroll)
    {
        (frequencyRange, dampingRange, settleDelayRange) = (frequency, damping, settleDelay);
        if (reroll)
        {
            Reroll();
        }
    }

    public void SetAdditionalOffset(Vector3 offset) => additionalOffset = offset;

    protected override void OnEnabled() => Reroll();

    protected override void OnUpdate()
    {
        var seconds = Clock.DeltaTime;
        if (anchor is null || !(seconds > 0) || !float.IsFinite(seconds))
        {
            return;
        }

        // The frame in which the delay runs out is still spent waiting.
        if (_delay > 0)
        {
            _delay -= seconds;
            return;
        }

        var target = anchor.Position + additionalOffset;
        if (!IsFinite(target))
        {
            return;
        }

        if (!IsFinite(Node.Position))
        {
            (Node.Position, _vel) = (target, Vector3.Zero);
            return;
        }

        var position = Follow(Node.Position, target, seconds);
        (Node.Position, _vel) = IsFinite(position) && IsFinite(_vel) ? (position, _vel) : (target, Vector3.Zero);
    }

    private Vector3 Follow(Vector3 position, Vector3 target, float seconds)
    {
        var snap = hardSnapDistance * CoinPileSpringController.WorldUnit;
        if ((position - target).LengthSquared() > snap * snap)
        {
            (position, _vel) = (target, Vector3.Zero);
        }

        var steps = (int)MathF.Ceiling(seconds / LongestStep);
        var dt = seconds / steps;
        for (var i = 0; i < steps; i++)
        {
            _vel += dt * ((-_w * _w * (position - target)) - (2 * _z * _w * _vel));
            position += dt * _vel;
        }

        return position;
    }

    private static float Uniform(Spread range) => range.Min + ((range.Max - range.Min) * Rng.Range(0, DrawSteps + 1) / DrawSteps);

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
