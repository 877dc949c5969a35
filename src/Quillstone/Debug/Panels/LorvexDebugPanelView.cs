/*
 * Displays the loyalty program's live state and offers a few actions on it. Init subscribes to the
 * connection, account and store events, then calls the first two handlers itself with the current
 * values. Whether the program is enabled is polled on each update instead, through a watcher that
 * passes on changes only. That flag decides whether the controls or the switched-off note is
 * shown.
 */
using static QS.DebugKit;

namespace QS;

/// <summary>The state of the loyalty program, its connection and its account, and a way into the store by deep link.</summary>
public sealed class LorvexDebugPanelView : DebugPanel
{
    private const string OpenedFrom = "debug_menu";
    private const float CoinPulseScale = 1.2f;
    private const float CoinPulseSeconds = 2;
    private const float PressScale = 0.9f;
    private const float PressSeconds = 0.1f;

    private readonly VeltraneImage _coinImage = Kit.Icon(Icons.Coin, Palette.GoldText);
    private readonly ValueRow _sunvestaStatus = Value("Rewards platform");
    private readonly ValueRow _isConnectionStatusText = Value("Connection");
    private readonly ValueRow _accountStatusText = Value("Signed in as");
    private readonly VeltraneText _stateHistoryText = Readout("State history: ").Named("StateHistory");
    /// <summary>
    /// Has no action here because a field initializer can't refer to an instance method. The
    /// constructor attaches the click handler.
    /// </summary>
    private readonly LabelButton _forceLoginFacebookButton = Button("Mock Facebook Login", null);
    /// <summary>
    /// The click doesn't wait for the logout. The account row and the buttons change only when
    /// UserAccountChanged is raised.
    /// </summary>
    private readonly LabelButton _logOutLorvexButton = Button("Log out", () => QSM.Get.GameServer.Logout().Forget());
    private readonly KitTextField _deeplinkTypeInputField = Field("DeepLinkType", "Type");
    private readonly KitTextField _deeplinkSectionInputField = Field("DeepLinkSection", "Section");
    private readonly KitTextField _deeplinkElementIdInputField = Field("DeepLinkElementId", "Element id");
    private readonly Column _sunvestaEnabledParent;
    private readonly VeltraneText _sunvestaNotEnabledParent = Note("The loyalty program is switched off.").Centered();
    private readonly DebugUtil.ChangeWatcher<bool> _enabledWatcher = new();
    /// <summary>
    /// Grows by one entry with each store event received after Init, repeated states included.
    /// </summary>
    private readonly List<ILoyaltyCenter.StoreState> _awardsStoreStateHistory = [];
    private Tween? _press;

    public LorvexDebugPanelView()
    {
        _sunvestaStatus.Face.Node.AddChild(_coinImage);
        _forceLoginFacebookButton.Clicked += OnForceMockFacebookClicked;
        _sunvestaEnabledParent = Kit.Column(
            Buttons(2, _forceLoginFacebookButton, _logOutLorvexButton),
            Section(
                "Store",
                Buttons(3, _deeplinkTypeInputField, _deeplinkSectionInputField, _deeplinkElementIdInputField),
                Button("Open store", OpenStore),
                Kit.Card(_stateHistoryText))).Spaced(Space.Large);
        Body.Add(
            Kit.Rows(_sunvestaStatus, _isConnectionStatusText, _accountStatusText),
            _sunvestaEnabledParent,
            _sunvestaNotEnabledParent);
    }

