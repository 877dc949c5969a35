/*
 * Keeps a model in step with the previous app's cloud record in both directions. On the way in,
 * the converter merges the record into the model without saving it. On the way out, each save
 * reads the record anew, lets the converter change it, and writes it back before the model's own
 * cloud copy. Both ways go through TryWithLegacy, which casts the record to the type that the
 * converter expects.
 */
using static QS.PersistedUtil;

namespace QS;

/// <summary>A cloud model that also takes in, and keeps up to date, what the previous app has in the cloud.</summary>
public sealed class CloudPersistedModelWithLegacy<T, TL>(
    string key,
    Func<T> initialize,
    PersistenceProviderType persistenceProvider,
    SaveStrategy saveStrategy,
    Func<T, T, T> cloudMergeResolver,
    ILegacyToModelConverter<TL, T> legacyToModelConverter)
    : CloudPersistedModel<T>(key, initialize, persistenceProvider, saveStrategy, cloudMergeResolver)
    where T : class
    where TL : LegacyCloudData
{
    private ILegacyToModelConverter<TL, T> LegacyToModelConverter { get; } = legacyToModelConverter;

    internal override void UpdateFromLegacyData(LegacyCloudData ld) =>
        TryWithLegacy(ld, "UpdateFromLegacyData", legacy => UpdateSkipSave(LegacyToModelConverter.MergeFromLegacy(legacy, Value)));

    /// <summary>
    /// Runs after the local save, so an early return here leaves only the cloud copies unwritten.
    /// </summary>
    protected override void SaveToCloud()
    {
        Log.Info($"CloudPersistedModelWithLegacy: trying to saving cloud data for key '{Key}'");
        if (!QSM.Get.HasPersistence)
        {
            Log.Warning(NoManagerMessage);
            return;
        }

        var persistence = QSM.Get.Persistence;
        var stored = persistence.GetLegacyData();
        if (!stored.Is(out var data))
        {
            Log.Error(
                "CloudPersistedModelWithLegacy: failed to load legacy data: "
                + "PersistenceManager likely does not have a defintion for _legacyCloudDataConverter."
                + $"Model with key '{Key}' has tried to save its legacyCloudData but has no way of converting to legacy; "
                + $"Unexpected Option was '{stored}'");
            return;
        }

        // The converter changes the same object that data refers to, so SaveLegacyData must follow
        // or the changes are lost. When the cast fails, neither cloud copy is written.
        if (TryWithLegacy(data, "UpdateLegacyData", legacy => LegacyToModelConverter.UpdateLegacyData(legacy, Value)))
        {
            persistence.SaveLegacyData(data);
            base.SaveToCloud();
        }
    }

    /// <summary>
    /// Gives false on an InvalidCastException, including one thrown inside the callback; other
    /// exceptions reach the caller.
    /// </summary>
    private bool TryWithLegacy(LegacyCloudData data, string operation, Action<TL> use)
    {
        try
        {
            use(data.ExpectAs<TL>());
            return true;
        }
        catch (InvalidCastException e)
        {
            Log.Error(
                $"CloudPersistedModelWithLegacy: failed to {operation} for key '{Key}' because legacyData failed to cast! "
                + $"Inner exception: '{e.Message}'");
            return false;
        }
    }
}
