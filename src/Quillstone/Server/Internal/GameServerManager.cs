/*
 * Holds the device's account and the queue of earn events, and makes the server calls that keep
 * the account and its rewards status current. MaintainConnection passes MaintainConnectionAsync to
 * the ping manager, together with whether account and status are both in place. A run creates an
 * anonymous account if there is none; otherwise it refreshes a status that is in error and syncs
 * once. Creating an account and signing in both end in UpdateAccount, which drops the old session
 * and status and starts a new run. Statuses from the server pass through SetStatusOf, which
 * ignores those of another account.
 */
using QS.Server;
using static QS.PersistedUtil;

namespace QS;

/// <summary>Keeps the device's account and its rewards status, and gets them back whenever either is missing.</summary>
internal sealed partial class GameServerManager : IGameServer
{
    private const float DefaultPingPeriodSeconds = 60;

    private static readonly TaggedLog Log = new("Game Server");

    private readonly ConnectionStatus _connectionStatus = new(consecutiveErrorsUntilDisconnected: 1);

    private readonly PersistedValue<Option<UserAccount>> _userAccount = new(
        CredentialStore.UserAccountKey, LegacyUserAccountLoader.Load, PersistenceProviderType.FileSystem, SaveStrategy.Automatic);

    private readonly EventRegistry _eventRegistry;
    private readonly SunvestaManager _sunvesta;
    private readonly GameEventManager _gameEvents;
    private readonly FacebookManager _facebookManager;
    private readonly AppleManager _appleManager;
    private readonly PingManager _pingManager;
    private readonly Func<Task> _maintainConnection;
    private List<GameEvent> _refreshGameEvents = [];
    private bool _hasSyncedSunvesta;

    public GameServerManager(RemoteConfig remoteConfig, SunvestaManager sunvesta, EventRegistry eventRegistry)
    {
        (_sunvesta, _eventRegistry) = (sunvesta, eventRegistry);
        // The Api has to exist before the event, Facebook and Apple managers below, which are
        // built on it.
        Api = new ServerApi(remoteConfig, _connectionStatus, eventRegistry);
        _pingManager = CreatePingManager(remoteConfig);
        // The delegate is kept in a field because MaintainConnection passes it every frame, and
        // converting the method each time would allocate.
        _maintainConnection = MaintainConnectionAsync;
        _gameEvents = new GameEventManager(Api);
        _facebookManager = new FacebookManager(Api, QSM.Get.Platform.SocialLogin);
        _appleManager = new AppleManager(Api, QSM.Get.Platform.AppleSignIn);
        EncryptPlainCredentials();

        _connectionStatus.OnConnectionStatusChanged += eventRegistry.RaiseConnectionStatusChanged;
        eventRegistry.LoyaltyCenter.Opened += OnStoreOpened;
        eventRegistry.LoyaltyCenter.Closed += OnStoreClosed;
    }

    public ServerApi Api { get; }

    public bool HasRefreshedSunvesta { get; private set; }

    public bool IsConnected() => _connectionStatus.IsConnected();

    public Option<UserAccount> GetUserAccount() => _userAccount.Value;

    /// <summary>
    /// The list is kept by reference and isn't emptied after a refresh, so the same events go out
    /// with the next one, and a change that the caller makes to the list shows there too.
    /// </summary>
    public void SetRefreshGameEvents(List<GameEvent> gameEvents) => _refreshGameEvents = gameEvents;

    /// <summary>Call every frame.</summary>
    public void MaintainConnection() =>
        _pingManager.PingAsNecessary(GetUserAccount().IsSome() && _sunvesta.GetStatus().IsOk(), _maintainConnection);

    public Task RefreshSunvestaStatusWithCurrentUserAccount() =>
        GetUserAccount().Is(out var account) ? RefreshSunvestaStatus(account) : Task.CompletedTask;

    public void PushGameEvent(GameEvent gameEvent)
    {
        if (_sunvesta.IsEnabled())
        {
            Log.Info($"Pushing game event: {gameEvent.Name}");
            _gameEvents.Push(gameEvent);
        }
    }

