namespace Derevezir.Game;

/// <summary>The turning star that marks a new best. It keeps its room while hidden, so that figures stay in line.</summary>
public sealed class EoGStar : Box
{
    private const float RotationSpeed = 100;

    private readonly VeltraneImage _star;

    public EoGStar(float size)
    {
        _star = Kit.Picture("results/star", size, size).Named("Star").Shown(false);
        this.Sized(size, size).Add(_star);
    }

    public void SetVisible(bool show) => _star.Shown(show);

    protected override void OnUpdate()
    {
        if (_star.Node.ActiveSelf)
        {
            _star.Node.LocalEulerAngles += Vector3.UnitZ * RotationSpeed * Clock.DeltaTime;
        }
    }
}
