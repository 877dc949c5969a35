using static QS.PersistedUtil;

namespace QS;

/// <summary>A persisted model that is merged with its cloud copy at start-up, and written to the cloud with every save.</summary>
/// <param name="cloudMergeResolver">Makes one model of the local and the cloud copy, given in that order.</param>
public class CloudPersistedModel<T>(
    string key,
    Func<T> initialize,
    PersistenceProviderType persistenceProvider,
    SaveStrategy saveStrategy,
    Func<T, T, T> cloudMergeResolver)
    : PersistedModel<T>(key, initialize, persistenceProvider, saveStrategy)
    where T : class
{
    protected const string NoManagerMessage =
        "A model called Save() called before the PersistenceManager was initialized. Its data will not be saved to the cloud.";

    protected Func<T, T, T> MergeCloudData { get; } = cloudMergeResolver;

    internal override void LoadCloudData(IPersistenceManager persistenceManager)
    {
        if (persistenceManager.LoadCloudDataAs<T>(Key).Is(out var cloud))
        {
            UpdateSkipSave(MergeCloudData(Value, cloud));
        }
    }

    protected sealed override void Save()
    {
        base.Save();
        SaveToCloud();
    }

    protected virtual void SaveToCloud()
    {
        if (QSM.Get.HasPersistence)
        {
            QSM.Get.Persistence.SaveCloudDataForKey(Key, SerializeWithProvider(Value).Unwrap());
        }
        else
        {
            Log.Error(NoManagerMessage);
        }
    }
}
