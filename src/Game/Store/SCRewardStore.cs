/*
 * Shows the silver-coin offers that StoreRefreshManager holds, and the loyalty tier area under
 * them. Changes of account, connection or platform status go through SetMenuState, which stores a
 * new MenuState and has UpdateLayout redraw from it. Init hooks up the events and draws a first,
 * empty state; SlideUp then reads the real values and starts a one-second loop that keeps the
 * countdown going and lets a due refresh happen while the store is open. SlideDown cancels that
 * loop. Purchases are left to the popup that a tapped card opens.
 */
namespace Derevezir.Game;

/// <summary>The silver-coin store: the day's six offers, the time left until the next ones, and the tier area.</summary>
public sealed partial class SCRewardStore : SlideUpDialog
{
    /// <summary>
    /// Two full rows, as the manager has six slots.
    /// </summary>
    private const int CardsPerRow = 3;
    private const float HeightRem = 608;

    private readonly CurrencyBar _currencyBar;
    private readonly SheetFrame _sheet;
    private readonly Pill _countdown = Kit.Pill(Phrase.Empty, Tone.SoftReward, Icons.Clock).Named("Countdown");
    /// <summary>
    /// The position in this list is the slot number in StoreRefreshManager, while the node names
    /// count from one: slot 0 is Offer1.
    /// </summary>
    private readonly List<SilverCoinStoreCardView> _storeCardViews;
    private readonly Grid _cards = new(CardsPerRow, Space.Small);
    private readonly StoreTierArea _tierArea = new();
    private MenuState _menuState;
    /// <summary>
    /// Null until the first SlideUp. Each opening makes a new source, because a cancelled one
    /// cannot be used again.
    /// </summary>
    private CancellationTokenSource? _refreshTask;

    public SCRewardStore(CurrencyBar currencyBar)
    {
        _currencyBar = currencyBar;
        _storeCardViews =
        [
            .. Enumerable.Range(1, StoreRefreshManager.SlotCount)
                .Select(number => _cards.Node.AddChild(new SilverCoinStoreCardView(OnStoreCardClicked).Named($"Offer{number}"))),
        ];
        var heading = Kit.Row(Kit.Heading("StoreOffers").Grow(), _countdown).Padded(Space.Tiny, 0);
        Content = _sheet = Kit.Sheet("StoreTitle", onClose: null, Kit.Column(heading, _cards), _tierArea)
            .OnClose(HandleClosePressed);
    }

    private static StoreRefreshManager Store => App.Get.StoreManager;

    private static PlayerWallet Wallet => App.Get.SaveData.ReadPlayerWallet;

    public void Init()
    {
        var events = QSM.On;
        events.LoyaltyCenter.StateChanged += OnStoreStateChanged;
        events.SunvestaStatusChanged += OnSunvestaStatusChanged;
        events.ConnectionStatusChanged += OnConnectionStatusChange;
        events.UserAccountChanged += OnUserAccountChanged;
        WhenDestroyed(() =>
        {
            events.LoyaltyCenter.StateChanged -= OnStoreStateChanged;
            events.SunvestaStatusChanged -= OnSunvestaStatusChanged;
            events.ConnectionStatusChanged -= OnConnectionStatusChange;
            events.UserAccountChanged -= OnUserAccountChanged;
        });
        if (DeviceUtil.IsDebugMenu)
        {
            // The value is read again when an override changes, and the redraw makes the tier area
            // check its own switch too.
            DebugConfigOverrideManager.OnOverridesChanged += () => SetMenuState(state => state with { tiersEnabled = TiersEnabled });
        }

        SetTierStatus();
        // The default state has no account and no connection, so the offline banner is on until
        // SlideUp or an event brings real values.
        UpdateLayout(default);
    }

    public override void SlideUp()
    {
        if (IsSliding)
        {
            return;
        }

        Node.SetActive(true);
        _currencyBar.HideStoreButton();
        // Not awaited, so the store opens with the status at hand; a later change arrives through
        // SunvestaStatusChanged.
        QSM.Get.GameServer.RefreshSunvestaStatusWithCurrentUserAccount().Forget();
        UpdateState();
        _sheet.Scroll.SnapToScrollPercent(0);
        // The loop waits before its first tick, so without this call the pill would show old or
        // empty words for the first second.
        UpdateRefreshCountdown();
        // Ends a loop left from an earlier opening, so that two do not tick side by side.
        _refreshTask?.Cancel();
        _refreshTask = new CancellationTokenSource();
        RefreshTimerTask(_refreshTask.Token).Forget();
        base.SlideUp();
    }

    public override void SlideDown()
    {
        if (IsSliding)
        {
            return;
        }

        _currencyBar.StoreMenuDismissed();
        _refreshTask?.Cancel();
        base.SlideDown();
    }

