using static QS.PersistedUtil;

namespace QS;

/// <summary>A persisted object that its owner changes in place.</summary>
/// <param name="snapshot">
/// Makes a copy that shares nothing that its owner may change later. Given one, a save takes a snapshot and leaves its text to
/// the save writer, which spares the frame a long text.
/// </param>
public class PersistedModel<T>(
    string key,
    Func<T> initialize,
    PersistenceProviderType persistenceProvider,
    SaveStrategy saveStrategy,
    Func<T, T>? snapshot = null)
    : PersistedValue<T>(key, initialize, persistenceProvider, saveStrategy)
    where T : class
{
    public T Model => Value;

    public void UpdateInPlace(Action<T> modify)
    {
        modify(Value);
        SaveIfAutomatic();
    }

    public TResult UpdateInPlace<TResult>(Func<T, TResult> modify)
    {
        var result = modify(Value);
        SaveIfAutomatic();
        return result;
    }

    public void UpdateInPlaceSkipSave(Action<T> modify) => modify(Value);

    public TResult UpdateInPlaceSkipSave<TResult>(Func<T, TResult> modify) => modify(Value);

    public void ManualSave()
    {
        if (SavesAutomatically)
        {
            Log.Warning($"Calling Save() on persisted model ({Key}) that is already set to save automatically.");
        }

        Save();
    }

    protected override void Save()
    {
        if (snapshot is null)
        {
            base.Save();
        }
        else
        {
            SaveSnapshot(Key, snapshot(Value), ProviderType);
        }
    }
}
