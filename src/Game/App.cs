/*
 * Builds the game's object tree, starts the framework and gives other code one place to reach the
 * controllers. The constructor makes the canvases, the game controller and the menu; OnCreated
 * then registers the app and adds the framework node, calling PreInit before Init, which gets
 * OnInitStep as its callback. Controllers that come later in start-up sit behind getters that pass
 * through Started, so reading one too early throws instead of giving null.
 */
using System.Runtime.CompilerServices;
namespace Derevezir.Game;

/// <summary>The game's root. It starts the framework, and builds the game's controllers in the framework's init steps.</summary>
public sealed partial class App : Component, IRunningGame
{
    private static App? _instance;

    /// <summary>
    /// Taken at construction and compared with the running stage in Current, so an app left in
    /// _instance by an earlier stage reads as null.
    /// </summary>
    private readonly Stage _stage = Stage.Current;
    private readonly PlatformServices _platform;
    private readonly GameController _game;
    private readonly MenuController _menu;
    private bool _hasGameStarted;

    public App(PlatformServices platform)
    {
        _platform = platform;
        Node.Stretch();
        BackgroundCanvas = AddCanvas(nameof(BackgroundCanvas), sortOrder: 0);
        BoardViewCanvas = AddCanvas(nameof(BoardViewCanvas), sortOrder: 10);
        BoardViewOverlayCanvas = AddCanvas(nameof(BoardViewOverlayCanvas), sortOrder: 20);
        MenuCanvas = AddCanvas(nameof(MenuCanvas), sortOrder: 30);
        // Property initialisers have already run, so Sound, Content and Purchases can be read from
        // the app passed here, while Settings, Stats and the other guarded properties would still
        // throw. The menu takes the game controller, so it is built second.
        _game = Node.AddChild(new GameController(this));
        _menu = MenuCanvas.Node.AddChild(new MenuController(_game));
    }

    /// <summary>The running game, or null before the main scene has woken. It lasts as long as its stage.</summary>
    public static App? Current => _instance is { } app && app._stage == Stage.Running ? app : null;

    public static App Get => Current ?? throw new InvalidOperationException("The game is not running.");

    // The layers of the picture, bottom first. None is drawn before remote configuration is active.
    public Canvas BackgroundCanvas { get; }
    public Canvas BoardViewCanvas { get; }
    public Canvas BoardViewOverlayCanvas { get; }
    public Canvas MenuCanvas { get; }

    // From construction.
    public IGameController Game => _game;
    public IMenuController Menu => _menu;
    public ISoundController Sound { get; } = new SoundController();
    public Content Content { get; } = new();
    public DerevezirPurchases Purchases { get; } = new();
    public LiveEventEventsRegistry LiveEvents { get; } = new();
    public ILorvexEventController LorvexEvent { get; } = new LorvexEventController();

    // From PreLoad.
    public RemoteConfig RemoteConfigClient { get => Started(field); private set; }
    public ISaveData SaveData => SaveRoot;
    public IMetricsController Metrics { get => Started(field); private set; }
    public ISettingsController Settings => SettingsController;
    public IStatsController Stats { get => Started(field); private set; }
    public INewUserRetentionController NewUserRetention { get => Started(field); private set; }
    public ICheatFeatureController CheatFeature { get => Started(field); private set; }
    public IAchievementsScoresController AchievementsScores { get => Started(field); private set; }
    public LimitedTimeEventManager LTEManager { get => Started(field); private set; }
    public RewardsManager RewardsManager { get => Started(field); private set; }
    public StoreRefreshManager StoreManager { get => Started(field); private set; }

    // From PostRemoteConfig.
    public PushNotificationExperiment? NotificationExperiment { get; private set; }

    /// <summary>
    /// HasModel is tested first, so without a game model the answer is false and the model is not
    /// touched.
    /// </summary>
    bool IRunningGame.IsDrawThree => _game.HasModel && _game.Model.GetCurrentGameDrawMode() == DrawMode.DrawThree;
    bool IRunningGame.LeftHanded => Settings.GetLeftHanded();
    GameAnimationParams IRunningGame.AnimParams => _game.AnimParams;

    private DerevezirSaveData SaveRoot { get => Started(field); set; }
    private DeepLinkManager DeepLinks { get => Started(field); set; }
    private IAnalyticsController Analytics { get => Started(field); set; }
    private SettingsController SettingsController { get => Started(field); set; }

    public ILoyaltyCenter.AnalyticParams GetLorvexAnalyticsMetrics() =>
        new(Metrics.GetTotalGamesPlayed(), Metrics.GetGamesPlayedWithLorvex());

    protected override void OnCreated()
    {
        // Both registrations come before the framework starts, so that code reached from its init
        // steps can already find the game through them.
        _instance = this;
        RunningGame.Current = this;
        Game.On.GameStarted += OnFirstGameStarted;

        var framework = Node.AddChild(new QSM(_platform));
        framework.PreInit();
        framework.Init(new InitResource(OnInitStep, new DerevezirSocialIds(), Purchases.IAPProvider));
        Events.LanguageUsed(framework.Localization.GetCurrentCulture().Name);
    }

    protected override void OnDestroyed() => RunningGame.Current = null;

    /// <summary>
    /// The compiler fills in the name of the calling property, so an early read of Stats reports
    /// "App.Stats". SaveData and Settings forward to private properties, so their errors name
    /// SaveRoot and SettingsController.
    /// </summary>
    private static T Started<T>(T? controller, [CallerMemberName] string name = "")
        where T : class =>
        controller ?? throw new InvalidOperationException($"App.{name} does not exist this early in start-up.");

    /// <summary>
    /// Canvases start disabled, so a new layer stays hidden until something enables it; a higher
    /// sortOrder lies nearer the front.
    /// </summary>
    private Canvas AddCanvas(string name, int sortOrder) =>
        Node.AddChild(new Node(name)).Add(new Canvas(sortOrder) { Enabled = false });
}
