/*
 * Decides whether the rewards status may be used, and owns the store manager that depends on that
 * answer. SetStatus saves what it is given and tells listeners; GetStatus passes the saved value
 * through a row of checks before handing it out. The store manager calls back into GetStatus, and
 * its events come here to be noted for crash reports.
 */
using static QS.ISunvesta;
using static QS.PersistedUtil;

namespace QS;

/// <summary>Holds the rewards status that the game server last reported, across launches, and the store's manager.</summary>
internal sealed class SunvestaManager : ISunvesta
{
    private readonly PersistedValue<Option<SunvestaStatus>> _sunvestaStatus =
        new("qs_sunvestamanager_status", () => Option.None, PersistenceProviderType.FileSystem, SaveStrategy.Automatic);

    private readonly RemoteConfig _remoteConfig;
    private readonly EventRegistry _eventRegistry;

    public SunvestaManager(RemoteConfig remoteConfig, EventRegistry registry)
    {
        (_remoteConfig, _eventRegistry) = (remoteConfig, registry);
        // Chosen once, so a later change of this setting has no effect on an existing instance.
        LoyaltyCenter = remoteConfig.UseLegacyLoyaltyCenterManager.Get()
            ? new LegacyLoyaltyCenterManager(this, registry)
            : new LoyaltyCenterManager(this, registry);

        registry.LoyaltyCenter.StateChanged += OnLoyaltyCenterStateChanged;
        registry.LoyaltyCenter.Opened += OnRewardStoreOpened;
        registry.LoyaltyCenter.Closed += OnRewardStoreClosed;
    }

    public ILoyaltyCenter LoyaltyCenter { get; }

    public bool IsEnabled() => _remoteConfig.IsLorvexConfigEnabled();

    /// <summary>
    /// The first failing check names the reason: disabled and offline together give
    /// RemotelyDisabledByVeltrane. A saved status is withheld while offline or while its
    /// safetyValveIsOn is false.
    /// </summary>
    public Result<SunvestaStatus, UnavailableReason> GetStatus()
    {
        if (!IsEnabled())
        {
            return UnavailableReason.RemotelyDisabledByVeltrane;
        }

        if (!QSM.Get.GameServer.IsConnected())
        {
            return UnavailableReason.NoServerConnection;
        }

        if (!_sunvestaStatus.Value.Is(out var status))
        {
            return UnavailableReason.NotYetCached;
        }

        return status.loyalty.safetyValveIsOn ? status : UnavailableReason.RemotelyDisabledBySunvesta;
    }

    public void SetStatus(Option<SunvestaStatus> status)
    {
        Log.Info($"SunvestaStatus: {ApiSerializer.Serialize(status)}");
        // Saved before the event, so a listener that calls GetStatus sees the new value. None
        // empties the cache, which then reads as NotYetCached.
        _sunvestaStatus.Update(status);
        _eventRegistry.RaiseSunvestaStatusChanged(status);
    }

    // The store's life goes only to the crash reports' keys.
    private static void OnLoyaltyCenterStateChanged(ILoyaltyCenter.StoreState newState) =>
        CrashlyticsCustomKeyManager.LoyaltyCenterState(newState);

    private static void OnRewardStoreOpened(ILoyaltyCenter.OpenParams openParams) => CrashlyticsCustomKeyManager.OpenRewardStore();

    private static void OnRewardStoreClosed(ILoyaltyCenter.CloseReason reason, string msg) =>
        CrashlyticsCustomKeyManager.CloseRewardStore();
}
