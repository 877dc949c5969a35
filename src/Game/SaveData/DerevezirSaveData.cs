/*
 * Holds the persisted models behind one set of read properties and update methods. Most are opened
 * by the field initializers, while the statistics and the legacy data wait for
 * InitializeStatsSkipSave and throw if touched earlier. That method has to run before PostQSInit,
 * which reads the legacy data and subscribes the game saves to pause and quit. Settings, metrics
 * and the like are written after each change; the games change in memory and reach the disk
 * through SaveGameModels.
 */
namespace Derevezir.Game;

/// <summary>The game's save root: owns every saved model and fixes its key and when it is written.</summary>
public sealed partial class DerevezirSaveData : ISaveData
{
    private const string StatsKey = "StatsModel";
    private const string OldStatsKey = "StatsModel_V1";

    /// <summary>
    /// Initializers run from top to bottom, which makes this the order of opening. The framework
    /// writes in that order, and the legacy import counts on its own model coming last, so a new
    /// model must not be opened after OpenLegacyData.
    /// </summary>
    private readonly PersistedModel<GameModel> _classicGameModel =
        SaveFiles.Game("ClassicGameModel", () => ClassicGameManager.GetNewClassicGame(Option.None));

    private readonly DailyGameDataController _dailyGameDataController = new();
    private readonly PersistedModel<MetricsModel> _metricsModel = SaveFiles.Automatic<MetricsModel>("MetricsModel");
    private readonly PersistedModel<SettingsModel> _settingsModel = SaveFiles.Automatic<SettingsModel>("SettingsModel");

    private readonly PersistedModel<AchievementsScoresModel> _achievementsModel =
        SaveFiles.Automatic<AchievementsScoresModel>("AchievementsScoresModel");

    private readonly PersistedModel<LimitedTimeEventsPlayerModel> _eventData =
        SaveFiles.Automatic<LimitedTimeEventsPlayerModel>("LimitedTimeEventsPlayerModel");

    private readonly PersistedModel<NewUserRetentionDataModel> _newUserRetentionData =
        SaveFiles.Automatic<NewUserRetentionDataModel>("NewUserRetentionDataModel");

    private readonly PersistedModel<CheatFeatureDataModel> _cheatFeatureData =
        SaveFiles.Automatic<CheatFeatureDataModel>("CheatFeatureDataModel");

    private readonly PersistedModel<PlayerWallet> _playerWallet = SaveFiles.Automatic<PlayerWallet>("PlayerWallet");

    private readonly PersistedModel<PersistedStoreContent> _persistedStoreContent =
        SaveFiles.Automatic<PersistedStoreContent>("PersistedStoreContent");

    private readonly PersistedModel<ABTestData> _abTestData = SaveFiles.Automatic<ABTestData>("ABTestData");
    private readonly LiveEventGameModelDataController _liveEventGameModelDataController = new();
    private readonly LiveEventMetaDataController _liveEventMetaDataController;
    /// <summary>
    /// Null until OpenStats has run. Reach it through Stats, which turns a use that comes too early
    /// into a clear exception.
    /// </summary>
    private PersistedModel<StatsModel>? _statsModel;

    /// <summary>
    /// Done in the constructor because an initializer can't use another instance field. Puzzle and
    /// LiveEventGame thereby work with the same game controller.
    /// </summary>
    public DerevezirSaveData(LiveEventEventsRegistry liveEvents) =>
        _liveEventMetaDataController = new LiveEventMetaDataController(_liveEventGameModelDataController, liveEvents);

    public GameModel ReadClassicGame => _classicGameModel.Model;
    public MetricsModel ReadMetrics => _metricsModel.Model;
    public SettingsModel ReadSettings => _settingsModel.Model;
    public StatsModel ReadStats => Stats.Model;
    public AchievementsScoresModel ReadAchievementsScores => _achievementsModel.Model;
    public NewUserRetentionDataModel ReadNewUserRetentionData => _newUserRetentionData.Model;
    public CheatFeatureDataModel ReadCheatFeatureData => _cheatFeatureData.Model;
    public ABTestData ReadABTestData => _abTestData.Model;
    public LimitedTimeEventsPlayerModel ReadPlayerEventData => _eventData.Model;
    public PlayerWallet ReadPlayerWallet => _playerWallet.Model;
    public PersistedStoreContent ReadPersistedStore => _persistedStoreContent.Model;

