namespace Derevezir.Game;

/// <summary>Pulls its node towards a place beside an anchor, on a damped spring of its own that starts a little late.</summary>
public sealed class CoinSpringFollower(Node anchor) : Component
{
    // Stepped a whole frame at a time, the stiffest and most damped springs (10 Hz at 0.95) grow at every frame of 60 a second.
    private const float LongestStep = 1 / 120f;
    private const float HardSnapRem = 800;

    private float _w;
    private float _z;
    private float _delay;
    private Vector3 _vel;

    /// <summary>From the anchor, in pixels.</summary>
    public Vector3 AdditionalOffset { get; set; }

    /// <summary>The coin's place in the pile's drawing order: a higher one is drawn over a lower one.</summary>
    public int SortingOrder { get; set; }

    public Spread FrequencyRange { get; private set; } = new(5, 10);

    public Spread DampingRange { get; private set; } = new(0.7f, 0.95f);

    public Spread SettleDelayRange { get; private set; } = new(0, 0.18f);

    private Vector3 Target => anchor.Position + AdditionalOffset;

    public void Reroll()
    {
        _w = MathF.Max(0.001f, MathF.Tau * Rng.Range(FrequencyRange.Min, FrequencyRange.Max));
        _z = Math.Clamp(Rng.Range(DampingRange.Min, DampingRange.Max), 0, 1);
        _delay = Rng.Range(SettleDelayRange.Min, SettleDelayRange.Max);
    }

    public void ApplyRanges(Spread frequency, Spread damping, Spread settleDelay, bool reroll)
    {
        (FrequencyRange, DampingRange, SettleDelayRange) = (frequency, damping, settleDelay);
        if (reroll)
        {
            Reroll();
        }
    }

    public void SnapToTarget() => (Node.Position, _vel) = (Target, Vector3.Zero);

    protected override void OnEnabled() => Reroll();

    protected override void OnUpdate()
    {
        if (_delay > 0)
        {
            _delay -= Clock.DeltaTime;
        }
        else if (Clock.DeltaTime > 0 && float.IsFinite(Target.LengthSquared()))
        {
            Follow(Clock.DeltaTime);
        }
    }

    private void Follow(float seconds)
    {
        var lag = Node.Position - Target;
        if (!float.IsFinite(lag.Length()) || lag.Length() > DeviceUtil.Rem(HardSnapRem))
        {
            SnapToTarget();
            return;
        }

        var steps = (int)MathF.Ceiling(seconds / LongestStep);
        var dt = seconds / steps;
        for (var i = 0; i < steps; i++)
        {
            _vel += dt * ((-_w * _w * lag) - (2 * _z * _w * _vel));
            lag += dt * _vel;
        }

        if (!float.IsFinite(lag.LengthSquared()) || !float.IsFinite(_vel.LengthSquared()))
        {
            SnapToTarget();
            return;
        }

        Node.Position = Target + lag;
    }
}
