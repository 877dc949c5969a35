/*
 * Runs two recurring jobs from Update: one fetches a login token, the other preloads the store
 * with it. The token lives in _qs_sunvestaJwt, which both jobs share: UpdateJWT clears and refills
 * it, and preloading waits until it holds something. OpenStore then shows the preloaded store, or
 * on a low-memory device, where nothing is preloaded, starts it on the spot. Update has to run
 * first, since it supplies the game server that the token job needs.
 */
using Sunvesta.LoyaltyCenter;

using static QS.ILoyaltyCenter;
using static QS.PersistedUtil;

namespace QS;

/// <summary>Keeps a login token for the rewards store, and keeps the store loaded while it is closed, so that it opens at once.</summary>
internal sealed class LoyaltyCenterManager : LoyaltyCenterBase
{
    private readonly PingManager _rewardsStorePreloadPingManager = NewPingManager();
    private readonly PingManager _jwtPingManager = NewPingManager();

    /// <summary>
    /// Saved to the file system, so a token from an earlier launch can be used again while it is
    /// still valid.
    /// </summary>
    private readonly PersistedValue<Option<JWTData>> _qs_sunvestaJwt =
        new(CredentialStore.RewardsTokenKey, () => Option.None, PersistenceProviderType.FileSystem, SaveStrategy.Automatic);

    // The pings' tasks, made once, since the upkeep runs every frame.
    private readonly Func<Task> _updateJwt;
    private readonly Func<Task> _preloadStore;
    private GameServerManager? _gameServer;

    public LoyaltyCenterManager(SunvestaManager sunvestaManager, EventRegistry eventRegistry)
        : base(nameof(LoyaltyCenterManager), sunvestaManager, eventRegistry)
    {
        _updateJwt = () => _gameServer is { } gameServer ? UpdateJWT(gameServer) : Task.CompletedTask;
        // Reads the token when the job runs, not when the delegate is made, so it gets the latest
        // one.
        _preloadStore = () => _qs_sunvestaJwt.Value.Is(out var token) ? PreloadStore(token.jwt) : Task.CompletedTask;
        // The token belongs to the account it was fetched for. Clearing it makes NeedsNewJwt true,
        // so a later Update asks for another; the loaded store itself is not touched here.
        eventRegistry.UserAccountChanged += _ => _qs_sunvestaJwt.Update(Option.None);
    }

    private static bool ShutOffRewardStore => QSM.Get.RemoteConfig.ShutOffRewardsStore.Get();

    /// <summary>
    /// Without a memory analyzer the device counts as having enough memory, and the store is
    /// preloaded.
    /// </summary>
    private static bool DisablePreloadForLowMemoryDevice =>
        QSM.Get.MemoryAnalyzer.Is(out var analyzer) && analyzer.IsLowMemoryDevice();

    /// <summary>
    /// Just the Closed state asks for a load; a store that is preloading, ready or showing is left
    /// alone.
    /// </summary>
    private bool NeedsPreload => SvState == StoreStates.Closed && !DisablePreloadForLowMemoryDevice;

    /// <summary>
    /// True for a missing token and for one within 300 seconds of its expiry: with exp at 10000, a
    /// clock at 9700 already asks for a new one.
    /// </summary>
    private bool NeedsNewJwt => !(_qs_sunvestaJwt.Value.Is(out var token) && token.IsValid);

    public override void Update(GameServerManager gameServer)
    {
        // Without a usable status neither job is pinged; the token and any loaded store stay as
        // they are.
        if (Status.IsError())
        {
            return;
        }

        _gameServer = gameServer;
        // The first argument says that the job has nothing to do, hence the negation here and
        // below.
        _jwtPingManager.PingAsNecessary(!NeedsNewJwt, _updateJwt);
        if (!ShutOffRewardStore && _qs_sunvestaJwt.Value.IsSome())
        {
            _rewardsStorePreloadPingManager.PingAsNecessary(!NeedsPreload, _preloadStore);
        }
    }

    public override void OpenStore(OpenParams openData, AnalyticParams analyticData, string openedFrom)
    {
        // Read before the opening is raised, whose listeners may change the status meanwhile.
        var balance = Balance;
        if (ShutOffRewardStore)
        {
            Log.Error("this function should never be called if the Reward Store is shut off");
        }
        else if (CanOpenStore)
        {
            Log.Info("Opening store from Preload");
            ShowFromPreload(openData, analyticData, openedFrom, () => balance);
        }
        else if (!DisablePreloadForLowMemoryDevice)
        {
            Log.Error(NotReady);
        }
        else
        {
            Log.Info("Opening store for a Low Memory Device, store was not preloaded");
            // Both are needed to start the store; if either is missing, nothing is reported as
            // opened.
            if (_qs_sunvestaJwt.Value.Is(out var token) && Status.Is(out var status))
            {
                ReportOpened(openData, analyticData, openedFrom, openedFromPreload: false, () => balance);
                // Nothing is preloaded on this route, so the page travels in the start data and
                // not through ShowStoreFromPreload.
                LoadStore(token.jwt, status, shouldPreload: false, openData);
            }
        }
    }

    /// <summary>For a change of account: the loaded store is logged in as the old one.</summary>
    public void ResetStore()
    {
        Log.Info("Resetting store");
        SvRewardsStore.Dispose();
        SvRewardsStore = new HtmlRewardsStore();
    }

    private async Task UpdateJWT(GameServerManager gameServer)
    {
        Log.Info("Fetching new JWT...");
        Assert.True(NeedsNewJwt, "UpdateJWT should only be called when the JWT is invalid");
        // Cleared before the request, so every early return below leaves no token, and NeedsNewJwt
        // stays true for a later attempt.
        _qs_sunvestaJwt.Update(Option.None);
        if (!gameServer.GetUserAccount().Is(out var account))
        {
            Log.Info("No user account found, cannot fetch JWT.");
            return;
        }

        var fetched = await gameServer.Api.GetSunvestaJwt(account);
        if (!fetched.Is(out var jwt))
        {
            Log.Info($"Failed to fetch JWT: {fetched.UnwrapError()}");
            return;
        }

        // The claims are stored beside the token because IsValid takes the expiry from them; a
        // token that can't be read is dropped.
        var read = JwtUtil.ReadClaims(jwt);
        if (!read.Is(out var claims))
        {
            Log.Error($"Failed to read JWT claims: {read.UnwrapError()}");
            return;
        }

        _qs_sunvestaJwt.Update(new JWTData(jwt, claims));
        Log.Info("Fetched a new JWT");
    }

    private Task PreloadStore(string jwt)
    {
        Log.Info("Preloading Store...");
        Status.IfOk(status => LoadStore(jwt, status, shouldPreload: true, OpenParams.FrontPage));
        // StartStore is not awaited: the task is complete at once, and progress arrives through
        // the state handler.
        return Task.CompletedTask;
    }

    private void LoadStore(string jwt, SunvestaStatus svStatus, bool shouldPreload, OpenParams openParams)
    {
        var threading = QSM.Get.Threading;
        // State changes are pushed by the SDK and moved to the main thread before StateChanged is
        // raised.
        SvRewardsStore.StartStore(Configure(jwt, svStatus, shouldPreload)
            .WithDeepLink(openParams.deepLinkType, openParams.deepLinkSection, openParams.deepLinkElementId)
            .WithStateChangeHandler(state => threading.RunOnMainThread(() => StoreEvents.RaiseStateChanged(ConvertStoreState(state)))));
    }
}
