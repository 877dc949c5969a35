namespace Derevezir.Game;

/// <summary>The router of the slide-up menus. Every opening and closing passes through it, and so does the back key.</summary>
public sealed partial class MenuController : Component, IMenuController
{
    private readonly GameController _game;
    private readonly Dictionary<MenuType, SlideUpDialog> _menus = [];
    private readonly MenuScrim _scrimLayer = new();
    private readonly Node _sheets = new Node("Sheets").Stretch();
    private readonly CurrencyBar _currencyBar = new();
    private SCRewardStore? _scStoreMenu;
    private LORVEXMenuViewV2? _lorvexMenu;
    private MegaMenuView? _megaMenu;
    private StatsMenuView? _statsMenu;
    private BannerCard? _bannerCard;
    private bool _menuOpen;

    public MenuController(GameController game)
    {
        _game = game;
        Node.Stretch().AddChildren(_scrimLayer, _currencyBar.ScrimLayer, _sheets, _currencyBar);
    }

    public event Action<bool>? OnMegaMenuToggled;

    private static bool IsSilverCoinVariant => App.Get.RemoteConfigClient.SilverCoinVariant.Get();

    private ToolbarView Toolbar => _game.Table.Toolbar;

    /// <summary>Builds the menus, which depend on remote configuration and on the game in play.</summary>
    public void Init()
    {
        AddAndInitMenus().Init();

        // The main menu is the one most often opened first, with the coins above it where they are in use. Its art is made while
        // the splash shows, at the sizes of its layout.
        if (_megaMenu is not null)
        {
            Rehearse(_megaMenu);
        }

        if (IsSilverCoinVariant)
        {
            Stage.Current.Rehearse(_currencyBar.Contents);
        }

        RehearseFirstOpenings().Forget();
    }

    public bool IsShowing() => _menuOpen;

    public bool IsSheetUp() => _menus.Values.Any(sheet => sheet.IsUp);

    public void Show(MenuType menuType) => Open(menuType, force: false);

    public void ForceShow(MenuType menuType) => Open(menuType, force: true);

    public void Close(MenuType menuType)
    {
        if (!IsMenu(menuType))
        {
            MenuClosed(forceToolbar: false);
            throw NoMenu(menuType);
        }

        var sheet = _menus.GetValueOrDefault(menuType);

        // A menu closed on its way up must turn round, and so must the toolbar, or the two would be left the wrong way.
        var isRising = sheet is { IsUp: true, IsSliding: true };
        MenuClosed(forceToolbar: isRising);
        AnnounceClosed(menuType);
        if (isRising)
        {
            sheet?.ForceSlideDown();
        }
        else
        {
            sheet?.SlideDown();
        }
    }

    public void ForceCloseAllMenus()
    {
        MenuClosed(forceToolbar: true);
        OnMegaMenuToggled?.Invoke(false);
        // In the order of the menus' names, the main menu first and the store last.
        foreach (var sheet in _menus.OrderBy(menu => menu.Key).Select(menu => menu.Value).Distinct())
        {
            sheet.ForceSlideDown();
        }
    }

    public void ForceCloseAllAndShow(MenuType menuType)
    {
        ForceCloseAllMenus();
        ForceShow(menuType);
    }

    public void ShowEventPopup() => Log.Warning("TODO: Show the event popup");

    public void ShowBannerCard(BannerCard.BannerCardType type) => _bannerCard?.ShowCard(type);

    // The offers may be ready before the menus are; the store then draws them when it is built.
    public void RefreshStoreContent() => _scStoreMenu?.RefreshContent();

    public void ShowSubscriptionsPopup() => SettingsMenuView.ShowSubscriptionsPopup();

    public void ShowLorvexLoginPopup() => _lorvexMenu?.ShowLoginPopup();

    public void ViewStore(ILoyaltyCenter.OpenParams openParams, ILoyaltyCenter.AnalyticParams analyticParams, string openedFrom) =>
        QSM.Get.Sunvesta.LoyaltyCenter.OpenStore(openParams, analyticParams, openedFrom);

    public void DisableToolbar() => Toolbar.DisableToolbar();

    public void EnableToolbar() => Toolbar.ForceEnableToolbar();

    public void ShowCurrencyBar() => _currencyBar.Show();

    public void AnimateCurrencyBar(bool show)
    {
        if (show)
        {
            _currencyBar.Show();
        }
        else
        {
            _currencyBar.Hide();
        }
    }

    public void AnimateCurrencyBarCoins() => _currencyBar.AnimateCoinCountToCurrentTotal();
    public void ShowCurrencyScrim() => _currencyBar.ShowScrim();
    public void HideCurrencyScrim() => _currencyBar.HideScrim();
    public float GetBottomOfCurrencyBarArea() => _currencyBar.GetBottomOfCurrencyBarArea();
    public Vector2 GetLPAnimationDestination() => _currencyBar.GetLPRestingPosition();
    public Vector2 GetSCAnimationDestination() => _currencyBar.GetSCRestingPosition();

