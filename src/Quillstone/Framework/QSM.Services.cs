/*
 * Holds the services that the app reaches through QSM and guards those that start-up makes later.
 * The getter of a late service passes its field through Started, which throws while the field is
 * null and names the property and the step reached. ServiceSetup.PreLoad sets most of them,
 * StartupSequence sets AppsFlyer and Ads after the consent wait, and StartGameServer makes the
 * last two in PostRemoteConfig. Code that may run earlier tests the nullable fields, HasAds,
 * HasPersistence or StartedThreading, none of which throws.
 */
using QS.Debug;
using QS.Internal;
using QS.StaticConfig;

namespace QS;

// The services, by when they come to exist. Reading one too early throws an error that names it.
public sealed partial class QSM
{
    /// <summary>
    /// These are declared by hand, where other services use the field keyword, so that members can
    /// test them for null or use their concrete type without passing through Started.
    /// </summary>
    private ThreadingService? _threading;
    private QSSaveData? _saveData;
    private IPersistenceManager? _persistence;
    private AdController? _ads;
    private SunvestaManager? _sunvesta;
    private GameServerManager? _gameServer;
    private Option<MemoryAnalyzer> _memoryAnalyzer;

    // From construction.
    public PlatformServices Platform { get; }

    public DebugController Debug { get; } = new();

    public SocialsController Socials { get; } = new();

    /// <summary>
    /// Looked up on the node at each read and added if missing, so it is not one fixed instance: a
    /// destroyed detector is replaced at the next read.
    /// </summary>
    public PushNotificationToggledDetector PushNotificationToggledDetector => Node.GetOrAdd<PushNotificationToggledDetector>();

    public ISoundController Sound { get; } = new SoundController();

    public PopupController Popup { get; } = new();

    public QSLoadingScreenView LoadingScreen { get; } = new();

    public GlobalErrorHandler GlobalErrorHandler { get; } = new();

    public SaveFailedPopup.Notice SaveFailedNotice { get; } = new();

    public RemoteConfigWarnings RemoteConfigWarnings { get; } = new();

    public DarkModeDetector DarkMode { get; }

    public GameServicesController GameServices { get; }

    public string DefaultButtonSound => "button";

    public string DefaultToggleSound => "toggle";

    // From PreLoad.
    public ThreadingService Threading { get => Started(_threading); internal set => _threading = value; }

    /// <summary>
    /// Started receives the property's name through CallerMemberName, so a read that comes too
    /// early reports QSM.Registry without the name being written here.
    /// </summary>
    public EventRegistry Registry { get => Started(field); internal set; }

    public AppConfig AppConfig { get => Started(field); internal set; }

    public IRemoteConfigProvider RemoteConfigProvider { get => Started(field); internal set; }

    public RemoteConfig RemoteConfig { get => Started(field); internal set; }

    public IAbTestManager AbTests { get => Started(field); internal set; }

    public QSSaveData SaveData { get => Started(_saveData); internal set => _saveData = value; }

    public IAnalyticsManager Analytics { get => Started(field); internal set; }

    public IPersistenceManager Persistence { get => Started(_persistence); internal set => _persistence = value; }

    public IAssetManager AssetManager { get => Started(field); internal set; }

    public ILocalizationManager Localization { get => Started(field); internal set; }

    public GestureManager Gesture { get => Started(field); internal set; }

    public ILocationManager Location { get => Started(field); internal set; }

    public IMessageController Message { get => Started(field); internal set; }

    public IReviewController Review { get => Started(field); internal set; }

    public IPushNotificationController PushNotificationController { get => Started(field); internal set; }

    public IAPController IAP { get => Started(field); internal set; }

    // From the end of the consent step.
    public AppsFlyerController AppsFlyer { get => Started(field); internal set; }

    public AdController Ads { get => Started(_ads); internal set => _ads = value; }

    // From PostRemoteConfig.
    public ISunvesta Sunvesta => Started(_sunvesta);

    public IGameServer GameServer => Started(_gameServer);

    /// <summary>
    /// None until PostRemoteConfig, and for the whole launch when UseMemoryAnalyzer is off. Reading
    /// it does not throw, so callers must handle None.
    /// </summary>
    public Option<IMemoryAnalyzer> MemoryAnalyzer => _memoryAnalyzer.Map<IMemoryAnalyzer>(analyzer => analyzer);

    // The state behind the framework's static fronts, kept here so that it ends with the launch.
    internal LogRegistry.Lines LogLines { get; } = new();

    /// <summary>The main-thread service, or null while start-up has not yet made it.</summary>
    internal ThreadingService? StartedThreading => _threading;

    internal bool HasAds => _ads is not null;

    internal bool HasPersistence => _persistence is not null;

    internal List<PersistedBase> PersistedModels { get; } = [];

    internal PersistedModel<Dictionary<string, Option<string>>>? PersistedOverrides { get; set; }

    internal Throttle NonFatalThrottle { get; } = new(TimeSpan.FromSeconds(1));

    internal SupportState Support { get; } = new();

    /// <summary>
    /// The Sunvesta manager comes first because the game server takes it. Both constructors need
    /// RemoteConfig and Registry, so PreLoad must have run. Until this call _gameServer is null,
    /// and QSM.OnUpdate skips the upkeep of the connection.
    /// </summary>
    internal GameServerManager StartGameServer()
    {
        _sunvesta = new SunvestaManager(RemoteConfig, Registry);
        return _gameServer = new GameServerManager(RemoteConfig, _sunvesta, Registry);
    }

    internal void StartMemoryAnalyzer()
    {
        var analyzer = new MemoryAnalyzer();
        _memoryAnalyzer = analyzer;
        analyzer.Init(Registry, RemoteConfig);
    }
}
