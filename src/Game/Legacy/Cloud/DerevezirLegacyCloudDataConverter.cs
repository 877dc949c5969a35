/*
 * Translates between the cloud's key and value entries and the typed legacy record. Each of the
 * three parts has its own storage key and is held as a byte array, which its own class decodes and
 * encodes. A new part has to be added to all three methods, or it would be read, written or
 * declared without the others.
 */
namespace Derevezir.Game;

/// <summary>Reads and writes the previous app's three cloud values.</summary>
public sealed class DerevezirLegacyCloudDataConverter : ILegacyCloudDataConverter
{
    public LegacyCloudData FromLegacyKeyValues(Dictionary<string, CloudValue> cloudData)
    {
        // Each part falls back to an empty record on its own, so one that yields nothing does not
        // cost the other two.
        return new DerevezirLegacyCloudData
        {
            stats = LegacyStats.FromBoost(Archive(LegacyStats.StorageKey)).UnwrapOr(new()),
            dailyGameStats = LegacyDailyStats.FromBoost(Archive(LegacyDailyStats.StorageKey)).UnwrapOr(new()),
            dailyGameInstance = LegacyDailyGameInstance.FromBoost(Archive(LegacyDailyGameInstance.StorageKey)).UnwrapOr(new()),
        };

        // A missing key, a null value and a value of another type all end as None, because the
        // cast gives null instead of throwing.
        Option<byte[]> Archive(string key) =>
            Option.NonNull((cloudData.GetValueOrDefault(key) as CloudValue.ByteArrayValue)?.GetValue());
    }

    /// <summary>A record that cannot be written gets no entry, which leaves its cloud value as it was.</summary>
    public Dictionary<string, CloudValue> ToLegacyKeyValues(LegacyCloudData legacyStructure)
    {
        // The interface passes the base type, but only this game's record has the three parts.
        var data = legacyStructure.ExpectAs<DerevezirLegacyCloudData>();
        var values = new Dictionary<string, CloudValue>();
        data.stats.ToBoost().IfSome(bytes => values[LegacyStats.StorageKey] = CloudValue.FromValue(bytes));
        data.dailyGameStats.ToBoost().IfSome(bytes => values[LegacyDailyStats.StorageKey] = CloudValue.FromValue(bytes));
        data.dailyGameInstance.ToBoost().IfSome(bytes => values[LegacyDailyGameInstance.StorageKey] = CloudValue.FromValue(bytes));
        return values;
    }

    /// <summary>
    /// The declared type has to match the cast in FromLegacyKeyValues, which ignores values that
    /// are not byte arrays.
    /// </summary>
    public Dictionary<string, CloudValue.StorageType> GetLegacyKeysAndTypes() => new()
    {
        [LegacyStats.StorageKey] = CloudValue.StorageType.ByteArray,
        [LegacyDailyStats.StorageKey] = CloudValue.StorageType.ByteArray,
        [LegacyDailyGameInstance.StorageKey] = CloudValue.StorageType.ByteArray,
    };
}
