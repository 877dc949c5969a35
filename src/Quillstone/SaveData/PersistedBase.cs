namespace QS;

/// <summary>What the persistence manager sees of a persisted value.</summary>
public abstract class PersistedBase
{
    internal virtual void UpdateFromLegacyData(LegacyCloudData ld)
    {
    }

    internal virtual void LoadCloudData(IPersistenceManager persistenceManager)
    {
    }

    /// <summary>Writes the value now, whatever its save strategy.</summary>
    internal abstract void ForceSave();
}
