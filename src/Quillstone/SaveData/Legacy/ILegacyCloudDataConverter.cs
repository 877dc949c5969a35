namespace QS;

/// <summary>Translates between the previous app's cloud keys and the game's record of them.</summary>
public interface ILegacyCloudDataConverter
{
    LegacyCloudData FromLegacyKeyValues(Dictionary<string, CloudValue> cloudData);

    Dictionary<string, CloudValue> ToLegacyKeyValues(LegacyCloudData legacyStructure);

    Dictionary<string, CloudValue.StorageType> GetLegacyKeysAndTypes();
}
