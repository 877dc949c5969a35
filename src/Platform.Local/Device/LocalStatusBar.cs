namespace Derevezir.Platform.Local;

/// <summary>The status bar as a slim strip along the top of the window.</summary>
public sealed class LocalStatusBar : INativeStatusBarManager
{
    private const float HeightPoints = 22;

    private bool _isShowing;

    public void Init(bool initialIsShowing) => SetShowing(initialIsShowing);

    public bool IsShowing() => _isShowing;

    public float GetHeightBelowSafeArea() => MathF.Round(HeightPoints * Screen.Density);

    public void SetShowing(bool show) => _isShowing = show;
}
