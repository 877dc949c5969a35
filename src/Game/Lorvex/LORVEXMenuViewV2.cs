/*
 * Draws the sheet from a single MenuState record. The status, store, connection and account
 * handlers and SetInitialState all pass through SetMenuState, which calls UpdateLayout if the
 * record has changed or nothing is drawn yet. The last known balance lives outside that record, so
 * Remember has to run before the state is set. Init connects the handlers, and SlideUp reads all
 * the sources afresh at each opening. Earned points take a separate path: OnLpAdded reports them
 * and may queue a cap popup without touching the state.
 */
namespace Derevezir.Game;

/// <summary>
/// The loyalty menu: the balance, the tier and its card backs, the way to the rewards store, and signing in. It listens while it is
/// closed too, since it also reports earned points and announces the caps.
/// </summary>
public sealed class LORVEXMenuViewV2 : SlideUpDialog
{
    private const float HeightWithTiersRem = 608;
    private const float MinHeightRem = 469;
    private const float UnlimitedHeightRem = 10_000;
    private const float HeaderIconRem = 34;

    /// <summary>
    /// Within this class the name Log means this tagged logger.
    /// </summary>
    private static readonly TaggedLog Log = new("LORVEXMenuView");

    private readonly VeltraneImage _coinImage = LorvexArt.Point(68).Named("Coin");
    private readonly VeltraneText _loyaltyPointsText = Kit.Text(Phrase.Empty, TypeScale.Display, Palette.OnFelt).Named("Balance");
    private readonly Column _loyaltyPoints;
    private readonly TierBadgeButton _tierBadge = new(size: 72);
    private readonly Row _osWarning = LorvexArt.OSWarning();
    private readonly Row _offlineWarning = LorvexArt.OfflineWarning();
    private readonly VeltraneText _noInternetText = Kit.Body("LorvexNoInternet").Centered();
    private readonly TierCardRow _tierCards = new();
    private readonly Column _tierSection;
    private readonly LabelButton _viewRewardsButton = Kit.RewardButton("ViewRewards", LorvexUtil.OnViewRewardsClicked, Icons.Store);
    private readonly Box _aboveViewRewards = Kit.Box().Named("AboveViewRewards");
    private readonly Box _belowViewRewards = Kit.Box().Named("BelowViewRewards");
    private readonly Column _viewRewardsParent;
    private readonly AccountRow _accountRow = new();
    private readonly Box _aboveAccount = Kit.Box().Named("AboveAccount");
    private readonly Box _belowAccount = Kit.Box().Named("BelowAccount");
    private readonly Column _accountParent;
    private readonly Column _bottomArea;
    private readonly VeltraneImage _headerIcon = LorvexArt.Point(HeaderIconRem).Named("LoyaltyHeaderIcon");
    private readonly SheetFrame _sheet;
    /// <summary>
    /// Set by Remember when there is a status, and not cleared when the status goes. It is no part
    /// of MenuState, so changing it alone does not cause a redraw.
    /// </summary>
    private Option<double> _lastKnownLoyaltyBalance;
    private MenuState _menuState;
    private bool _isDrawn;

    public LORVEXMenuViewV2()
    {
        _loyaltyPoints = Kit.Column(_loyaltyPointsText, Kit.Text("LorvexPoints", TypeScale.Label, Palette.OnFelt)).Spaced(0);
        var standing = Kit.Row(_coinImage, _loyaltyPoints.Grow(), _tierBadge).Spaced(Space.Large).Justified(Align.Center);
        _tierSection = Kit.Section("LorvexTierCardBacks", _tierCards);
        _viewRewardsParent = Kit.Column(_aboveViewRewards, _viewRewardsButton, _belowViewRewards).Spaced(0);
        _accountParent = Kit.Column(_aboveAccount, _accountRow, _belowAccount).Spaced(0);
        _bottomArea = Kit.Column(_viewRewardsParent, _accountParent).Spaced(0);
        Content = _sheet = Kit.Sheet(
                "LorvexTitle",
                null,
                Kit.Banner(standing.Padded(Space.Tiny, Space.Small)),
                _osWarning,
                _offlineWarning,
                _noInternetText,
                _tierSection,
                _bottomArea,
                Kit.Column(
                    Kit.TextButton("LorvexHelp", OnHelpClicked, Icons.Help),
                    Kit.TextButton("LorvexLearnMore", OnLearnMoreClicked)).Spaced(0))
            .WithLeading(_headerIcon)
            .OnClose(() =>
            {
                App.Get.Sound.PlaySlideUpDialogDismiss();
                App.Get.Menu.Close(MenuType.LORVEX);
            });
    }

