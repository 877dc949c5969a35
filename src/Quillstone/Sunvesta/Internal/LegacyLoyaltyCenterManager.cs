using Sunvesta.LoyaltyCenter;

using static QS.ILoyaltyCenter;

namespace QS;

/// <summary>The older manager of the rewards store: it saves no token, always preloads, and polls for the store's state.</summary>
internal sealed class LegacyLoyaltyCenterManager : LoyaltyCenterBase
{
    private readonly PingManager _pingManager = NewPingManager();

    // The ping's task, made once, since the upkeep runs every frame.
    private readonly Func<Task> _maintainStore;
    private GameServerManager? _gameServer;
    private StoreState _lastState;

    public LegacyLoyaltyCenterManager(SunvestaManager sunvestaManager, EventRegistry eventRegistry)
        : base(nameof(LegacyLoyaltyCenterManager), sunvestaManager, eventRegistry) =>
        _maintainStore = () => _gameServer is { } gameServer ? MaintainStoreAsync(gameServer) : Task.CompletedTask;

    protected override string LoggedBalance(double balance) => FormattableString.Invariant($"{(long)balance}");

    public override void Update(GameServerManager gameServer)
    {
        _gameServer = gameServer;
        MaintainStore();
    }

    public override void OpenStore(OpenParams openData, AnalyticParams analyticData, string openedFrom)
    {
        if (CanOpenStore)
        {
            // This manager reads the balance once the opening is raised, and reports and hands on whole points.
            ShowFromPreload(openData, analyticData, openedFrom, () => Math.Truncate(Balance));
        }
        else
        {
            Log.Error(NotReady);
        }
    }

    private void MaintainStore()
    {
        var state = ConvertStoreState(SvState);
        if (state != _lastState)
        {
            _lastState = state;
            StoreEvents.RaiseStateChanged(state);
        }

        if (Status.IsOk())
        {
            _pingManager.PingAsNecessary(SvState != StoreStates.Closed, _maintainStore);
        }
    }

    private async Task MaintainStoreAsync(GameServerManager gameServer)
    {
        Log.Info("Maintaining Store");
        if (gameServer.GetUserAccount().Is(out var account) && Status.Is(out var status))
        {
            (await gameServer.Api.GetSunvestaJwt(account)).IfOk(jwt => PreloadStore(jwt, status));
        }
    }

    private void PreloadStore(string jwt, SunvestaStatus svStatus) =>
        SvRewardsStore.StartStore(Configure(jwt, svStatus, shouldPreload: true));
}
