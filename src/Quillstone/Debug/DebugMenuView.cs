/*
 * Builds the overlay once in the constructor, then Init fills it with the framework's panels,
 * selects the first and closes the menu. The game can add its own panels through AddPanel. The
 * lists _tabs and _panels run in parallel: one index names a tab and its panel, and the tab's
 * click handler keeps that index.
 */
namespace QS;

/// <summary>The developer's overlay: rows of tabs over one panel at a time, and the floating button that toggles it.</summary>
public sealed class DebugMenuView : Component, IBackHandler
{
    /// <summary>
    /// An index into _tabRows, whose valid rows are 0 to 2.
    /// </summary>
    public const int GameTabRow = 2;

    private const float WidthRem = 720;
    private const float MinTabWidthRem = 104;

    private readonly List<DebugTab> _tabs = [];
    private readonly List<Node> _panels = [];
    private readonly Grid[] _tabRows = [new(4, Space.Tiny), new(3, Space.Tiny), new(3, Space.Tiny) { MinCellWidth = MinTabWidthRem }];
    private readonly Box _panelsContainer = Kit.Box().Grow();
    private readonly Node _menuContent;

    public DebugMenuView(DebugSaveData saveData)
    {
        var header = Kit.Column([.. _tabRows.Select(row => row.Node)]).Spaced(Space.Tiny).Padded(Space.Medium, Space.Small);
        var sheet = Kit.Column(header, Kit.Divider(), _panelsContainer)
            .Spaced(0).Wide(WidthRem).Filled(Palette.Surface, Radius.Medium).Clipped();

        var area = new Node("Area", Kit.Box(sheet).Padded(Space.Small).Fill()).With(new GameRect());
        _menuContent = new Node("DebugMenu", Kit.Shape(Palette.Glass).Node.Stretch(), area).Stretch();
        MenuToggleButton = new DebugToggleButtonView(saveData, Open);
        // The outlines and the toggle button are siblings of _menuContent, so they stay when the
        // menu closes.
        Node.With(new Canvas(CanvasOrder.DebugMenu)).AddChildren(_menuContent, DebugRectsView, MenuToggleButton);
    }

    public DebugRectsView DebugRectsView { get; } = new();

    public DebugToggleButtonView MenuToggleButton { get; }

    public void Init()
    {
        // The order of these calls sets the indices, whatever the row: QUILLSTONE is 0, CLOUD SAVE
        // 1 and ADS 2. SwitchTab(0) below relies on QUILLSTONE coming first.
        AddFrameworkPanel(0, "QUILLSTONE", new QSDebugPanelView()).Init();
        AddFrameworkPanel(2, "CLOUD SAVE", new CloudSaveDebugPanelView());
        AddFrameworkPanel(1, "ADS", new AdsDebugPanelView()).Init();
        AddFrameworkPanel(0, "A/B TESTS", new ABTestDebugPanelView()).Init();
        AddFrameworkPanel(1, "LOGS", new LogDebugPanelView()).Init();
        AddFrameworkPanel(1, "SERVER", new ServerPanelView()).Init();
        AddFrameworkPanel(0, "LORVEX", new LorvexDebugPanelView()).Init();
        AddFrameworkPanel(0, "BRAZE", new BrazeDebugPanelView()).Init();
        SwitchTab(0);
        Close();
    }

    /// <summary>Takes the panel in, hidden until its tab is chosen.</summary>
    public Node AddPanel(int row, string tabName, Node panel)
    {
        // Taken before the panel is added, so with three panels present the new one gets 3.
        // Removing or reordering panels would make the captured indices point elsewhere.
        var index = _panels.Count;
        panel.SetActive(false);
        _panels.Add(_panelsContainer.Node.AddChild(panel));
        _tabs.Add(_tabRows[row].Node.AddChild(new DebugTab(tabName, () => SwitchTab(index))));
        return panel;
    }

    /// <summary>
    /// An index outside the list hides all panels and selects no tab.
    /// </summary>
    public void SwitchTab(int index)
    {
        for (var i = 0; i < _panels.Count; i++)
        {
            _panels[i].SetActive(i == index);
            _tabs[i].SetSelected(i == index);
        }
    }

    /// <summary>Closes the menu if it is open already.</summary>
    public void Open()
    {
        // Raised at each press, including one that closes the menu.
        Events.DebugMenuShow();
        _menuContent.SetActive(!_menuContent.ActiveSelf);
    }

    public void Close() => _menuContent.SetActive(false);

    /// <summary>
    /// True tells the caller that this press was used up. While a popup is showing the menu stays
    /// open and the answer is false.
    /// </summary>
    bool IBackHandler.OnBack()
    {
        var isOnTop = _menuContent.ActiveSelf && !QSM.Get.Popup.IsShowing();
        if (isOnTop)
        {
            Close();
        }

        return isOnTop;
    }

    /// <summary>
    /// Returns the panel as its own type, so that the caller can chain an Init that DebugPanel does
    /// not declare.
    /// </summary>
    private T AddFrameworkPanel<T>(int row, string tabName, T panel)
        where T : DebugPanel
    {
        AddPanel(row, tabName, panel);
        return panel;
    }
}