    private static RemoteConfig Config => App.Get.RemoteConfigClient;

    /// <summary>
    /// Call once: a second call would subscribe again, and earned points would be reported and cap
    /// popups queued twice.
    /// </summary>
    public void Init()
    {
        var events = QSM.On;
        events.LoyaltyCenter.StateChanged += OnStoreStateChanged;
        events.LoyaltyCenter.OnLpAdded += OnLpAdded;
        events.SunvestaStatusChanged += OnSunvestaStatusChanged;
        events.ConnectionStatusChanged += connected => SetMenuState(previous => previous with { isConnected = connected });
        events.UserAccountChanged += account => SetMenuState(previous => previous with { userAccount = account });
        if (DeviceUtil.IsDebugMenu)
        {
            // An override can switch the tiers while the app runs, and the state would otherwise
            // keep the value it read at the last opening.
            DebugConfigOverrideManager.OnOverridesChanged +=
                () => SetMenuState(previous => previous with { tiersEnabled = Config.LorvexTiersEnabled.Get() });
        }
    }

    public override void SlideUp()
    {
        // Not awaited, so the sheet opens at once with the status already known; one announced
        // later is drawn by OnSunvestaStatusChanged.
        QSM.Get.GameServer.RefreshSunvestaStatusWithCurrentUserAccount().Forget();
        // Must precede SetInitialState, whose drawing falls back on the remembered balance.
        Remember(LorvexUtil.Status);
        SetInitialState();
        _sheet.Scroll.SnapToScrollPercent(0);
        base.SlideUp();
    }

    // The tiers and their card backs, which the state at launch leaves out until the menu is first opened. The balance is
    // remembered only from an opening or an announced status, so readying the menu early changes nothing that it shows.
    public override void ReadyFirstOpening() => SetInitialState();

    public void ShowLoginPopup() => LorvexUtil.OnLoginToLorvexButtonClicked();

    // The heights are those of a phone held upright; every other window has the sheet as tall as what it holds.
    public override void DoLayout()
    {
        // On an upright phone the tiers fix the height at 608 through equal bounds; without them
        // it may range from 469 up to a bound of 10,000. The bounds are set before the base class
        // does its layout.
        var isPhonePortrait = DeviceUtil.IsPhone() && DeviceUtil.IsPortrait();
        (MinRemHeight, MaxRemHeight) = (isPhonePortrait, _menuState.tiersEnabled) switch
        {
            (false, _) => (0, DefaultMaxRemHeight),
            (true, true) => (HeightWithTiersRem, HeightWithTiersRem),
            (true, false) => (MinHeightRem, UnlimitedHeightRem),
        };
        base.DoLayout();
    }

    private static void OnHelpClicked()
    {
        CustomerSupportUtil.ShowLorvexFAQSection();
        Events.ShowHelpshiftLorvexFAQSection(LorvexUtil.OpenedFromMenu);
    }

    private static void OnLearnMoreClicked()
    {
        Events.ShowHelpShift(LorvexUtil.OpenedFromMenu);
        CustomerSupportUtil.ShowGreyedOutLorvexButtonFAQ();
    }

    private static void OnLpAdded(double addedLp, string events)
    {
        // An amount of zero or less opens no popup but is still reported below.
        if (addedLp > 0)
        {
            CheckLoyaltyForPopup();
        }

        var game = App.Get.Game;
        // The cast drops the fraction, so 2.7 points are reported as 2. With no game loaded the
        // game id is empty.
        Events.LorvexLoyaltyEarned((int)addedLp, game.HasModel ? game.Model.GetGameID() : "", events);
    }

