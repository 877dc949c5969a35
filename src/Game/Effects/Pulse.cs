namespace Derevezir.Game;

/// <summary>A ring that keeps spreading from a button once <see cref="Init"/> has built it, while its node is active.</summary>
public sealed class Pulse : Component
{
    private const float EndScale = 1.8f;
    private const float Seconds = 1.5f;
    private const float RingRem = 2;

    private readonly bool _pulseOnStart;
    private Sequence? _pulseSequence;

    /// <param name="color">The ring's colour.</param>
    /// <param name="pulseOnStart">Builds and plays the pulse as the node starts, for an owner that does not call <see cref="Init"/>.</param>
    public Pulse(VeltraneColor color, bool pulseOnStart = false)
    {
        _pulseOnStart = pulseOnStart;
        Ring = Node.AddChild(new VeltraneImage(color: color.Faded(0)).Fill());
        Ring.SetOutline(color, RingRem);
        Ring.SetCornerType(CornerType.Circle);
        Ring.Node.Group.BlocksInput = false;
    }

    /// <summary>A circle, until it is given the button's shape.</summary>
    public VeltraneImage Ring { get; }

    public void Init()
    {
        _pulseSequence?.Kill();
        _pulseSequence = Tween.Sequence()
            .AppendCallback(() => Rest(opacity: 1))
            .Append(Ring.ScaleTo(EndScale, Seconds))
            .Join(Ring.FadeTo(0, Seconds))
            .Loops(Tween.Forever, LoopType.Restart)
            .For(Node);
        if (!Node.ActiveInHierarchy)
        {
            _pulseSequence.Pause();
        }
    }

    public void Pause()
    {
        Rest(opacity: 0);
        _pulseSequence?.Pause();
    }

    protected override void OnStart()
    {
        if (_pulseOnStart)
        {
            Init();
            _pulseSequence?.Play();
        }
    }

    protected override void OnEnabled()
    {
        Rest(opacity: 1);
        _pulseSequence?.Restart();
    }

    protected override void OnDisabled() => Pause();

    private void Rest(float opacity)
    {
        Ring.Node.LocalScale = Vector3.One;
        Ring.Node.Group.Alpha = opacity;
    }
}
