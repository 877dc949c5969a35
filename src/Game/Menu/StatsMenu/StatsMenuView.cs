namespace Derevezir.Game;

/// <summary>The player's statistics, with a tab for classic games and one for the daily challenge.</summary>
public sealed class StatsMenuView : SlideUpDialog
{
    private const int ClassicTab = 0;
    private const int DailyTab = 1;

    private readonly StatsRows _classicRows = new(GameMode.Classic);
    private readonly StatsRows _dailyRows = new(GameMode.Daily);
    private readonly Tabs _statTab;
    private readonly SheetFrame _sheet;

    // The two tabs share one list, and each keeps its own place in it, in pixels from the top, while the menu is up.
    private readonly float[] _scrolledTo = [0, 0];

    public StatsMenuView()
    {
        // Both tabs get the full height, so that the tab strip stays under the pointer.
        MinRemHeight = MaxRemHeight;
        _statTab = Kit.Tabs(OnTabPicked, "StatsClassicTab", "StatsDailyTab");
        _sheet = Kit.Sheet("StatsTitle", null, _classicRows, _dailyRows.Shown(false))
            .Closes(MenuType.Stats)
            .WithTop(_statTab)
            .WithFooter(Kit.ButtonRow(
                Kit.SecondaryButton("ScoresTitle", () => GoTo(MenuType.Scores, QSM.Get.Socials.ShowLeaderboardsUI), Icons.Scores),
                Kit.SecondaryButton(
                    "AchievementsTitle", () => GoTo(MenuType.Achievements, QSM.Get.Socials.ShowAchievementsUI), Icons.Achievements)));
        Content = _sheet;
    }

    public void Init()
    {
        OnSlideUpStarted += UpdateStatsText;
        App.Get.Stats.OnResetStats += UpdateStatsText;
        App.Get.Stats.OnPlayTimeChanged += UpdatePlayTimeText;
    }

    /// <summary>Shows a tab without reporting it, as the opening of the menu is reported already.</summary>
    public void SwapTabLayoutForce(bool isClassic)
    {
        Array.Clear(_scrolledTo);
        ShowTab(isClassic ? ClassicTab : DailyTab);
    }

    private static void GoTo(MenuType menuType, Action showPlatformScreen)
    {
        // Closing comes first: it marks all menus as closed, and the back key would then minimise the game.
        App.Get.Menu.Close(MenuType.Stats);
        if (DeviceUtil.IsAndroid())
        {
            App.Get.Menu.Show(menuType);
        }
        else
        {
            showPlatformScreen();
        }
    }

    private void OnTabPicked(int tab)
    {
        _scrolledTo[_statTab.Selected] = List.Offset.Y;
        ShowTab(tab);
        Action report = tab == ClassicTab ? Events.ShowStatistics : Events.ShowStatisticsDailyGame;
        report();
    }

    private void ShowTab(int tab)
    {
        _statTab.Select(tab);
        _classicRows.Shown(tab == ClassicTab);
        _dailyRows.Shown(tab == DailyTab);

        // Laid out for the tab's own rows first, so that the list can be as long as they are.
        _sheet.Node.RebuildLayout();
        List.Offset = List.Offset with { Y = _scrolledTo[tab] };
    }

    private ScrollView List => _sheet.Scroll.ScrollView;

    private StatsRows GetStatsRows(GameMode gameMode) => gameMode == GameMode.Classic ? _classicRows : _dailyRows;

    private void UpdateStatsText()
    {
        _classicRows.UpdateTextForGameMode();
        _dailyRows.UpdateTextForGameMode();
    }

    private void UpdatePlayTimeText(GameMode gameMode)
    {
        if (IsUp && gameMode != GameMode.LiveEvent)
        {
            GetStatsRows(gameMode).UpdatePlayTimeText();
        }
    }
}
