namespace QS;

/// <summary>A ring that turns while something is being waited for.</summary>
public sealed class Spinner : Box
{
    private const float DegreesPerSecond = 400;

    private readonly Node _ring;

    public Spinner(VeltraneColor color, float size) => _ring = Node.AddChild(Kit.Icon("ui/spinner", color, size));

    protected override void OnUpdate() =>
        _ring.LocalEulerAngles = new Vector3(0, 0, (_ring.LocalEulerAngles.Z - DegreesPerSecond * Clock.DeltaTime) % 360);
}
