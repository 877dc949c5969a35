namespace QS;

/// <summary>Shows or hides the status bar, which takes its height from the top of the game.</summary>
public static class StatusBarManager
{
    public static event Action? OnStatusBarVisibilityChanged
    {
        add => Shared.VisibilityChanged += value;
        remove => Shared.VisibilityChanged -= value;
    }

    private static INativeStatusBarManager Instance => QSM.Get.Platform.StatusBar;

    private static State Shared => Stage.Current.State<State>();

    public static void Init(bool initialIsShowing)
    {
        Instance.Init(initialIsShowing);
        DeviceUtil.DirtyRemCache();
    }

    public static bool IsShowing() => QSM.Current is not null && Instance.IsShowing();

    public static void SetShowing(bool show)
    {
        // The bar first: a listener that measures at once would otherwise cache the rem of the old state.
        Instance.SetShowing(show);
        DeviceUtil.DirtyRemCache();
        Shared.VisibilityChanged?.Invoke();
    }

    /// <summary>In pixels; 0 while the bar is hidden.</summary>
    public static float GetHeightBelowSafeArea() => IsShowing() ? Instance.GetHeightBelowSafeArea() : 0;

    private sealed class State
    {
        public Action? VisibilityChanged { get; set; }
    }
}
