namespace Derevezir.Game;

/// <summary>The game's saved models. A read gives the live model; change it only through its update, which saves it.</summary>
public interface ISaveData
{
    GameModel ReadClassicGame { get; }
    MetricsModel ReadMetrics { get; }
    SettingsModel ReadSettings { get; }
    StatsModel ReadStats { get; }
    NewUserRetentionDataModel ReadNewUserRetentionData { get; }
    CheatFeatureDataModel ReadCheatFeatureData { get; }
    ABTestData ReadABTestData { get; }
    LimitedTimeEventsPlayerModel ReadPlayerEventData { get; }
    PlayerWallet ReadPlayerWallet { get; }
    PersistedStoreContent ReadPersistedStore { get; }

    /// <summary>What the previous app left. Like the statistics, it is opened once remote configuration is active.</summary>
    LegacyData Legacy { get; }

    IDailyGameDataController DailyGame { get; }
    ILiveEventGameModelDataController LiveEventGame { get; }
    IPuzzleEvent Puzzle { get; }

    void SetClassicGame(GameModel game);
    void UpdateClassicGame(Action<GameModel> change);
    TResult UpdateClassicGame<TResult>(Func<GameModel, TResult> change);
    void UpdateClassicGameSkipSave(Action<GameModel> change);

    /// <summary>Writes the classic, daily and live-event games, which their updates change in memory only.</summary>
    void SaveGameModels();

    void UpdateMetrics(Action<MetricsModel> change);
    void UpdateSettings(Action<SettingsModel> change);
    void UpdateStats(Action<StatsModel> change);
    void UpdateNewUserRetentionData(Action<NewUserRetentionDataModel> change);
    void UpdateCheatFeatureData(Action<CheatFeatureDataModel> change);
    void UpdateABTestData(Action<ABTestData> change);
    void UpdatePlayerEventData(Action<LimitedTimeEventsPlayerModel> change);
    void UpdatePlayerWallet(Action<PlayerWallet> change);
    void UpdatePersistedStore(Action<PersistedStoreContent> change);
}
