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

    private static readonly TaggedLog Log = new("LORVEXMenuView");

    private readonly VeltraneImage _coinImage = LorvexArt.Point(68);
    private readonly VeltraneText _loyaltyPointsText = Kit.Text(Phrase.Empty, TypeScale.Display, Palette.OnFelt).Named("Balance");
    private readonly Column _loyaltyPoints;
    private readonly TierBadgeButton _tierBadge = new(size: 72);
    private readonly Row _osWarning = LorvexArt.OSWarning();
    private readonly Row _offlineWarning = LorvexArt.OfflineWarning();
    private readonly VeltraneText _noInternetText = Kit.Body("LorvexNoInternet").Centered();
    private readonly Column _waysToEarn = Kit.Section("LorvexWaysToEarn", Kit.Rows(
        new ListRow("LorvexEarnWin", Icons.Trophy, null), new ListRow("LorvexEarnDaily", Icons.CalendarCheck, null)));

    private readonly TierCardRow _tierCards = new();
    private readonly Column _tierSection;
    private readonly LabelButton _viewRewardsButton = Kit.RewardButton("ViewRewards", LorvexUtil.OnViewRewardsClicked, Icons.Store);
    private readonly AccountRow _accountRow = new();
    private readonly Column _bottomArea;
    private readonly SheetFrame _sheet;
    private Option<double> _lastKnownLoyaltyBalance;
    private MenuState _menuState;

    public LORVEXMenuViewV2()
    {
        _loyaltyPoints = Kit.Column(_loyaltyPointsText, Kit.Text("LorvexPoints", TypeScale.Label, Palette.OnFelt)).Spaced(0);
        var standing = Kit.Row(_coinImage, _loyaltyPoints.Grow(), _tierBadge).Spaced(Space.Large).Justified(Align.Center);
        _tierSection = Kit.Section("LorvexTierCardBacks", _tierCards);
        _bottomArea = Kit.Column(_viewRewardsButton, _accountRow).Spaced(Space.Large);
        Content = _sheet = Kit.Sheet(
                "LorvexTitle",
                null,
                Kit.Banner(standing.Padded(Space.Tiny, Space.Small)),
                _osWarning,
                _offlineWarning,
                _noInternetText,
                _tierSection,
                _waysToEarn,
                _bottomArea,
                Kit.TextButton("LorvexLearnMore", OnLearnMoreClicked))
            .WithLeading(Kit.IconButton("LorvexHelp", Icons.Help, OnHelpClicked))
            .Closes(MenuType.LORVEX);
    }

    private static RemoteConfig Config => App.Get.RemoteConfigClient;

    public void Init()
    {
        var events = QSM.On;
        events.LoyaltyCenter.StateChanged += OnStoreStateChanged;
        events.LoyaltyCenter.OnLpAdded += OnLpAdded;
        events.SunvestaStatusChanged += OnSunvestaStatusChanged;
        events.ConnectionStatusChanged += connected => SetMenuState(_menuState with { isConnected = connected });
        events.UserAccountChanged += account => SetMenuState(_menuState with { userAccount = account });
        if (DeviceUtil.IsDebugMenu)
        {
            DebugConfigOverrideManager.OnOverridesChanged +=
                () => SetMenuState(_menuState with { tiersEnabled = Config.LorvexTiersEnabled.Get() });
        }

        UpdateLayout(_menuState);
    }

    public override void SlideUp()
    {
        QSM.Get.GameServer.RefreshSunvestaStatusWithCurrentUserAccount().Forget();
        Remember(LorvexUtil.Status);
        SetInitialState();
        _sheet.Scroll.SnapToScrollPercent(0);
        base.SlideUp();
    }

    public void ShowLoginPopup() => LorvexUtil.OnLoginToLorvexButtonClicked();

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
        if (addedLp > 0)
        {
            CheckLoyaltyForPopup();
        }

        var game = App.Get.Game;
        Events.LorvexLoyaltyEarned((int)addedLp, game.HasModel ? game.Model.GetGameID() : "", events);
    }

    private static void CheckLoyaltyForPopup()
    {
        if (!LorvexUtil.Status.Is(out var status))
        {
            return;
        }

        if (!LorvexUtil.IsLoggedIn(QSM.Get.GameServer.GetUserAccount()) && status.loyalty.lifetimeTotal >= Config.LifetimeCap.Get())
        {
            ShowCapPopup(LorvexLifetimeCapPopup.CapType.Lifetime);
        }
        else if (status.loyalty.dailyTotal >= Config.GetDailyCap(status.lorvex.tier))
        {
            ShowCapPopup(LorvexLifetimeCapPopup.CapType.Daily);
        }
    }

    // Points can arrive while the loading screen is still up, and no popup may show before it has gone.
    private static void ShowCapPopup(LorvexLifetimeCapPopup.CapType cap) => QSM.Get.CallAfter(
        InitStep.Finished, () => QSM.Get.Popup.EnqueuePopup(new LorvexLifetimeCapPopup(cap, LorvexUtil.OnLoginToLorvexButtonClicked)));

    private void OnStoreStateChanged(ILoyaltyCenter.StoreState state) => SetMenuState(_menuState with
    {
        canOpenStore = state == ILoyaltyCenter.StoreState.ReadyToShow,
        enableForLowMemoryDevice = LorvexUtil.EnableForLowMemoryDevice,
    });

    private void OnSunvestaStatusChanged(Option<SunvestaStatus> status)
    {
        // The event carries the status as the server sent it, even while the safety valve forbids showing it.
        var showable = status.Filter(known => known.loyalty.safetyValveIsOn);
        Remember(showable);
        SetMenuState(_menuState with { sunvestaStatus = showable });
    }

    private void Remember(Option<SunvestaStatus> status) =>
        status.IfSome(known => _lastKnownLoyaltyBalance = known.loyalty.currentBalance);

    private void SetInitialState() => SetMenuState(new MenuState(
        LorvexUtil.Status,
        QSM.Get.GameServer.GetUserAccount(),
        QSM.Get.GameServer.IsConnected(),
        LorvexUtil.HasCorrectOSVersion,
        Config.LorvexTiersEnabled.Get(),
        QSM.Get.Sunvesta.LoyaltyCenter.CanOpenStore,
        QSM.Get.RemoteConfig.ShutOffRewardsStore.Get(),
        LorvexUtil.EnableForLowMemoryDevice));

    private void SetMenuState(MenuState state)
    {
        if (state != _menuState)
        {
            _menuState = state;
            UpdateLayout(state);
        }
    }

    private void UpdateLayout(MenuState state)
    {
        var isLoggedIn = LorvexUtil.IsLoggedIn(state.userAccount);
        MinRemHeight = state.tiersEnabled ? HeightWithTiersRem : MinHeightRem;
        MaxRemHeight = state.tiersEnabled ? HeightWithTiersRem : UnlimitedHeightRem;

        _coinImage.SetGrayscale(state.isConnected ? 0 : 1);
        _coinImage.Refresh();
        _loyaltyPoints.Shown(state.isConnected || _lastKnownLoyaltyBalance.IsSome());
        _loyaltyPointsText.Set(LorvexArt.Amount(_lastKnownLoyaltyBalance.UnwrapOr(0)));
        _tierBadge.Shown(state.isConnected && state.tiersEnabled).SetStatus(state.sunvestaStatus);

        _osWarning.Shown(state.isConnected && !state.hasCorrectOSVersion);
        _offlineWarning.Shown(!state.isConnected && state.tiersEnabled);
        _noInternetText.Shown(!state.isConnected && !state.tiersEnabled);
        _waysToEarn.Shown(!state.tiersEnabled);
        _tierSection.Shown(state.tiersEnabled);
        _tierCards.Show(state.sunvestaStatus, isLoggedIn, disabled: !state.isConnected || !state.ViewRewardsEnabled);

        Log.Info($"Rewards store is shut off: {state.rewardStoreIsDisabled}");
        _viewRewardsButton.Label.Set(state.rewardStoreIsDisabled ? "lorvexKillswitchButton" : "ViewRewards");
        _viewRewardsButton.SetTone(state.hasCorrectOSVersion ? Tone.Reward : Tone.Neutral);
        _viewRewardsButton.Interactable = state.ViewRewardsEnabled;
        _accountRow.SetLoggedIn(isLoggedIn);
        _bottomArea.Shown(state.isConnected && (state.hasCorrectOSVersion || !state.tiersEnabled));

        // The card backs need a sign-in, so until there is one it comes first.
        (state.tiersEnabled && !isLoggedIn ? _viewRewardsButton.Node : _accountRow.Node).SetAsLastSibling();
        SetDirty();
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
        public bool ViewRewardsEnabled => (canOpenStore || enableForLowMemoryDevice) && hasCorrectOSVersion && !rewardStoreIsDisabled;
    }
}
