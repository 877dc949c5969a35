/*
 * Carries the previous app's data into the current models, once. OpenLegacyData must run first,
 * because Snapshot throws until then. MigrateGameFromLegacy then fills the game's models, or on
 * later starts only retries photos that failed to copy. MigrateFrameworkFromLegacy hands the
 * advertising values to the framework under a status of its own, so either half can be finished
 * while the other is still to do.
 */
using static QS.PersistedUtil;

namespace Derevezir.Game;

// The one-time import of the previous app's data.
public sealed partial class DerevezirSaveData
{
    private const string LegacyKey = "LegacyData";
    private const string OldLegacyKey = "LegacyData_V1";

    private PersistedModel<LegacyData>? _legacyData;

    public LegacyData Legacy => Snapshot.Model;

    private PersistedModel<LegacyData> Snapshot =>
        _legacyData ?? throw new InvalidOperationException("The legacy data is not opened until remote configuration is active.");

    private void OpenLegacyData()
    {
        // The conversion comes before the model is opened, so that the model finds the current
        // layout under its key. The older text supplies the migration statuses; the rest comes
        // from LegacyData.Load.
        SaveFiles.ConvertOlderLayout<LegacyData, LegacyData_V1>(LegacyKey, OldLegacyKey, old =>
        {
            Log.Info(
                "LegacyData_V1 data was found and migration status needs to be transferred. "
                + "Recreating LegacyData and transferring migration status.");
            var data = LegacyData.Load();
            data.TransferMigrationStatuses(old);
            return data;
        });
        _legacyData = new(LegacyKey, LegacyData.Load, PersistenceProviderType.FileSystem, SaveStrategy.Automatic);
    }

    private void MigrateGameFromLegacy()
    {
        var old = Legacy;
        if (old.AppStatus != LegacyData.MigrationStatus.Todo)
        {
            CopyLegacyPhotosAgain();
            return;
        }

        _classicGameModel.UpdateInPlaceSkipSave(game => game.MigrateFromLegacy(old.ClassicGame));
        _metricsModel.UpdateInPlaceSkipSave(metrics => metrics.MigrateFromLegacy(old.Prefs, old.Progress, old.Stats, old.DailyStats));
        _settingsModel.UpdateInPlaceSkipSave(settings => settings.MigrateFromLegacy(old.Prefs, old.Themes));
        _achievementsModel.UpdateInPlaceSkipSave(scores => scores.MigrateFromLegacy(old.Scores, old.Points, old.Stats, old.Prefs));
        Stats.UpdateInPlaceSkipSave(stats =>
            stats.MigrateFromLegacy(old.Stats, old.DailyStats, old.DailyGameInstance, StatsModel.MigrationReason.InitialMigration));
        _eventData.UpdateInPlaceSkipSave(events => events.MigrateFromLegacy(old.Events));
        var failedPhotos = old.Themes.Map(themes => themes.Migrate()).UnwrapOr(LegacyThemes.Photos.None);

        // Without old preferences the player passes for a new one, whose first game would be replaced by a curated deal.
        if (ReadClassicGame.LegacyMoveCount.IsSome())
        {
            _metricsModel.UpdateInPlaceSkipSave(metrics => metrics.ShouldReplaceFirstClassicGame = false);
        }

        // The framework now writes every model in the order of opening, this one last: a crash before that repeats the pass
        // instead of losing it.
        Snapshot.UpdateInPlaceSkipSave(data =>
        {
            // Stored in the same change as the completion mark, so the import can't count as done
            // while its failed photos are forgotten.
            data.PhotosToCopy = failedPhotos;
            data.AppMigrationComplete();
        });
    }

    private void CopyLegacyPhotosAgain()
    {
        var failed = Legacy.PhotosToCopy;
        if (failed == LegacyThemes.Photos.None)
        {
            return;
        }

        var left = LegacyThemes.CopyAgain(failed);
        // Writes only when the retry changed what is left; with the same photos still missing, the
        // file stays untouched.
        if (left != failed)
        {
            Snapshot.UpdateInPlace(data => data.PhotosToCopy = left);
        }
    }

    private void MigrateFrameworkFromLegacy()
    {
        if (Legacy.QSStatus == LegacyData.MigrationStatus.Todo)
        {
            // Without old preferences there is nothing to hand over, but the status is still
            // completed, so later starts skip this. The mark comes second: a stop between the two
            // steps leads to another hand-over.
            Legacy.Prefs.IfSome(prefs => QSM.Get.MigrateFromLegacy(prefs.AdFree, prefs.AdCheckpointCount));
            Snapshot.UpdateInPlace(data => data.QSMigrationComplete());
        }
    }
}
