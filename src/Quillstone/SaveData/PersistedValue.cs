using static QS.PersistedUtil;

namespace QS;

/// <summary>A value kept as JSON under a key: loaded when constructed, and replaced as a whole.</summary>
public class PersistedValue<T> : PersistedBase
{
    private readonly PersistenceProviderType _persistenceProviderType;

    /// <param name="initialize">Makes the value when nothing usable is stored. It is not written until the first save.</param>
    public PersistedValue(string key, Func<T> initialize, PersistenceProviderType persistenceProvider, SaveStrategy saveStrategy)
    {
        Key = key;
        SavesAutomatically = saveStrategy == SaveStrategy.Automatic;
        _persistenceProviderType = persistenceProvider;
        Value = LoadAndBackupIfMalformed<T>(key, persistenceProvider).UnwrapOrElse(initialize);

        // Last, because a value whose file could not be opened must never be saved over that file.
        PersistenceManager.RegisterPersistedModel(this);
    }

    public T Value { get; private set; }

    protected string Key { get; }

    protected bool SavesAutomatically { get; }

    protected PersistenceProviderType ProviderType => _persistenceProviderType;

    public void Update(T newValue)
    {
        Value = newValue;
        SaveIfAutomatic();
    }

    public void UpdateSkipSave(T newValue) => Value = newValue;

    internal override void ForceSave() => Save();

    protected virtual void Save() => PersistedUtil.Save(Key, Value, _persistenceProviderType);

    protected void SaveIfAutomatic()
    {
        if (SavesAutomatically)
        {
            SaveBatch.Save(this);
        }
    }
}
