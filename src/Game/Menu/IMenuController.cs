namespace Derevezir.Game;

/// <summary>Opens and closes the slide-up menus, and the currency bar above them.</summary>
public interface IMenuController
{
    /// <summary>True when the main menu opens, false when it closes.</summary>
    event Action<bool>? OnMegaMenuToggled;

    /// <summary>To go from one menu to another, close the first and then show the second.</summary>
    void Show(MenuType menuType);

    /// <summary>True from any opening until the next closing, whichever menu that closes.</summary>
    bool IsShowing();

    /// <summary>Whether a menu's sheet is up or on its way there, also one that stays up though it counts as closed.</summary>
    bool IsSheetUp();

    /// <summary>Starts the slide afresh, even if the menu is on its way up.</summary>
    void ForceShow(MenuType menuType);

    void Close(MenuType menuType);
    void ForceCloseAllMenus();
    void ForceCloseAllAndShow(MenuType menuType);

    /// <summary>Shows nothing: it only logs a warning.</summary>
    void ShowEventPopup();

    void ShowBannerCard(BannerCard.BannerCardType type);

    void RefreshStoreContent();

    void ShowSubscriptionsPopup();

    void ShowLorvexLoginPopup();

    /// <summary>Opens the loyalty program's rewards store, which must be ready.</summary>
    void ViewStore(ILoyaltyCenter.OpenParams openParams, ILoyaltyCenter.AnalyticParams analyticParams, string openedFrom);
    void DisableToolbar();
    void EnableToolbar();

    void ShowCurrencyBar();
    void AnimateCurrencyBar(bool show);

    /// <summary>Counts the bar's figures up to what the player now has.</summary>
    void AnimateCurrencyBarCoins();

    void ShowCurrencyScrim();
    void HideCurrencyScrim();

    // Places on the screen, in pixels, of the bar as it is when shown.
    float GetBottomOfCurrencyBarArea();
    Vector2 GetLPAnimationDestination();
    Vector2 GetSCAnimationDestination();
}
