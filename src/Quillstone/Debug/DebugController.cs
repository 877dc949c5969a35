using static QS.DebugToggleButtonView;

namespace QS;

/// <summary>Owns the debug settings, and in a developer's build the debug menu. Without a menu its operations do nothing.</summary>
public sealed class DebugController : Component
{
    public const int DefaultLogCount = 200;

    private DebugMenuView? _debugMenuView;

    /// <summary>Null until <see cref="Init"/>.</summary>
    public DebugSaveData? DebugSaveData { get; private set; }

    /// <summary>Checks nothing, in any build.</summary>
    public static void CheckEq<T>(T a, T b, string message)
    {
    }

    public void Init()
    {
        DebugSaveData = new DebugSaveData();
        if (DeviceUtil.IsDebugMenu)
        {
            _debugMenuView = new DebugMenuView(DebugSaveData);
            _debugMenuView.Init();
            Node.AddChild(_debugMenuView);
        }
    }

    /// <summary>Gives one of the game's panels a tab. None when there is no menu.</summary>
    public Option<Node> AddPanel(string tabName, Node panel) =>
        _debugMenuView is { } menu ? Option.Some(menu.AddPanel(DebugMenuView.GameTabRow, tabName, panel)) : Option.None;

    public void CloseMenu() => _debugMenuView?.Close();

    public void DebugSafeRectEnabled(bool enabled) => _debugMenuView?.DebugRectsView.DebugSafeRectEnabled(enabled);

    public void DebugGameRectEnabled(bool enabled) => _debugMenuView?.DebugRectsView.DebugGameRectEnabled(enabled);

    public void DebugBannerRectEnabled(bool enabled) => _debugMenuView?.DebugRectsView.DebugBannerRectEnabled(enabled);

    public void SetDebugToggleButtonPosition(DebugButtonPosition position) =>
        _debugMenuView?.MenuToggleButton.SetButtonPosition(position);

    public void SetDebugToggleButtonVisibility(bool visible) => _debugMenuView?.MenuToggleButton.SetVisible(visible);

    public void ForceRelayoutDebugRects() => _debugMenuView?.DebugRectsView.SetDirty();

    protected override void OnAttached() => Node.Stretch();
}
