namespace Derevezir.Game;

/// <summary>The dark glass that keeps the strip's readings legible on any backdrop. It comes and goes with them.</summary>
internal sealed class StripPlate : CustomLayout
{
    private const float HeightRem = 52;

    // Wide enough for one reading and its side padding.
    private const float NarrowWidthRem = 148;

    private readonly MovesTimeScoreElement[] _readings;
    private readonly Node _glass;
    private float _spread;
    private Tween? _spreading;

    public StripPlate(MovesTimeScoreElement[] readings)
    {
        _readings = readings;
        _glass = Node.AddChild(Kit.Shape(Palette.Glass, Radius.Medium));
        Node.Group.BlocksInput = false;
    }

    /// <summary>Spans the whole strip, where the readings reach its ends, or just a single reading in its middle.</summary>
    public void Spread(bool wide)
    {
        _spreading?.Kill();
        _spreading = Tween.Value(_spread, wide ? 1f : 0f, MovesTimeScoreView.ANIMATION_DURATION, spread => _spread = spread)
            .OnUpdate(Node.MarkOwnLayoutDirty)
            .For(Node);
    }

    public override void DoLayout()
    {
        var narrow = MathF.Min(DeviceUtil.Rem(NarrowWidthRem), Node.Size.X);
        _glass.Size = new Vector2(float.Lerp(narrow, Node.Size.X, _spread), DeviceUtil.Rem(HeightRem));
    }

    protected override void OnLateUpdate()
    {
        var strongest = 0f;
        foreach (var reading in _readings)
        {
            strongest = MathF.Max(strongest, reading.Visibility);
        }

        Node.Group.Alpha = strongest;
    }
}
