/*
 * Holds a snapshot in the earlier layout so that how far its import had come can be carried into a
 * LegacyData. TransferMigrationStatuses there takes AppStatus and QSStatus and passes both through
 * ConvertMigrationStatus.
 */
namespace Derevezir.Game;

/// <summary>The first layout of <see cref="LegacyData"/>, with plain values for statistics. Only its statuses are used.</summary>
public sealed class LegacyData_V1
{
    public enum MigrationStatus
    {
        /// <summary>
        /// Zero, so a status that nothing sets counts as still to do.
        /// </summary>
        Todo,
        NotNeeded,
        Complete,
    }

    public MigrationStatus AppStatus { get; init; }
    public MigrationStatus QSStatus { get; init; }
    public Option<LegacyGame> ClassicGame { get; init; }
    public Option<LegacyGame> DailyGame { get; init; }
    public Option<LegacyEvents> Events { get; init; }
    public Option<LegacyPrefs> Prefs { get; init; }
    public Option<LegacyProgress> Progress { get; init; }
    public Option<LegacyScores> Scores { get; init; }
    public Option<LegacyPoints> Points { get; init; }
    public Option<LegacyThemes> Themes { get; init; }
    public Option<LegacyStats_V1> Stats { get; init; }
    public Option<LegacyDailyStats_V1> DailyStats { get; init; }
    public Option<LegacyDailyGameInstance_V1> DailyGameInstance { get; init; }
    public Option<LegacyRemoteConfigToUserPropertyTracker> RemoteConfigToUserPropertyTracker { get; init; }

    /// <summary>
    /// Matches by name, not by number, so the two enums may be numbered differently. A value with
    /// no name here, such as 3, throws ArgumentOutOfRangeException instead of passing through as a
    /// status.
    /// </summary>
    public static LegacyData.MigrationStatus ConvertMigrationStatus(MigrationStatus initialMigrationStatus) =>
        initialMigrationStatus switch
        {
            MigrationStatus.Todo => LegacyData.MigrationStatus.Todo,
            MigrationStatus.NotNeeded => LegacyData.MigrationStatus.NotNeeded,
            MigrationStatus.Complete => LegacyData.MigrationStatus.Complete,
            _ => throw new ArgumentOutOfRangeException(nameof(initialMigrationStatus), initialMigrationStatus, null),
        };
}