    private static void CheckLoyaltyForPopup()
    {
        // The totals come with the status, so without one neither cap can be checked.
        if (!LorvexUtil.Status.Is(out var status))
        {
            return;
        }

        // The lifetime cap concerns only players who are not signed in, and it is tested first:
        // one who has reached both caps gets just the lifetime popup. A signed-in player goes on
        // to the daily cap, which depends on the tier. Reaching a cap exactly is enough, and each
        // later addition above it queues a popup again, as nothing here remembers the last one.
        if (!LorvexUtil.IsLoggedIn(QSM.Get.GameServer.GetUserAccount()) && status.loyalty.lifetimeTotal >= (float)Config.LifetimeCap.Get())
        {
            ShowCapPopup(LorvexLifetimeCapPopup.CapType.Lifetime);
        }
        else if (status.loyalty.dailyTotal >= Config.GetDailyCap(status.lorvex.tier))
        {
            ShowCapPopup(LorvexLifetimeCapPopup.CapType.Daily);
        }
    }

    private static void ShowCapPopup(LorvexLifetimeCapPopup.CapType cap) =>
        QSM.Get.Popup.EnqueuePopup(new LorvexLifetimeCapPopup(cap, LorvexUtil.OnLoginToLorvexButtonClicked));

    /// <summary>
    /// Any store state other than ReadyToShow clears canOpenStore. The low-memory flag is read
    /// again with it, since either of them can enable the button.
    /// </summary>
    private void OnStoreStateChanged(ILoyaltyCenter.StoreState state) => SetMenuState(previous => previous with
    {
        canOpenStore = state == ILoyaltyCenter.StoreState.ReadyToShow,
        enableForLowMemoryDevice = LorvexUtil.EnableForLowMemoryDevice,
    });

    private void OnSunvestaStatusChanged(Option<SunvestaStatus> status)
    {
        // The event carries the status as the server sent it, even while the safety valve forbids showing it.
        var showable = status.Filter(known => known.loyalty.safetyValveIsOn);
        // A withheld status leaves the remembered balance alone but empties the one in the state,
        // so the sheet goes back to the last balance that it was allowed to show.
        Remember(showable);
        SetMenuState(previous => previous with { sunvestaStatus = showable });
    }

    private void Remember(Option<SunvestaStatus> status) =>
        status.IfSome(known => _lastKnownLoyaltyBalance = known.loyalty.currentBalance);

    /// <summary>
    /// Ignores the previous state and reads every source again. The OS check and the store's
    /// shut-off are read only here, so a change in them shows at the next opening. Six of the
    /// arguments are bools passed by position: swapping two still compiles, so keep the order of
    /// MenuState.
    /// </summary>
    private void SetInitialState() => SetMenuState(_ => new MenuState(
        LorvexUtil.Status,
        QSM.Get.GameServer.GetUserAccount(),
        QSM.Get.GameServer.IsConnected(),
        LorvexUtil.HasCorrectOSVersion,
        Config.LorvexTiersEnabled.Get(),
        QSM.Get.Sunvesta.LoyaltyCenter.CanOpenStore,
        QSM.Get.RemoteConfig.ShutOffRewardsStore.Get(),
        LorvexUtil.EnableForLowMemoryDevice));

    /// <summary>
    /// Changes to the state go through here, so that storing and drawing stay together. A mutator
    /// should copy the previous record with the fields that changed, as the handlers do, to keep
    /// what other handlers have set.
    /// </summary>
    private void SetMenuState(Func<MenuState, MenuState> mutator)
    {
        var previous = _menuState;
        _menuState = mutator(previous);

        // The menu is built with all its parts showing, so even a first state equal to the empty one is drawn.
        if (_menuState != previous || !_isDrawn)
        {
            _isDrawn = true;
            UpdateLayout(_menuState);
        }
    }