    protected override void OnUpdate()
    {
        if (!Input.BackPressed)
        {
            return;
        }

        if (QSM.Current?.Popup is { } popups && popups.IsShowing())
        {
            popups.CloseCurrentPopup();
        }
        else if (_menuOpen && LeadsOnToMainMenu())
        {
            ForceCloseAllAndShow(MenuType.Mega);
        }
        else if (_menuOpen)
        {
            ForceCloseAllMenus();
        }
        else
        {
            DeviceUtil.BackgroundApp();
        }
    }

    // The silver-coin results hide the toolbar. Closed over them, the calendar and the puzzle leave the main menu as the way on,
    // with the back key as with their close buttons; else the results' one button would lead straight back to them.
    private bool LeadsOnToMainMenu() =>
        IsSilverCoinVariant
        && _game.IsEoGShowing()
        && (_menus.GetValueOrDefault(MenuType.Calendar) is { IsUp: true } || _menus.GetValueOrDefault(MenuType.Puzzle) is { IsUp: true });

    // Once the first deal is on the table: the player has not opened a menu yet, and most likely will not for a while. The art of
    // all the other menus together is a few megabytes, which is less than any of their first openings would drop in frames.
    private async Task RehearseFirstOpenings()
    {
        await MainLoop.WaitUntil(() => GameLauncher.HasFinished && _game.BoardTouchesEnabled());
        foreach (var sheet in _menus.Values.Distinct().Where(sheet => sheet != _megaMenu))
        {
            Rehearse(sheet);
        }

        await WarmUp.Rehearse(FirstOpeningRehearsals());
    }

    private static void Rehearse(SlideUpDialog sheet)
    {
        sheet.ReadyFirstOpening();
        Stage.Current.Rehearse(sheet.Node);
    }

    /// <summary>Makes the sheet the menu of that type. One sheet can serve several types.</summary>
    private T Add<T>(MenuType menuType, T sheet)
        where T : SlideUpDialog
    {
        if (!_menus.ContainsValue(sheet))
        {
            _sheets.AddChild(sheet);
            sheet.OnBackgroundPressed += () => HandleBackgroundPressed(menuType);
        }

        // Where coins are the subject, the bar must fit above the sheet in every window.
        if (IsSilverCoinVariant && menuType is MenuType.Mega or MenuType.Themes or MenuType.SilverCoinStore)
        {
            sheet.TopGapRem = MathF.Max(sheet.TopGapRem, CurrencyBar.ClearanceRem);
        }

        _menus.Add(menuType, sheet);
        return sheet;
    }

    private static bool IsMenu(MenuType menuType) => menuType is >= MenuType.Mega and <= MenuType.StatsDaily;

    private static ArgumentOutOfRangeException NoMenu(MenuType menuType) => new(nameof(menuType), menuType, null);

    private void Open(MenuType menuType, bool force)
    {
        MenuOpened();
        if (!IsMenu(menuType))
        {
            _currencyBar.MenuOpened(menuType, 0);
            throw NoMenu(menuType);
        }

        var sheet = _menus.GetValueOrDefault(menuType);
        if (Prepare(menuType) && sheet is not null)
        {
            Raise(sheet, force);
        }

        // Measured after the sheet has filled itself, since its height follows its content.
        _currencyBar.MenuOpened(menuType, menuType == MenuType.StatsDaily ? 0 : sheet?.GetDistanceFromTopOfScreen() ?? 0);
        ReportOpened(menuType, force);
    }

    private static void Raise(SlideUpDialog sheet, bool force)
    {
        sheet.Node.SetAsLastSibling();
        if (force || !sheet.IsUp)
        {
            sheet.ForceSlideUp();
        }
        else
        {
            sheet.SlideUp();
        }
    }

    // Also while the calendar celebrates, when its sheet stays up.
    private void HandleBackgroundPressed(MenuType menuType)
    {
        MenuClosed(forceToolbar: false);
        AnnounceClosed(menuType);
    }

    private void MenuOpened()
    {
        _menuOpen = true;
        if (IsSilverCoinVariant)
        {
            _scrimLayer.Show();
        }

        Toolbar.DisableToolbar();
    }

    private void MenuClosed(bool forceToolbar)
    {
        _menuOpen = false;
        _scrimLayer.Hide();
        if (forceToolbar)
        {
            Toolbar.ForceEnableToolbar();
        }
        else
        {
            Toolbar.EnableToolbar();
        }

        // The bar belongs with the results, and a tall menu may have sent it away.
        AnimateCurrencyBar(_game.IsEoGShowing());
    }
}
