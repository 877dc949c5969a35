namespace Derevezir.Game;

/// <summary>The turning star that marks a new best. It keeps its room while hidden, so that figures stay in line.</summary>
public sealed class EoGStar : Box
{
    private const float RotationSpeed = 100;

    // Together they make three whole turns, so the star comes to rest upright.
    private const float SteadySeconds = 9;
    private const float SlowingSeconds = 3.6f;

    private readonly Node _starContainer;
    private readonly Spin _spin = new(RotationSpeed, SteadySeconds, SlowingSeconds);

    public EoGStar(float size)
    {
        _starContainer = Kit.Picture("results/star", size, size).Named("Star").Shown(false).Node.With(_spin, new DrawnLive());
        this.Sized(size, size).Add(_starContainer);
    }

    public void SetVisible(bool show)
    {
        _starContainer.SetActive(show);
        _starContainer.LocalEulerAngles = Vector3.Zero;
        _spin.Restart();
    }
}