    public void SendPushedGameEvents(Action<Result<GameEvent.Response, GameEvent.Error>> onResponse, TimeSpan timeout)
    {
        if (_gameEvents.isEmpty())
        {
            Log.Info("No game events to send");
        }
        else if (GetUserAccount().Is(out var account) && _sunvesta.IsEnabled())
        {
            Log.Info("Sending game events");
            // The account is captured here, so an answer that arrives after a change of account is
            // matched against the one that sent the events. If there is no account or the program
            // is off, this branch is skipped and the events stay queued.
            _gameEvents.SendAndUpdateSunvestaStatus(account, onResponse, timeout, status => SetStatusOf(account, status));
        }
    }

    /// <summary>
    /// The pattern needs at least one element, so a cached value that is null or empty gives a
    /// single period of 60 seconds.
    /// </summary>
    private static PingManager CreatePingManager(RemoteConfig remoteConfig) =>
        new(remoteConfig.GameServerPingPeriodsSeconds.GetCached() is [_, ..] periods ? periods : [DefaultPingPeriodSeconds]);

    private async Task MaintainConnectionAsync()
    {
        Log.Info("Maintaining Connection");
        if (!GetUserAccount().Is(out var account))
        {
            await CreateAndCacheAnonymousAccount();
            // Nothing more to do in this run: a successful creation has started another one
            // through UpdateAccount, and after a failure there is no account to refresh.
            return;
        }

        if (_sunvesta.GetStatus().IsError())
        {
            await RefreshSunvestaStatus(account);
        }

        if (!_hasSyncedSunvesta)
        {
            // Set before the await, so that an overlapping run doesn't start a second sync. A sync
            // that fails isn't repeated from here, but opening the store syncs again.
            _hasSyncedSunvesta = true;
            await SyncSunvesta();
        }
    }

    private async Task CreateAndCacheAnonymousAccount()
    {
        Log.Info("Attempting to create anonymous account");
        (await Api.CreateAccountAnonymous()).IfOk(account => UpdateAccount(account));
    }

    private void UpdateAccount(Option<UserAccount> newAccount)
    {
        Log.Info("Updating Account");
        // The account is stored first because the steps below depend on it:
        // MaintainConnectionAsync reads it back, and listeners to the change event find the new
        // one in place.
        _userAccount.Update(newAccount);
        // Session and status belong to the old account and have to go before the new run asks for
        // the new account's.
        Api.ResetSession();
        _sunvesta.SetStatus(Option.None);
        (_sunvesta.LoyaltyCenter as LoyaltyCenterManager)?.ResetStore();
        MaintainConnectionAsync().Forget();
        _eventRegistry.RaiseUserAccountChanged(newAccount);
    }

    private async Task RefreshSunvestaStatus(UserAccount account)
    {
        Log.Info("Attempting to Refresh Sunvesta Status");
        // The status comes back with a submitted bundle, so a request goes out even when the list
        // of refresh events is empty. On failure nothing is changed, and a status still in error
        // is tried again in a later run.
        if ((await Api.SubmitGameEventBundle(account, _refreshGameEvents)).Is(out var answer))
        {
            SetStatusOf(account, answer.sunvestaStatus);
            HasRefreshedSunvesta = true;
        }
    }

    private async Task SyncSunvesta()
    {
        if (GetUserAccount().Is(out var account))
        {
            Log.Info("Attempting to sync Sunvesta Status");
            (await Api.SyncSunvestaStatus(account)).IfOk(status => SetStatusOf(account, status));
        }
    }

    // A slow answer about an account that has been replaced since would show its points as the new one's.
    private void SetStatusOf(UserAccount account, Option<SunvestaStatus> status)
    {
        // Only the user id is compared, so an answer still counts if the same user's tokens have
        // changed in the meantime.
        if (GetUserAccount().Is(out var current) && current.userId == account.userId)
        {
            _sunvesta.SetStatus(status);
        }
    }

    private void OnStoreOpened(ILoyaltyCenter.OpenParams openParams) => SyncSunvesta().Forget();

    /// <summary>
    /// The store can close because it needs a sign-in, which then starts here and brings a new
    /// status through UpdateAccount if it succeeds. For other reasons a sync picks up what changed
    /// while the store was open.
    /// </summary>
    private void OnStoreClosed(ILoyaltyCenter.CloseReason reason, string msg) => (reason switch
    {
        ILoyaltyCenter.CloseReason.SocialAuthRequiredApple => LoginWithApple(StartedFromStore),
        ILoyaltyCenter.CloseReason.SocialAuthRequiredFacebook => LoginWithFacebook(StartedFromStore),
        _ => SyncSunvesta(),
    }).Forget();
}
