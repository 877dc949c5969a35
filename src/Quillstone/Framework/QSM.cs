using System.Runtime.CompilerServices;

namespace QS;

/// <summary>The framework's root: it owns the services, starts them, and passes the app's frames and lifecycle on to them.</summary>
public sealed partial class QSM : Component
{
    private static QSM? _instance;

    private readonly Stage _stage = Stage.Current;
    private readonly InitEvents _initEvents = new();
    private InitStep _currentInitStep;

    public QSM(PlatformServices platform)
    {
        Platform = platform;
        DarkMode = new DarkModeDetector(platform.Device);
        GameServices = new GameServicesController(platform.OnlineServices);
    }

    /// <summary>The waits of start-up. Their names go into the log and into analytics.</summary>
    public enum AsyncStep
    {
        RemoteConfigFetch,
        RemoteConfigActivate,
        TrackingConsent,
        AdsLoad,
        Finished,
    }

    /// <summary>
    /// The running framework, or null before <see cref="Init"/>. It lasts as long as its stage: views can still reach it while
    /// they are destroyed, and the next launch in the same process starts without it.
    /// </summary>
    public static QSM? Current => _instance is { } qsm && qsm._stage == Stage.Running ? qsm : null;

    /// <summary>
    /// The running framework, for code that runs while it does; null before <see cref="Init"/>, like <see cref="Current"/>, which
    /// is what code that may run earlier asks instead.
    /// </summary>
    public static QSM Get => Current!;

    public static EventRegistry On => Get.Registry;

    /// <summary>True from within the last step on, a little before <c>HasCompleted(InitStep.Finished)</c>.</summary>
    public bool FinishedStartup { get; internal set; }

    public float RemoteConfigWaitTimeS => RemoteConfig.Init.GetCached().RemoteConfigWaitTimeS;

    public float AdWaitTimeS => RemoteConfig.Init.GetCached().AdWaitTimeS;

    /// <summary>A hook ahead of <see cref="Init"/>, in which the framework has nothing to do.</summary>
    public void PreInit()
    {
    }

    /// <summary>Runs <see cref="InitStep.PreLoad"/> at once, and the rest of start-up over the coming frames.</summary>
    public void Init(InitResource res)
    {
        var isFirstCall = Current is null;
        Assert.True(isFirstCall, "_instance was already set. QSM.Init() should not be called more than once.");
        if (isFirstCall)
        {
            _instance = this;
            Log.Sink = FrameworkLogSink.Instance;
            new StartupSequence(this, res).InitAsync().Forget();
        }
    }

    /// <summary>Runs the callback when the step is done, which may be at once.</summary>
    public void CallAfter(InitStep step, Action callback) => _initEvents.CallAfter(step, callback);

    public bool HasCompleted(InitStep step) => _initEvents.HasCompleted(step);

    /// <summary>The step entered last, which need not be done.</summary>
    public InitStep GetCurrentInitStep() => _currentInitStep;

    /// <summary>The attribution service's callbacks, on the framework's own node; made again if it has been destroyed.</summary>
    public AppsFlyerCallbacks GetOrCreateAppsFlyerCallbacks() => Node.GetOrAdd<AppsFlyerCallbacks>();

    /// <summary>Carries over what the previous app knew about ads.</summary>
    public void MigrateFromLegacy(bool adFree, int adCheckpointCount)
    {
        Ads.SetLegacyAdFreePurchaseActive(adFree);
        SaveData.SetAdCheckpointCount(adCheckpointCount);
    }

    public void SetHasAcceptedPrivacyPolicy() => SaveData.SetHasAcceptedPrivacyPolicy();

    public void ToggleVipUnlockedOverride() => SaveData.ToggleVipUnlockedOverride();

    public bool GetVipUnlockedOverride() => _saveData?.GetVipUnlockedOverride() ?? false;

    internal void EnterStep(InitStep step) => _currentInitStep = step;

    internal void CompleteStep(InitStep step) => _initEvents.Invoke(step);

    protected override void OnAttached() => Node.Stretch().AddChildren(
        DarkMode,
        Debug,
        new Node("Popups", Popup).With(new Canvas(CanvasOrder.Popups)),
        LoadingScreen,
        GlobalErrorHandler);

    protected override void OnUpdate()
    {
        if (Current != this)
        {
            return;
        }

        DeviceUtil.Update();
        if (_gameServer is not null && Sunvesta.IsEnabled())
        {
            _gameServer.MaintainConnection();
            (Sunvesta.LoyaltyCenter as IInternalLoyaltyCenter)?.Update(_gameServer);
        }

        Threading.Update();
    }

    protected override void OnPauseChanged(bool paused)
    {
        Log.Info($"QSM: onApplicationPause - {(paused ? "paused" : "unpaused")}");
        if (paused)
        {
            Registry.RaiseApplicationPaused();
            _saveData?.SetLastBackgroundedTimestamp(Option.Some(Clock.Now));

            // The system may end a paused app without a word.
            SaveWriter.Current.WaitUntilWritten();
        }
        else
        {
            Registry.RaiseApplicationResumed();
        }
    }

    protected override void OnQuit()
    {
        Log.Info("QSM: onApplicationQuit");
        Registry.RaiseApplicationQuit();
        SaveWriter.Current.WaitUntilWritten();
    }

    protected override void OnFocusChanged(bool focused)
    {
        Log.Info($"QSM: onApplicationFocus - {(focused ? "focused" : "not focused")}");
        if (focused)
        {
            Message.SignalBrazeDisplayOpportunity(Checkpoint.Startup);
        }

        _memoryAnalyzer.IfSome(analyzer => analyzer.SetIsFocused(focused));
        CustomerSupport.RequestHelpshiftNotificationCountFromServer();
    }

    private T Started<T>(T? service, [CallerMemberName] string name = "")
        where T : class =>
        service ?? throw new InvalidOperationException($"QSM.{name} does not exist yet: start-up has only reached {_currentInitStep}.");
}
