/*
 * Carries the game through the framework's init steps. Pre-load creates the save data and the
 * services, the step after the remote config enables the canvases and initializes those services,
 * post-load starts the first game, and the last step deals with prompts, ads, deep links and the
 * session count. The steps share their results through the App's properties, so a service has to
 * be created before anything that reads it. Assertions around the steps check that the canvases
 * and the first game come on at the expected time.
 */
namespace Derevezir.Game;

// The game's work in each init step, which follows the framework's own. Within a step the order matters.
public sealed partial class App
{
    private static void AddDebugPanels()
    {
        // Leaves before the panels are built, so without the debug menu their constructors do not
        // run.
        if (!DeviceUtil.IsDebugMenu)
        {
            return;
        }

        AbstractDerevezirDebugPanel[] panels =
        [
            new DerevezirDebugPanelView1(),
            new DerevezirDebugPanelView2(),
            new PuzzleDebugPanelView(),
            new HapticsDebug(),
            new LimitedTimeEventsDebug(),
        ];
        Array.ForEach(panels, panel => QSM.Get.Debug.AddPanel(panel.GetPanelLabel(), panel));
    }

    private void OnInitStep(InitStep step)
    {
        // A step that is not listed here needs nothing from the game and passes without effect.
        switch (step)
        {
            case InitStep.PreLoad:
                OnPreLoad();
                break;
            case InitStep.PostRemoteConfig:
                // Checking before and after pins the switch to this step: a canvas that something
                // else enables earlier fails the first check, and one left out of the loop in
                // OnPostRemoteConfig fails the second.
                AssertCanvases(enabled: false, "should not be enabled prior to post load");
                OnPostRemoteConfig();
                AssertCanvases(enabled: true, "should be enabled after post load");
                break;
            case InitStep.PostLoad:
                // OnFirstGameStarted sets the flag from the GameStarted event. The game therefore
                // has to raise that event before OnPostLoad returns; a start put off to a later
                // frame would fail the second assertion.
                Assert.True(!_hasGameStarted, "Game should not have started yet");
                _game.OnPostLoad();
                Assert.True(_hasGameStarted, "Game should start in post load, right as the loading screen is fading");
                break;
            case InitStep.Finished:
                OnFinished();
                break;
        }
    }

    private void AssertCanvases(bool enabled, string expectation)
    {
        Assert.True(BackgroundCanvas.Enabled == enabled, $"_backGroundCanvas {expectation}");
        Assert.True(BoardViewCanvas.Enabled == enabled, $"_boardViewCanvas {expectation}");
        Assert.True(BoardViewOverlayCanvas.Enabled == enabled, $"_boardViewOverlayCanvas {expectation}");
        Assert.True(MenuCanvas.Enabled == enabled, $"_menuCanvas {expectation}");
    }

    private void OnFirstGameStarted()
    {
        _hasGameStarted = true;
        // Lets go of the event after the first game, as the flag is never cleared and later games
        // have nothing to add.
        Game.On.GameStarted -= OnFirstGameStarted;
    }

    private void OnPreLoad()
    {
        // The order follows the constructor arguments, which are read at once. Metrics takes
        // RemoteConfigClient, AchievementsScores takes SaveRoot, and Analytics takes Metrics.
        // Moving Analytics above Metrics would hand it whatever the property held before.
        RemoteConfigClient = new RemoteConfig();
        SaveRoot = new DerevezirSaveData(LiveEvents);
        Metrics = new MetricsController(SaveData, RemoteConfigClient);
        SettingsController = new SettingsController(SaveData, Sound);
        Stats = new StatsController(SaveData);
        NewUserRetention = new NewUserRetentionController(SaveData);
        CheatFeature = new CheatFeatureController();
        AchievementsScores = new AchievementsScoresController(SaveRoot);
        Analytics = new AnalyticsController(LiveEvents, Metrics, SaveData.ReadPlayerWallet);
        LTEManager = new LimitedTimeEventManager(SaveData);
        RewardsManager = new RewardsManager();
        StoreManager = new StoreRefreshManager();
        DeepLinks = new DeepLinkManager(_platform);
        DeepLinks.Init();

        QSM.Get.Persistence.SetLegacyCloudConverter(new DerevezirLegacyCloudDataConverter());
        QSM.Get.Persistence.SetLocalLegacyMigrationCallback(SaveRoot.InitializeStatsSkipSave);
        // Passes on an acceptance that the save data already holds, so this has to come after
        // Metrics is created.
        if (Metrics.GetHasAcceptedPrivacyPolicy())
        {
            QSM.Get.SetHasAcceptedPrivacyPolicy();
        }
    }

    private void OnPostRemoteConfig()
    {
        foreach (var canvas in (Canvas[])[BackgroundCanvas, BoardViewCanvas, BoardViewOverlayCanvas, MenuCanvas])
        {
            canvas.Enabled = true;
        }

        AddDebugPanels();
        QSM.Get.Ads.StartFetchingRewardedAdsIfNeeded();
        SaveRoot.PostQSInit();
        StatusBarManager.Init(Settings.GetShowStatusBar());
        QSM.Get.Sound.Init(SettingsController);
        // Subscribes to the wallet and the live events. It comes before the wallet and the puzzle
        // event are set up below, so changes that they raise reach the user properties.
        Analytics.Init();
        StoreManager.Init();
        Content.Init();
        LTEManager.Init();
        SaveData.UpdatePlayerWallet(wallet => wallet.Init());
        PuzzleRewards.GrantUncelebrated();
        SaveData.Puzzle.TryLoadPuzzleEventFromJson(RemoteConfigClient.PuzzleEvent.GetCached());
        // Asked only after the cached puzzle event has been loaded. Without an active one, the
        // property is cleared so that it does not go on naming an earlier event.
        if (SaveData.Puzzle.GetActivePuzzleEvent().IsNone())
        {
            Analytics.SetCurrentEventUserPropertyToNone();
        }

        NewUserRetention.CheckForNewPlayer();
        CheatFeature.IncrementSessionStartWithCheat();
        _game.Init(Metrics.GetShouldReplaceFirstClassicGame());
        _menu.Init();
        LorvexEvent.Init();
        NotificationExperiment = new PushNotificationExperiment(NewUserRetention);
    }

    private void OnFinished()
    {
        NewUserRetention.PromptPushNotificationExperiment();
        if (RemoteConfigClient.WelcomeSettings.Get())
        {
            Content.ShowStartupSettingsPopup();
        }

        _game.OnLoadingScreenFinished();
        QSM.Get.Ads.OnAdLoadedCallback((_, _) => _game.AdBreak.AdLoaded());
        DeepLinks.RegisterDeepLinksForImmediateExecutionAndExecuteActiveCommand();

        // Read once, before SetHasLaunchedForFirstTime below, so that the session count and the
        // first-launch event go by the same answer.
        var isFirstLaunch = Metrics.IsFirstLaunch();
        // Also decides on the banners. A new player in the test gets count 1 here and 2 on the
        // next launch, both with banners hidden; at 3 they are shown. A player without a count who
        // is not on a first launch stays without one and sees banners.
        SaveData.UpdateABTestData(test => test.IncrementSessionCount(isFirstLaunch));
        if (isFirstLaunch)
        {
            Metrics.SetHasLaunchedForFirstTime();
            Events.FirstLaunch();
        }
    }
}
