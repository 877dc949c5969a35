using static QS.ILoyaltyCenter;

namespace QS;

/// <summary>The older manager of the rewards store: it saves no token, always preloads, and polls for the store's state.</summary>
internal sealed class LegacyLoyaltyCenterManager(SunvestaManager sunvestaManager, EventRegistry eventRegistry)
    : LoyaltyCenterBase(nameof(LegacyLoyaltyCenterManager), sunvestaManager, eventRegistry)
{
    private readonly PingManager _pingManager = NewPingManager();
    private StoreState _lastState;

    // This manager reports and hands on whole points.
    protected override double OpenedBalance => Math.Truncate(Balance);

    public override void Update(GameServerManager gameServer) => MaintainStore(gameServer);

    public override void OpenStore(OpenParams openData, AnalyticParams analyticData, string openedFrom)
    {
        if (CanOpenStore)
        {
            ShowFromPreload(openData, analyticData, openedFrom);
        }
        else
        {
            Log.Error(NotReady);
        }
    }

    private void MaintainStore(GameServerManager gameServer)
    {
        var state = ConvertStoreState(SvState);
        if (state != _lastState)
        {
            _lastState = state;
            StoreEvents.RaiseStateChanged(state);
        }

        if (Status.IsOk())
        {
            _pingManager.PingAsNecessary(
                SvState != StoreStates.Closed, (Center: this, Server: gameServer), static my => my.Center.MaintainStoreAsync(my.Server));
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