    private void UpdateLayout(MenuState state)
    {
        var isLoggedIn = LorvexUtil.IsLoggedIn(state.userAccount);

        _coinImage.SetGrayscale(state.isConnected ? 0 : 1);
        _coinImage.Refresh();
        // Offline, the balance stays in view if one has been known, beside a greyed coin.
        _loyaltyPoints.Shown(state.isConnected || _lastKnownLoyaltyBalance.IsSome());
        // The current status wins, then the remembered balance, then 0: with no status and 120
        // remembered, 120 is shown.
        var balance = state.sunvestaStatus.Map(known => known.loyalty.currentBalance).Or(_lastKnownLoyaltyBalance).UnwrapOr(0);
        _loyaltyPointsText.Set(LorvexArt.Amount(balance));
        _tierBadge.Shown(state.isConnected && state.tiersEnabled).SetStatus(state.sunvestaStatus);

        // At most one of these three notices shows: the OS warning when connected, and offline
        // either the warning or the plain text, depending on the tiers.
        _osWarning.Shown(state.isConnected && !state.hasCorrectOSVersion);
        _offlineWarning.Shown(!state.isConnected && state.tiersEnabled);
        _noInternetText.Shown(!state.isConnected && !state.tiersEnabled);
        _tierSection.Shown(state.tiersEnabled);
        // The card backs are disabled along with the rewards button, and offline as well.
        _tierCards.Show(state.sunvestaStatus, isLoggedIn, disabled: !state.isConnected || !state.ViewRewardsEnabled);

        Log.Info($"Rewards store is shut off: {state.rewardStoreIsDisabled}");
        _viewRewardsButton.Label.Set(state.rewardStoreIsDisabled ? "lorvexKillswitchButton" : "ViewRewards");
        // The tone follows the OS version alone, so a button that is still waiting for the store
        // keeps its reward colour while it cannot be pressed.
        _viewRewardsButton.SetTone(state.hasCorrectOSVersion ? Tone.Reward : Tone.Neutral);
        _viewRewardsButton.Interactable = state.ViewRewardsEnabled;
        _accountRow.SetLoggedIn(isLoggedIn);
        // Offline, the rewards button and the account row both go. With an unsuitable OS version
        // they go only if tiers are on; without tiers they stay, the rewards button disabled and
        // the sign-in button still usable.
        _bottomArea.Shown(state.isConnected && (state.hasCorrectOSVersion || !state.tiersEnabled));
        var viewRewardsRoom = !state.tiersEnabled ? (Space.XLarge, Space.Large) : isLoggedIn ? (Space.XLarge, Space.XLarge) : (Space.Large, Space.Large);
        // Without tiers the account row comes last and has no room of its own; the space below the
        // rewards button parts the two. With tiers the spacing depends on the sign-in, as does the
        // order set below.
        var accountRoom = !state.tiersEnabled ? (0, 0) : isLoggedIn ? (Space.Large, Space.Large) : (Space.XLarge, Space.XLarge);
        Around(_aboveViewRewards, _belowViewRewards, viewRewardsRoom);
        Around(_aboveAccount, _belowAccount, accountRoom);
        _headerIcon.Shown(state.tiersEnabled);

        // The card backs need a sign-in, so until there is one it comes first.
        (state.tiersEnabled && !isLoggedIn ? _viewRewardsParent : _accountParent).Node.SetAsLastSibling();
        SetDirty();
    }

    private static void Around(Box above, Box below, (float Above, float Below) rem)
    {
        above.Tall(rem.Above);
        below.Tall(rem.Below);
    }

    /// <summary>All that the menu is drawn from, but for the balance, which outlasts the status.</summary>
    private readonly record struct MenuState(
        Option<SunvestaStatus> sunvestaStatus,
        Option<UserAccount> userAccount,
        bool isConnected,
        bool hasCorrectOSVersion,
        bool tiersEnabled,
        bool canOpenStore,
        bool rewardStoreIsDisabled,
        bool enableForLowMemoryDevice)
    {
        /// <summary>
        /// The low-memory flag can stand in for a store that is not ready, but it does not outweigh
        /// the other two conditions: with the flag set and the store shut off, the result is false.
        /// </summary>
        public bool ViewRewardsEnabled => (canOpenStore || enableForLowMemoryDevice) && hasCorrectOSVersion && !rewardStoreIsDisabled;
    }
}
