namespace Derevezir.Game;

/// <summary>Turns its node for a while and then runs down, so that results left on the screen need not be drawn for ever.</summary>
public sealed class Spin(float degreesPerSecond, float steadySeconds, float slowingSeconds) : Component
{
    private float _secondsLeft;

    public void Restart() => _secondsLeft = steadySeconds + slowingSeconds;

    protected override void OnUpdate()
    {
        if (_secondsLeft > 0)
        {
            Node.LocalEulerAngles += Vector3.UnitZ * degreesPerSecond * MathF.Min(1, _secondsLeft / slowingSeconds) * Clock.DeltaTime;
            _secondsLeft -= Clock.DeltaTime;
        }
    }
}
