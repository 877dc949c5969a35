namespace QS;

/// <summary>Follows the system's dark mode, which it reads at launch and whenever the window regains focus.</summary>
public sealed class DarkModeDetector(IDevice device) : Component
{
    private bool _darkModeOn = DarkModeManager.IsDarkModeSet(device).UnwrapOr(false);

    public event Action? DarkModeToggled;

    /// <summary>False also while the framework is not running.</summary>
    public static bool IsOn => QSM.Current?.DarkMode._darkModeOn ?? false;

    public bool IsDarkMode() => _darkModeOn;

    public void SetDarkMode(bool on)
    {
        if (_darkModeOn != on)
        {
            _darkModeOn = on;
            DarkModeToggled?.Invoke();
        }
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
        {
            SetDarkMode(DarkModeManager.IsDarkModeSet(device).UnwrapOr(_darkModeOn));
        }
    }
}