    /// <summary>
    /// Meant to be called once: every call would add another set of handlers, and each store state
    /// would then be recorded twice.
    /// </summary>
    public void Init()
    {
        // Yoyo runs each second loop backwards, so the coin takes 2 seconds to grow to 1.2 and 2
        // to shrink back, a 4-second cycle without a jump.
        _coinImage.ScaleTo(CoinPulseScale, CoinPulseSeconds).Ease(Ease.InOutSine).Loops(Tween.Forever, LoopType.Yoyo);
        QSM.On.ConnectionStatusChanged += OnConnectionStatusChanged;
        QSM.On.UserAccountChanged += OnUserAccountChanged;
        QSM.On.LoyaltyCenter.StateChanged += OnAwardsStoreStateChanged;
        // The events report changes only, so the rows are filled from the current values here.
        // Otherwise they would stay blank until something changed.
        OnConnectionStatusChanged(QSM.Get.GameServer.IsConnected());
        OnUserAccountChanged(QSM.Get.GameServer.GetUserAccount());
        CheckEnabled();
    }

    protected override void OnUpdate() => CheckEnabled();

    /// <summary>
    /// Called on every update, but the layout and text are touched only when the watcher hands over
    /// a value.
    /// </summary>
    private void CheckEnabled() => _enabledWatcher.GetIfUpdated(QSM.Get.Sunvesta.IsEnabled()).IfSome(OnSunvestaStatusUpdate);

    private void OnSunvestaStatusUpdate(bool enabled)
    {
        UpdateLayout(enabled);
        _sunvestaStatus.SetText(enabled ? "enabled" : "disabled");
    }

    private void UpdateLayout(bool enabled)
    {
        _sunvestaEnabledParent.Shown(enabled);
        _sunvestaNotEnabledParent.Shown(!enabled);
    }

    private void OnConnectionStatusChanged(bool connected) =>
        _isConnectionStatusText.SetText(connected ? "Connected" : "Disconnected");

    private void OnUserAccountChanged(Option<UserAccount> account)
    {
        // With no account there is no session to inspect, so logging out is disabled and the rest
        // is skipped.
        if (!account.Is(out var known))
        {
            _logOutLorvexButton.Interactable = false;
            _accountStatusText.SetText("Account is not set");
            return;
        }

        // Logging out is offered only to an account with a Facebook session. An account without
        // one still shows its authentication type, with the button disabled.
        var hasFacebook = known.facebookSession.IsSome();
        _logOutLorvexButton.Interactable = hasFacebook;
        _forceLoginFacebookButton.Label.SetText(hasFacebook ? "Mock Facebook Logout" : "Mock Facebook Login");
        _accountStatusText.SetText($"{known.GetAuthType()}");
    }

    private void OnAwardsStoreStateChanged(ILoyaltyCenter.StoreState state)
    {
        // The whole line is rebuilt from the list each time. States A, then B, then A read "State
        // history: A -> B -> A".
        _awardsStoreStateHistory.Add(state);
        _stateHistoryText.SetText($"State history: {string.Join(" -> ", _awardsStoreStateHistory)}");
    }

    // The button only pulses. It is the face that does, because the button's own scale follows the pointer.
    private void OnForceMockFacebookClicked() => DoButtonAnim(_forceLoginFacebookButton.Face);

    private void DoButtonAnim(Node rect)
    {
        // A press during the animation first completes the old one, which brings the face back to
        // full size. Starting from a half-shrunk face, say 0.95, would make that the size it
        // returns to. The two loops go down to 0.9 and back, 0.2 seconds in all.
        _press?.Kill(complete: true);
        _press = rect.ScaleTo(PressScale, PressSeconds).Ease(Ease.InOutSine).Loops(2, LoopType.Yoyo);
    }

    private void OpenStore()
    {
        // The three fields are read at the moment of the click and passed on as typed, with no
        // check on their content. Both analytics counts are sent as 0.
        var page = new ILoyaltyCenter.OpenParams(
            OpenedFrom,
            _deeplinkTypeInputField.Field.Text,
            _deeplinkSectionInputField.Field.Text,
            _deeplinkElementIdInputField.Field.Text);
        QSM.Get.Sunvesta.LoyaltyCenter.OpenStore(page, new ILoyaltyCenter.AnalyticParams(0, 0), OpenedFrom);
    }
}
