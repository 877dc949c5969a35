/*
 * Keeps a game's persisted values in step with a cloud store and with older save formats. Values
 * add themselves to a shared list through RegisterPersistedModel, and LoadAndMergeCloudData then
 * walks that list: cloud copies first, legacy cloud data second. The converter, the callback and
 * any other cloud provider have to be set before the load call that uses them. Model and legacy
 * writes to the cloud are skipped until that load has run to its end, so that a cloud copy is not
 * replaced before it has been merged.
 */
using System.Globalization;
using static QS.PersistedUtil;

namespace QS;

/// <summary>Merges every persisted value with its cloud and legacy copies at start-up, and is their way to the cloud store.</summary>
public sealed class PersistenceManager : IPersistenceManager
{
    private const string QsPersistenceManagerMetaDataKey = "qs_persistenceManager_metaData";

    /// <summary>
    /// The record of this device's last start. It is compared with the cloud's record before
    /// RecordStartup replaces both.
    /// </summary>
    private readonly PersistedModel<CloudModelMetaData> _localMetaDataStore =
        new("persistenceManager_localMetaDataStore", () => new(), PersistenceProviderType.FileSystem, SaveStrategy.Automatic);

    private IStorageCloudProvider _storageCloudProvider;
    private ILegacyCloudDataConverter? _legacyCloudDataConverter;
    private Action? _localLegacyMigrationCallback;
    /// <summary>
    /// Becomes true as the last step of LoadAndMergeCloudData and is not set back here.
    /// MayWriteToCloud reads it as the gate for writes.
    /// </summary>
    private bool _hasCloudDataLoadRun;

    private PersistenceManager(IStorageCloudProvider store) => _storageCloudProvider = store;

    // A copy, because a merge or a save may construct further values.
    private static List<PersistedBase> RegisteredModels => [.. QSM.Get.PersistedModels];

    public static PersistenceManager InitWithProvider() => new(IStorageCloudProvider.CreateForCurrentPlatform());

    public static void RegisterPersistedModel(PersistedBase model)
    {
        QSM.Get.PersistedModels.Add(model);
        Log.Info($"PersistedModel <{model}> registered in PersistenceManager");
    }

    /// <summary>
    /// Needed before LoadAndMergeCloudData. Without a converter the legacy merge is skipped, and
    /// SaveLegacyData writes nothing.
    /// </summary>
    public void SetLegacyCloudConverter(ILegacyCloudDataConverter converter)
    {
        _legacyCloudDataConverter = converter;
        Log.Info($"LegacyCloudConverter '{converter}' set in PersistenceManager");
    }

    public void SetLocalLegacyMigrationCallback(Action localLegacyMigrationCallback) =>
        _localLegacyMigrationCallback = localLegacyMigrationCallback;

    /// <summary>
    /// Swaps the store for later reads and writes only. It neither merges again nor closes the
    /// write gate, so a provider whose data should be merged must be set before
    /// LoadAndMergeCloudData.
    /// </summary>
    public void SetStorageCloudProvider(IStorageCloudProvider provider)
    {
        _storageCloudProvider = provider;
        Log.Info($"StorageCloudProvider '{provider}' set in PersistenceManager");
    }

    /// <summary>
    /// Refused with an error unless the platform reports the debug menu. The values in memory stay
    /// as they are, so a later save can fill the cloud store again.
    /// </summary>
    public void RequestStorageProviderClear()
    {
        if (!QSM.Get.Platform.IsDebugMenu)
        {
            Log.Error("Attempted to clear cloud data in a non-debug build. This action is not allowed!");
            return;
        }

        _storageCloudProvider.BurnItAllToTheGround();
        Log.Info("PersistenceManager: RequestStorageProviderClear() called. All cloud data has been deleted.");
    }

    /// <summary>
    /// Runs the callback on the calling thread each time it is called. Nothing here remembers that
    /// a migration has been done, so the callback must cope with a repeat.
    /// </summary>
    public void LoadAndMergeLocalLegacyData()
    {
        if (_localLegacyMigrationCallback is null)
        {
            Log.Error(
                "PersistenceManager.LoadAndMergeLocalLegacyData(): no local legacy migration callback set. "
                + "Local legacy data will not be migrated.");
            return;
        }

        _localLegacyMigrationCallback();
    }

    /// <summary>
    /// The order matters. The other device is reported before RecordStartup overwrites the metadata
    /// it compares, and the gate opens last, so a cloud save that a merge triggers through this
    /// class is skipped with a warning. An exception on the way leaves the gate closed.
    /// </summary>
    public void LoadAndMergeCloudData()
    {
        RegisteredModels.ForEach(model => model.LoadCloudData(this));
        ReportOtherDevice();
        RecordStartup();
        MergeLegacyCloudData();
        _hasCloudDataLoadRun = true;
    }

    public void ForceSaveAllModels()
    {
        Log.Info("PersistenceManager.ForceSaveAllModels(): saving all models to the cloud.");
        RegisteredModels.ForEach(model => model.ForceSave());
    }

    public Option<CloudValue.StringValue> LoadCloudDataForKey(string key) => _storageCloudProvider.GetString(key);

