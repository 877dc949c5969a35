namespace QS;

/// <summary>Loads art and data that are not part of the app, by id. A missing, late or broken asset is an error result.</summary>
public interface IAssetManager
{
    const int DefaultTimeoutMillis = 10000;

    enum UnavailableReason
    {
        IncorrectType,
        InvalidHandle,
        ManualTimeout,
        InternalReason,
    }

    /// <summary>Answers at once for an asset that has been loaded before.</summary>
    Task<AssetResult<T>> LoadRemoteAsset<T>(AssetId assetId, int timeoutMillis = DefaultTimeoutMillis)
        where T : class;

    /// <summary>Loads side by side, and answers in the order asked.</summary>
    Task<List<AssetResult<T>>> LoadRemoteAssets<T>(IEnumerable<AssetId> assetIds, int timeoutMillis = DefaultTimeoutMillis)
        where T : class;

    /// <summary>Fetches an asset ahead of its use, without loading it.</summary>
    Task<AssetResult<AssetId>> DownloadAsset(AssetId assetId, int timeoutMillis = DefaultTimeoutMillis);

    Task<List<AssetResult<AssetId>>> DownloadAssets(IEnumerable<AssetId> assetIds, int timeoutMillis = DefaultTimeoutMillis);

    Task<AssetResult<AssetId>> UnloadAsset<T>(AssetId assetId)
        where T : class;
}
