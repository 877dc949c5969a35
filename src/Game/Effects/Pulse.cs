namespace Derevezir.Game;

/// <summary>A ring that keeps spreading from a button, for as long as its node is active.</summary>
public sealed class Pulse : Component
{
    private const float EndScale = 1.8f;
    private const float Seconds = 1.5f;
    private const float RingRem = 2;

    private Sequence? _pulseSequence;

    public Pulse(VeltraneColor color)
    {
        Ring = Node.AddChild(new VeltraneImage(color: color.Faded(0)).Fill());
        Ring.SetOutline(color, RingRem);
        Ring.SetCornerType(CornerType.Circle);
        Ring.Node.Group.BlocksInput = false;
    }

    /// <summary>A circle, until it is given the button's shape.</summary>
    public VeltraneImage Ring { get; }

    public void Pause() => Rest(opacity: 0);

    protected override void OnEnabled()
    {
        Rest(opacity: 1);
        _pulseSequence = Tween.Sequence()
            .Append(Ring.ScaleTo(EndScale, Seconds))
            .Join(Ring.FadeTo(0, Seconds))
            .Loops(Tween.Forever);
    }

    protected override void OnDisabled() => Pause();

    private void Rest(float opacity)
    {
        _pulseSequence?.Kill();
        Ring.Node.LocalScale = Vector3.One;
        Ring.Node.Group.Alpha = opacity;
    }
}
