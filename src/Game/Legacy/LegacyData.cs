namespace Derevezir.Game;

/// <summary>Everything that the previous app left, read once and then kept as a save, and how far its import has come.</summary>
/// <remarks>The file is told from its older layout by a strict read, so no record in it may write a derived member.</remarks>
public sealed class LegacyData
{
    public enum MigrationStatus
    {
        Todo,
        NotNeeded,
        Complete,
    }

    /// <summary>The game's pass: board, settings, statistics and so on.</summary>
    public MigrationStatus AppStatus { get; set; }

    /// <summary>The framework's pass: the ad removal and the ad checkpoint count.</summary>
    public MigrationStatus QSStatus { get; set; }

    /// <summary>The photos whose copy failed, to be tried again at later starts; a copy once made is not made again.</summary>
    public LegacyThemes.Photos PhotosToCopy { get; set; }

    public Option<LegacyGame> ClassicGame { get; init; }
    public Option<LegacyGame> DailyGame { get; init; }
    public Option<LegacyEvents> Events { get; init; }
    public Option<LegacyPrefs> Prefs { get; init; }
    public Option<LegacyProgress> Progress { get; init; }
    public Option<LegacyScores> Scores { get; init; }
    public Option<LegacyPoints> Points { get; init; }
    public Option<LegacyThemes> Themes { get; init; }
    public Option<LegacyStats> Stats { get; init; }
    public Option<LegacyDailyStats> DailyStats { get; init; }
    public Option<LegacyDailyGameInstance> DailyGameInstance { get; init; }
    public Option<LegacyRemoteConfigToUserPropertyTracker> RemoteConfigToUserPropertyTracker { get; init; }

    /// <summary>Reads the device. There is always an events record, so both passes are due even on a fresh install.</summary>
    public static LegacyData Load()
    {
        var data = new LegacyData
        {
            ClassicGame = LoadOrSkip(LegacyGame.LoadClassic),
            DailyGame = LegacyGame.LoadDaily(),
            Events = LoadOrSkip(LegacyEvents.Load),
            Prefs = LoadOrSkip(LegacyPrefs.LoadAndroid),
            Progress = LoadOrSkip(LegacyProgress.Load),
            Scores = LoadOrSkip(LegacyScores.Load),
            Points = LoadOrSkip(LegacyPoints.Load),
            Themes = LoadOrSkip(LegacyThemes.Load),
            Stats = LoadOrSkip(LegacyStats.Load),
            DailyStats = LoadOrSkip(LegacyDailyStats.Load),
            DailyGameInstance = LoadOrSkip(LegacyDailyGameInstance.Load),
            RemoteConfigToUserPropertyTracker = LoadOrSkip(LegacyRemoteConfigToUserPropertyTracker.Load),
        };
        if (data.HasNoParts())
        {
            data.AppStatus = MigrationStatus.NotNeeded;
            data.QSStatus = MigrationStatus.NotNeeded;
        }

        FlushLog();
        return data;
    }

    /// <summary>The whole text of one of the previous app's files.</summary>
    public static Option<string> GetData(string filename)
    {
        var path = Path.Combine(LegacyAndroid.GetDataRoot(), filename);
        if (!File.Exists(path))
        {
            Log.Info($"LegacyData: no file found at `{path}`");
            return Option.None;
        }

        Log.Info($"LegacyData: reading data from `{path}`");
        var data = Option.TryCatch(
            () => File.ReadAllText(path), failure => Log.Warning($"LegacyData: failed to read data: {failure.Message}"));
        data.IfSome(text => Log.Info($"LegacyData: data: {text}"));
        return data;
    }

    /// <summary>Moves the messages that the library has queued into the log.</summary>
    public static void FlushLog()
    {
        var library = Legacy.Library;
        for (var left = library.GetLogMessageCount(); left > 0; left--)
        {
            var isError = library.IsNextLogMessageError();
            var message = $"LegacyData: {Legacy.GetString(library.GetNextLogMessageSize, library.ReadLog)}";
            if (isError)
            {
                Log.Error(message);
            }
            else
            {
                Log.Info(message);
            }
        }
    }

    public void AppMigrationComplete() => AppStatus = MigrationStatus.Complete;

    public void QSMigrationComplete() => QSStatus = MigrationStatus.Complete;

    public void TransferMigrationStatuses(LegacyData_V1 initialLegacyData)
    {
        AppStatus = LegacyData_V1.ConvertMigrationStatus(initialLegacyData.AppStatus);
        QSStatus = LegacyData_V1.ConvertMigrationStatus(initialLegacyData.QSStatus);
    }

    private bool HasNoParts() =>
        ClassicGame.IsNone() && DailyGame.IsNone() && Events.IsNone() && Prefs.IsNone() && Progress.IsNone() && Scores.IsNone()
        && Points.IsNone() && Themes.IsNone() && Stats.IsNone() && DailyStats.IsNone() && DailyGameInstance.IsNone()
        && RemoteConfigToUserPropertyTracker.IsNone();

    // The old files stay as they are, so one that stopped this launch would stop every launch.
    private static Option<T> LoadOrSkip<T>(Func<Option<T>> load) =>
        Option.TryCatch(load, failure => Log.Error($"LegacyData: skipped {typeof(T).Name}: {failure.Message}")).UnwrapOr(default);
}
