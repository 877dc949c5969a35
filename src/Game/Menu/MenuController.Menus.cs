namespace Derevezir.Game;

// Which menus there are, and what is particular to each.
public sealed partial class MenuController
{
    /// <summary>The names of the menus.</summary>
    public enum MenuType
    {
        Mega,
        Settings,
        Themes,
        Stats,
        Help,
        LORVEX,
        Achievements,
        Scores,
        Calendar,
        Puzzle,
        SilverCoinStore,
        StatsDaily,

        /// <summary>The slot of the banner card, which is no menu and cannot be shown or closed.</summary>
        BannerCard,
    }

    // The sheets stack in the order added; they are set up in an order of their own, the puzzle's after the bar and the banner.
    private PuzzleMenuView AddAndInitMenus()
    {
        var megaMenu = _megaMenu = Add(MenuType.Mega, new MegaMenuView());
        var settings = Add(MenuType.Settings, new SettingsMenuView());
        var help = Add(MenuType.Help, new HelpMenuView());
        var calendar = Add(MenuType.Calendar, new CalendarMenuView());
        var puzzle = Add(MenuType.Puzzle, new PuzzleMenuView());
        var themes = Add<ThemesMenuBase>(MenuType.Themes, IsSilverCoinVariant ? new ThemesMenuV2() : new ThemesMenuView());
        var stats = _statsMenu = Add(MenuType.StatsDaily, Add(MenuType.Stats, new StatsMenuView()));
        Add(MenuType.Achievements, new AchievementsMenuView());
        Add(MenuType.Scores, new ScoresMenuView());
        var store = _scStoreMenu = Add(MenuType.SilverCoinStore, new SCRewardStore(_currencyBar));
        var loyalty = _lorvexMenu = Add(MenuType.LORVEX, new LORVEXMenuViewV2());

        stats.Init();
        megaMenu.Init();
        settings.Init();
        themes.Init();
        help.Init();
        loyalty.Init();
        calendar.Init();
        store.Init();
        _currencyBar.Init();
        _bannerCard = Node.AddChild(new BannerCard());
        _bannerCard.Node.SetAsFirstSibling();
        _bannerCard.Init();
        return puzzle;
    }

    // What the first openings of the main menu and of the calendar would otherwise leave the runtime to do in their first frames.
    private static Action[] FirstOpeningRehearsals()
    {
        var today = QSDate.Today();
        return
        [
            () => DailyPrizeRewards.FromDate(today).InOrder(),
            () => DailyGameMonthMetaData.New(today, new Dictionary<string, DailyPuzzleMetaData>()).PercentComplete(),
            () => EqualityComparer<MenuType>.Default.Equals(MenuType.Mega, MenuType.Calendar),
        ];
    }

    /// <summary>Readies a menu for its slide, and answers whether it has anything to show.</summary>
    private bool Prepare(MenuType menuType)
    {
        switch (menuType)
        {
            case MenuType.Stats or MenuType.StatsDaily:
                _statsMenu?.SwapTabLayoutForce(isClassic: menuType == MenuType.Stats);
                break;
            case MenuType.Mega:
                _megaMenu?.HandleEventCard();
                OnMegaMenuToggled?.Invoke(true);
                break;
            case MenuType.Puzzle:
                return App.Get.SaveData.Puzzle.GetActivePuzzleEvent().IsSome();
        }

        return true;
    }

    private static void ReportOpened(MenuType menuType, bool forced)
    {
        Action? report = menuType switch
        {
            MenuType.Settings => Events.ShowOptions,
            MenuType.Themes => Events.ShowThemes,
            MenuType.Stats => Events.ShowStatistics,
            MenuType.StatsDaily => Events.ShowStatisticsDailyGame,
            MenuType.Help when !forced => Events.ShowAbout,
            MenuType.Achievements => Events.ShowAchievements,
            MenuType.Scores => Events.ShowHighScores,
            MenuType.Calendar => () => ReportCalendar(Events.DailyGameCalendarOpen),
            _ => null,
        };
        report?.Invoke();
    }

    private void AnnounceClosed(MenuType menuType)
    {
        if (menuType == MenuType.Mega)
        {
            OnMegaMenuToggled?.Invoke(false);
        }
        else if (menuType == MenuType.Calendar)
        {
            ReportCalendar(Events.DailyGameCalendarClose);
        }
    }

    private static void ReportCalendar(Action<float, int> send)
    {
        var won = App.Get.SaveData.DailyGame.GetMonthMetaData(QSDate.Today()).PercentComplete();
        var streak = App.Get.Stats.GetCurrentWinningStreak(GameMode.Daily);
        send(MegaMenuDailyButton.GetDisplayedCalendarPercentCompleteAsFloat(won), streak);
    }
}
