/*
 * Shows the rewards status and the user account, and gives buttons to send events, open the store
 * and sign in. The status and account are polled on each update, and watchers let only changes
 * through to the texts and buttons. The store button follows the store's state event instead,
 * which Init subscribes to and the panel's destruction releases.
 */
using static QS.DebugKit;

namespace QS;

/// <summary>Watches the rewards status and the account, sends test earn events, opens the store and starts the sign-ins.</summary>
public sealed class ServerPanelView : DebugPanel
{
    private const string OpenedFrom = "server_panel";
    private const string NoAccountYet = "User is not anonymously logged in yet...";

    private static readonly TimeSpan NormalTimeout = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan QuickTimeout = TimeSpan.FromMilliseconds(100);

    private readonly DebugUtil.ChangeWatcher<Result<SunvestaStatus, ISunvesta.UnavailableReason>> _svStatusWatcher = new();
    private readonly DebugUtil.ChangeWatcher<Option<UserAccount>> _accountWatcher = new();
    private readonly VeltraneText _sunvestaStatusText = Readout().Named("SunvestaStatus");
    private readonly VeltraneText _accountText = Readout().Named("AccountText");
    /// <summary>
    /// Created in the constructor because its action is an instance method, which a field
    /// initializer can't refer to.
    /// </summary>
    private readonly LabelButton _showStoreButton;
    private readonly LabelButton _facebookLoginButton = Button(NoAccountYet, () => Server.LoginWithFacebook(OpenedFrom).Forget());
    private readonly LabelButton _appleLoginButton = Button(NoAccountYet, () => Server.LoginWithApple(OpenedFrom).Forget());
    /// <summary>
    /// Keeps the last counts obtained. Both stay at -1, and are sent so, until OpenStore is given a
    /// getter for them.
    /// </summary>
    private ILoyaltyCenter.AnalyticParams _analyticParams = new(totalGamesPlayed: -1, gamesWithLorvex: -1);

    public ServerPanelView()
    {
        _showStoreButton = Button("Loyalty Center", OpenStore).Named("ShowStore");
        Body.Add(
            Kit.Rows(new DebugDropdownView().Init("Environment (inert)", ["Default"])),
            Section(
                "Rewards",
                Kit.Card(_sunvestaStatusText),
                Buttons(
                    2,
                    Button("Send earn event", () => SendGameEvent(NormalTimeout)),
                    Button("Send, 100 ms time-out", () => SendGameEvent(QuickTimeout))),
                _showStoreButton),
            Section("Account", Kit.Card(_accountText), _facebookLoginButton, _appleLoginButton));
    }

    /// <summary>
    /// Looked up again on each use, as is Store, so the panel holds no reference of its own to
    /// either service.
    /// </summary>
    private static IGameServer Server => QSM.Get.GameServer;

    private static ILoyaltyCenter Store => QSM.Get.Sunvesta.LoyaltyCenter;

    public void Init()
    {
        // Kept in a local so that the handler is removed from the same object it was added to.
        var events = QSM.On.LoyaltyCenter;
        events.StateChanged += OnStoreStateChanged;
        WhenDestroyed(() => events.StateChanged -= OnStoreStateChanged);
    }

    protected override void OnUpdate()
    {
        // Both values are fetched on each update, but the texts are rebuilt only when a watcher
        // reports a change.
        _svStatusWatcher.GetIfUpdated(QSM.Get.Sunvesta.GetStatus()).IfSome(UpdateSunvestaStatus);
        _accountWatcher.GetIfUpdated(Server.GetUserAccount()).IfSome(UpdateAccount);
    }

    private static void SendGameEvent(TimeSpan timeout)
    {
        // Pushing only queues the event and sending delivers what is queued, so the order matters.
        // The outcome is ignored: the callback is empty, and the two buttons differ only in the
        // timeout they pass, 5 seconds or 100 milliseconds.
        Server.PushGameEvent(new GameEvent("EARN_METHOD_COMPLETE_GAME"));
        Server.SendPushedGameEvents(_ => { }, timeout);
    }

    /// <summary>
    /// The error is unwrapped only on the branch where the result holds no status.
    /// </summary>
    private void UpdateSunvestaStatus(Result<SunvestaStatus, ISunvesta.UnavailableReason> result) =>
        _sunvestaStatusText.SetText(result.Is(out var status) ? $"{status}" : $"Sunvesta Unavailable: {result.UnwrapError()}");

    private void UpdateAccount(Option<UserAccount> account)
    {
        var exists = account.Is(out var known);
        _accountText.SetText(exists ? $"{known}" : "No Account");
        // Both sign-ins need an existing account. Until there is one, the buttons are disabled and
        // their captions give the reason.
        _facebookLoginButton.Interactable = _appleLoginButton.Interactable = exists;
        _facebookLoginButton.Label.SetText(exists ? "Facebook Login" : NoAccountYet);
        _appleLoginButton.Label.SetText(exists ? "Apple Login" : NoAccountYet);
    }

    private void OnStoreStateChanged(ILoyaltyCenter.StoreState state)
    {
        // The state passed in isn't used. The event serves as a signal to ask the store again
        // whether it can open and which SDK version it has, so the caption has no version before
        // the first event.
        _showStoreButton.Interactable = Store.CanOpenStore;
        _showStoreButton.Label.SetText($"Loyalty Center (v{Store.SdkVersion})");
    }

    private void OpenStore()
    {
        // The counts are refreshed just before opening. Without a getter, those from the last
        // opening are used again.
        Server.GetAnalyticParamsGetter().IfSome(getParams => _analyticParams = getParams());
        Store.OpenStore(new ILoyaltyCenter.OpenParams("ServerPanel", "", "", ""), _analyticParams, OpenedFrom);
    }
}
