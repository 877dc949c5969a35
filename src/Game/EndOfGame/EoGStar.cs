namespace Derevezir.Game;

/// <summary>The turning star that marks a new best. It keeps its room while hidden, so that figures stay in line.</summary>
public sealed class EoGStar : Box
{
    private const float RotationSpeed = 100;

    private readonly Node _starContainer;

    public EoGStar(float size)
    {
        // Drawn live, the star turns for as long as it shows without the rest of the results being drawn again.
        _starContainer = Kit.Picture("results/star", size, size).Named("Star").Shown(false).Node.With(new DrawnLive());
        this.Sized(size, size).Add(_starContainer);
    }

    public void SetVisible(bool show)
    {
        _starContainer.SetActive(show);
        _starContainer.LocalEulerAngles = Vector3.Zero;
    }

    protected override void OnUpdate()
    {
        if (_starContainer.ActiveSelf)
        {
            var angle = (_starContainer.LocalEulerAngles.Z + (RotationSpeed * Clock.DeltaTime)) % 360;
            _starContainer.LocalEulerAngles = new Vector3(0, 0, angle);
        }
    }
}
