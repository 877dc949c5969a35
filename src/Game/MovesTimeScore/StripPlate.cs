namespace Derevezir.Game;

/// <summary>The dark glass that keeps the strip's readings legible on any backdrop. It comes and goes with them.</summary>
internal sealed class StripPlate : CustomLayout
{
    private const float HeightRem = 52;

    private readonly MovesTimeScoreElement[] _readings;
    private readonly Node _glass;
    private float _widthRem = StripLayout.WidthRem(1);
    private Tween? _spreading;

    public StripPlate(MovesTimeScoreElement[] readings)
    {
        _readings = readings;
        _glass = Node.AddChild(Kit.Shape(Palette.Glass, Radius.Medium));
        Node.Group.BlocksInput = false;
    }

    /// <summary>Grows or shrinks about its middle, though never beyond its node.</summary>
    public void Spread(float widthRem)
    {
        _spreading?.Kill();
        _spreading = Tween.Value(_widthRem, widthRem, MovesTimeScoreView.ANIMATION_DURATION, width => _widthRem = width)
            .OnUpdate(Node.MarkOwnLayoutDirty)
            .For(Node);
    }

    public override void DoLayout() =>
        _glass.Size = new Vector2(MathF.Min(DeviceUtil.Rem(_widthRem), Node.Size.X), DeviceUtil.Rem(HeightRem));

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