    public void RefreshContent()
    {
        foreach (var (slot, card) in _storeCardViews.Index())
        {
            // Past the last offer GetId gives a default id instead of throwing, so it may be
            // called before the count is checked.
            var (id, isMysteryBox) = (Store.GetId(slot), slot == StoreRefreshManager.MysteryBoxIndex);
            if (slot < Store.GetEntryCount())
            {
                // Unwrap relies on the check above: the slot holds an offer, and offers are
                // expected to have a picture.
                var picture = Store.GetThumbnailGraphic(slot).Unwrap();
                // The box costs the fixed MysteryBoxPrice, 2000, whatever the price of the item
                // inside. With five offers, slots 0 to 4 are drawn and slot 5, the box, is left
                // empty.
                card.SetStoreCardState(new(id, picture, Store.GetPrice(slot, isMysteryBox), Wallet.HasUnlockedContent(id), isMysteryBox));
            }
            else
            {
                card.Disable();
            }
        }
    }

    /// <summary>Draws new offers now, without waiting for midnight.</summary>
    public void ForceRefreshContent()
    {
        // The draw is queued behind earlier changes and the loading of the catalogue. If it has to
        // wait, the next line still draws the old offers, and the manager asks the menu for
        // another redraw once it is done.
        Store.Refresh();
        RefreshContent();
    }

    private static bool TiersEnabled => App.Get.RemoteConfigClient.LorvexTiersEnabled.Get();

    private void UpdateState()
    {
        var server = QSM.Get.GameServer;
        // Ignores the previous state and reads all six values afresh, since the store may have
        // missed nothing or everything while closed.
        SetMenuState(_ => new(
            LorvexUtil.Status,
            server.GetUserAccount(),
            server.IsConnected(),
            LorvexUtil.HasCorrectOSVersion,
            TiersEnabled,
            LorvexUtil.EnableForLowMemoryDevice));
    }

    private void SetMenuState(Func<MenuState, MenuState> mutator)
    {
        // Must be stored before the layout runs, because SetTierStatus reads the field and not the
        // state passed to UpdateLayout.
        _menuState = mutator(_menuState);
        UpdateLayout(_menuState);
    }

    private void UpdateLayout(MenuState state)
    {
        _tierArea.ShowAccount(IsLoggedIn(state), state.isConnected, state.hasCorrectOSVersion);
        (MinRemHeight, MaxRemHeight) = (HeightRem, HeightRem);
        RefreshContent();
        SetTierStatus();
        Node.MarkLayoutDirty();
    }

    private void SetTierStatus() => _tierArea.SetTierStatus(IsLoggedIn(_menuState));

    private static bool IsLoggedIn(MenuState state) => LorvexUtil.IsLoggedIn(state.userAccount);

    /// <summary>
    /// The new store state itself is not kept. The redraw is what counts, as the tier area then
    /// asks the loyalty center again whether its store can open.
    /// </summary>
    private void OnStoreStateChanged(ILoyaltyCenter.StoreState storeState) =>
        SetMenuState(state => state with { enableForLowMemoryDevice = LorvexUtil.EnableForLowMemoryDevice });

    /// <summary>
    /// The badge reads LorvexUtil.Status and not this copy, so the new status shows through the
    /// redraw that SetMenuState brings.
    /// </summary>
    private void OnSunvestaStatusChanged(Option<SunvestaStatus> newSunvestaStatus) =>
        SetMenuState(state => state with { sunvestaStatus = newSunvestaStatus });

    private void OnConnectionStatusChange(bool newConnectionStatus) =>
        SetMenuState(state => state with { isConnected = newConnectionStatus });

    private void OnUserAccountChanged(Option<UserAccount> userAccount) =>
        SetMenuState(state => state with { userAccount = userAccount });

    private void HandleClosePressed()
    {
        App.Get.Sound.PlaySlideUpDialogDismiss();
        App.Get.Menu.Close(MenuType.SilverCoinStore);
        _currencyBar.StoreMenuDismissed();
    }

    /// <summary>
    /// Only the balance is checked here, and a balance that falls short leads to the error popup.
    /// Owned cards do not get this far, as their button is switched off.
    /// </summary>
    private static void OnStoreCardClicked(StoreCardState offer) => QSM.Get.Popup.EnqueuePopup(Wallet.CanAffordSilverCoins(offer.Price)
        ? new SCStoreConfirmationPopup(offer)
        : new LorvexPurchaseErrorPopup(LorvexPurchaseErrorPopup.State.SilverCoinsNeeded));

    // The wait itself is not cancelled, so one last tick may come up to a second after the store has closed.
    private async Task RefreshTimerTask(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            await MainLoop.Delay(1);
            UpdateRefreshCountdown();
        }
    }

    // A refresh that falls due redraws the cards at once; the words show the new countdown at the next tick.
    private void UpdateRefreshCountdown()
    {
        _countdown.Label.Set(Phrase.Of("StoreRefreshesIn", ("hhmmss", Store.GetNextRefreshCountdown())));
        // Called on each tick, this is what renews the offers at midnight in an open store. It
        // does nothing while an earlier change is still waiting.
        Store.CheckForRefresh();
    }

    /// <summary>What the store was last drawn from.</summary>
    private readonly record struct MenuState(
        Option<SunvestaStatus> sunvestaStatus,
        Option<UserAccount> userAccount,
        bool isConnected,
        bool hasCorrectOSVersion,
        bool tiersEnabled,
        bool enableForLowMemoryDevice);
}