    public IDailyGameDataController DailyGame => _dailyGameDataController;
    public ILiveEventGameModelDataController LiveEventGame => _liveEventGameModelDataController;
    public IPuzzleEvent Puzzle => _liveEventMetaDataController;

    private PersistedModel<StatsModel> Stats =>
        _statsModel ?? throw new InvalidOperationException("The statistics are not opened until remote configuration is active.");

    /// <summary>
    /// Replaces the whole model, where the updates below change the one that is there. Both leave
    /// the file as it is until a manual save, since this model has the manual strategy.
    /// </summary>
    public void SetClassicGame(GameModel game) => _classicGameModel.Update(game);
    public void UpdateClassicGame(Action<GameModel> change) => _classicGameModel.UpdateInPlace(change);
    public TResult UpdateClassicGame<TResult>(Func<GameModel, TResult> change) => _classicGameModel.UpdateInPlace(change);
    public void UpdateClassicGameSkipSave(Action<GameModel> change) => _classicGameModel.UpdateInPlaceSkipSave(change);
    public void UpdateMetrics(Action<MetricsModel> change) => _metricsModel.UpdateInPlace(change);
    public void UpdateSettings(Action<SettingsModel> change) => _settingsModel.UpdateInPlace(change);
    public void UpdateStats(Action<StatsModel> change) => Stats.UpdateInPlace(change);
    public void UpdateAchievements(Action<AchievementsScoresModel> change) => _achievementsModel.UpdateInPlace(change);
    public void UpdateNewUserRetentionData(Action<NewUserRetentionDataModel> change) => _newUserRetentionData.UpdateInPlace(change);
    public void UpdateCheatFeatureData(Action<CheatFeatureDataModel> change) => _cheatFeatureData.UpdateInPlace(change);
    public void UpdateABTestData(Action<ABTestData> change) => _abTestData.UpdateInPlace(change);
    public void UpdatePlayerEventData(Action<LimitedTimeEventsPlayerModel> change) => _eventData.UpdateInPlace(change);
    public void UpdatePlayerWallet(Action<PlayerWallet> change) => _playerWallet.UpdateInPlace(change);
    public void UpdatePersistedStore(Action<PersistedStoreContent> change) => _persistedStoreContent.UpdateInPlace(change);

    public void SaveGameModels()
    {
        _classicGameModel.ManualSave();
        _dailyGameDataController.SaveDailyGame();
        _liveEventGameModelDataController.SaveGameModel();
    }

    /// <summary>Brings older saves up to date. The framework runs it before it merges cloud data and writes every model.</summary>
    public void InitializeStatsSkipSave()
    {
        // The statistics come first because the import adds to them, and the legacy data has to be
        // open before it can be read. In another order the Stats or Snapshot property throws.
        OpenStats();
        OpenLegacyData();
        MigrateGameFromLegacy();
    }

    public void PostQSInit()
    {
        // Moves aren't written as they are made, so these two events save what has been played
        // since the last save.
        QSM.On.ApplicationPaused += SaveGameModels;
        QSM.On.ApplicationQuit += SaveGameModels;
        MigrateFrameworkFromLegacy();
        // Reads the metrics, so it relies on InitializeStatsSkipSave having already brought the
        // old data into them.
        UpdateCheatFeatureData(data => data.MigrateFromMetricsDataIfNecessary(ReadMetrics));
        _dailyGameDataController.Initialize();
    }

#pragma warning disable CS0618 // The first layout is read only to be converted.
    private void OpenStats()
    {
        // Runs before the model is opened, so that Synced finds the current layout. A file already
        // in that layout is left alone.
        SaveFiles.ConvertOlderLayout<StatsModel, StatsModel_V1>(StatsKey, OldStatsKey, old =>
        {
            var stats = new StatsModel();
            stats.ConvertFromInitialImplementation(old);
            return stats;
        });
        // Merge combines two copies of the statistics, and the converter turns the previous app's
        // cloud data into this model.
        _statsModel = SaveFiles.Synced(StatsKey, StatsModel.Merge, new StatsLegacyConverter());
    }
#pragma warning restore CS0618
}