    /// <summary>
    /// Tells an absent copy from a damaged one: no text under the key gives None, while text that
    /// cannot be deserialized throws, so the caller does not mistake it for an empty cloud.
    /// </summary>
    public Option<T> LoadCloudDataAs<T>(string key)
    {
        if (!LoadCloudDataForKey(key).Is(out var text))
        {
            return Option<T>.None;
        }

        var result = DeserializeWithProvider<T>(text.GetValue());
        if (!result.Is(out var value))
        {
            throw new InvalidDataException(
                $"LoadCloudData(): failed to deserialize cloud data string '{text.GetValue()}' for key '{key}'; "
                + $"unexpected Result was '{result}'");
        }

        // The text null is no cloud copy: the merges take theirs for a model.
        return value is null ? Option<T>.None : Option.Some(value);
    }

    public void SaveCloudDataForKey(string key, string valueAsString)
    {
        if (MayWriteToCloud())
        {
            _storageCloudProvider.Set(key, CloudValue.FromValue(valueAsString));
        }
    }

    /// <summary>
    /// None means only that no converter is set. With one, the result is Some even if no key was
    /// found, and the converter then receives an empty dictionary.
    /// </summary>
    public Option<LegacyCloudData> GetLegacyData()
    {
        if (_legacyCloudDataConverter is not { } converter)
        {
            return Option<LegacyCloudData>.None;
        }

        var values = new Dictionary<string, CloudValue>();
        foreach (var (key, type) in converter.GetLegacyKeysAndTypes())
        {
            // Caught for each key, so that one unreadable entry costs only itself. The converter's
            // own call below stands outside and can still throw.
            try
            {
                if (GetCloudValueFromKeyAndType(key, type).Is(out var value))
                {
                    values[key] = value;
                }
            }
            catch (Exception e)
            {
                Log.Error(
                    $"An exception occurred trying to load legacy data for key '{key}'.\n"
                    + $"Legacy key '{key}' will not be included in the legacy data structure.\nInner exception: {e}");
            }
        }

        return Option.Some(converter.FromLegacyKeyValues(values));
    }

    public void SaveLegacyData(LegacyCloudData updatedData)
    {
        // The gate is asked first, so an early call logs its warning even when there is no
        // converter.
        if (!MayWriteToCloud() || _legacyCloudDataConverter is null)
        {
            return;
        }

        foreach (var (key, value) in _legacyCloudDataConverter.ToLegacyKeyValues(updatedData))
        {
            _storageCloudProvider.Set(key, value);
        }
    }

    /// <summary>
    /// Raises the event only when the cloud holds readable metadata that differs from the local
    /// record. A first start with an empty cloud therefore reports nothing.
    /// </summary>
    private void ReportOtherDevice()
    {
        var local = _localMetaDataStore.Model;
        if (GetCloudSavedMetaData() is { } cloud && cloud.IsDifferent(local))
        {
            Events.CloudDataLoaded(
                cloud.LastStartupTime.ToString(CultureInfo.InvariantCulture), local.LastStartupTime.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>
    /// Gives the same metadata to the local store and to the cloud, so that the next start on this
    /// device can recognise its own record.
    /// </summary>
    private void RecordStartup()
    {
        var metaData = new CloudModelMetaData();
        _localMetaDataStore.Update(metaData);
        SaveMetaDataToCloud(metaData);
    }

    /// <summary>
    /// Writes to the provider directly, because the gate in MayWriteToCloud is still closed when
    /// RecordStartup runs.
    /// </summary>
    private void SaveMetaDataToCloud(CloudModelMetaData metaData) =>
        _storageCloudProvider.Set(QsPersistenceManagerMetaDataKey, CloudValue.FromValue(SerializeWithProvider(metaData).Unwrap()));

    private void MergeLegacyCloudData()
    {
        if (!GetLegacyData().Is(out var legacy))
        {
            Log.Info(
                "PersistenceManager.Init(): failed to load legacy data. This is likely due to a missing app-side "
                + "_legacyCloudDataConverter definition; no cloud data will be updated.");
            return;
        }

        RegisteredModels.ForEach(model => model.UpdateFromLegacyData(legacy));
        Log.Info("PersistenceManager.Init(): updated all PersistedModels with legacy data.");
    }

    /// <summary>
    /// Missing and unreadable metadata both give null, unlike LoadCloudDataAs, which throws on
    /// unreadable text. Damaged metadata thus only suppresses the report, and RecordStartup then
    /// overwrites it.
    /// </summary>
    private CloudModelMetaData? GetCloudSavedMetaData() =>
        LoadCloudDataForKey(QsPersistenceManagerMetaDataKey).Is(out var text)
        && DeserializeWithProvider<CloudModelMetaData>(text.GetValue()).Is(out var metaData)
            ? metaData
            : null;

    /// <summary>
    /// Long and Double are wrapped in Some whatever the provider returns, so such keys are present
    /// in the legacy dictionary unless the read throws. Byte arrays and strings can be None and are
    /// then left out. The Map calls only widen the value to CloudValue.
    /// </summary>
    private Option<CloudValue> GetCloudValueFromKeyAndType(string key, CloudValue.StorageType type) => type switch
    {
        CloudValue.StorageType.ByteArray => _storageCloudProvider.GetByteArray(key).Map(CloudValue (value) => value),
        CloudValue.StorageType.Long => Option.Some<CloudValue>(_storageCloudProvider.GetLong(key)),
        CloudValue.StorageType.Double => Option.Some<CloudValue>(_storageCloudProvider.GetDouble(key)),
        _ => _storageCloudProvider.GetString(key).Map(CloudValue (value) => value),
    };

    private bool MayWriteToCloud()
    {
        if (!_hasCloudDataLoadRun)
        {
            Log.Warning("PersistenceManager: Tried to save cloud data before cloud data was loaded. This save will be skipped.");
        }

        return _hasCloudDataLoadRun;
    }
}
