namespace QS;

/// <summary>The work that spans all persisted values: migration, the cloud merge, and saving everything.</summary>
public interface IPersistenceManager
{
    void SetLegacyCloudConverter(ILegacyCloudDataConverter converter);

    void SetLocalLegacyMigrationCallback(Action localLegacyMigrationCallback);

    void SetStorageCloudProvider(IStorageCloudProvider provider);

    /// <summary>Empties the cloud store; refused in a player's build.</summary>
    void RequestStorageProviderClear();

    void LoadAndMergeCloudData();

    void LoadAndMergeLocalLegacyData();

    Option<CloudValue.StringValue> LoadCloudDataForKey(string key);

    /// <summary>Refused before the cloud merge, when it could overwrite progress that has not been taken in.</summary>
    void SaveCloudDataForKey(string key, string valueAsString);

    /// <summary>Read anew from the cloud at every call. None until the game has set its converter.</summary>
    Option<LegacyCloudData> GetLegacyData();

    void SaveLegacyData(LegacyCloudData updatedData);

    /// <exception cref="InvalidDataException">The cloud text is not a <typeparamref name="T"/>.</exception>
    Option<T> LoadCloudDataAs<T>(string key);

    void ForceSaveAllModels();
}
