namespace QS;

/// <summary>A store of texts by key.</summary>
public interface IPersistenceProvider
{
    /// <summary>None when nothing, or only empty text, is stored.</summary>
    Option<string> Read(string key);

    void Write(string key, string value);

    bool Has(string key);

    void Delete(string key);

    /// <summary>Moves a text to another key, and never over one that is there.</summary>
    void Transfer(string oldKey, string newKey)
    {
        var attempt = $"Attempted to transfer persisted data from {oldKey} to {newKey}";
        if (!Has(oldKey))
        {
            Log.Error($"{attempt}, but {oldKey} does not exist.");
        }

        if (Has(newKey))
        {
            Log.Error($"{attempt}, but {newKey} already exists.");
        }
        else if (Read(oldKey).Is(out var text))
        {
            Write(newKey, text);
            Delete(oldKey);
        }
    }

    PersistedUtil.PersistenceProviderType GetProviderType();
}
