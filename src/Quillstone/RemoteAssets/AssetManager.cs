/*
 * Loads, downloads and unloads remote assets, turning failed requests into error results. A load
 * goes through LoadRemoteAssetImpl, which finds or adds the cache entry for the id, awaits its
 * shared load and then casts the asset to the caller's type. FailureOf does the waiting for loads
 * and downloads alike, with the timeout and the exception handling. Downloads do not touch the
 * cache. An entry leaves the cache when its load fails or UnloadAsset releases it.
 */
using static QS.IAssetManager;

namespace QS;

/// <summary>Keeps every remote asset that has loaded, shares one load among those who ask together, and forgets failures.</summary>
public sealed class AssetManager(IRemoteAssetService service) : IAssetManager
{
    private static readonly TaggedLog Log = new(nameof(AssetManager));

    /// <summary>
    /// An entry is added before its load ends, so callers that arrive meanwhile find it and join.
    /// </summary>
    private readonly Dictionary<AssetId, LazyCache<AssetWrapper>> _assetCache = [];

    // Assets load when first asked for, so start-up has nothing to prepare.
    public void Init()
    {
    }

    public async Task<AssetResult<T>> LoadRemoteAsset<T>(AssetId assetId, int timeoutMillis = DefaultTimeoutMillis)
        where T : class => new(assetId, await LoadRemoteAssetImpl<T>(assetId, timeoutMillis));

    /// <summary>
    /// Failed requests come back as error results, so one of them does not cost the caller the
    /// others.
    /// </summary>
    public async Task<List<AssetResult<T>>> LoadRemoteAssets<T>(IEnumerable<AssetId> assetIds, int timeoutMillis = DefaultTimeoutMillis)
        where T : class => [.. await Task.WhenAll(assetIds.Select(id => LoadRemoteAsset<T>(id, timeoutMillis)))];

    /// <summary>
    /// A null from FailureOf means success, and the id itself then serves as the value.
    /// </summary>
    public async Task<AssetResult<AssetId>> DownloadAsset(AssetId assetId, int timeoutMillis = DefaultTimeoutMillis) =>
        await FailureOf(service.Download(assetId.Id), assetId, timeoutMillis) is { } error
            ? new(assetId, error)
            : new(assetId, assetId);

    public async Task<List<AssetResult<AssetId>>> DownloadAssets(
        IEnumerable<AssetId> assetIds, int timeoutMillis = DefaultTimeoutMillis) =>
        [.. await Task.WhenAll(assetIds.Select(id => DownloadAsset(id, timeoutMillis)))];

    public async Task<AssetResult<AssetId>> UnloadAsset<T>(AssetId assetId)
        where T : class
    {
        if (!_assetCache.TryGetValue(assetId, out var entry))
        {
            return new(assetId, new AssetResultError($"Asset {assetId} was not loaded, cannot unload."));
        }

        // Awaiting the entry lets an unload that arrives during a load release what that load
        // brings.
        var loaded = await entry.GetOrLoadAsync(() => LoadRemoteAssetWrapper<T>(assetId, DefaultTimeoutMillis));
        if (!loaded.Is(out var wrapper))
        {
            Log.Warning(loaded.UnwrapError());
            return new(assetId, new AssetResultError(loaded.UnwrapError()));
        }

        // Nothing here counts users: one unload releases the asset however many callers loaded it.
        // No await stands between release and drop, so the entry is not left in the cache across a
        // wait.
        wrapper.Release();
        Drop(assetId, entry);
        return new(assetId, assetId);
    }

    private async Task<Result<T, AssetResultError>> LoadRemoteAssetImpl<T>(AssetId assetId, int timeoutMillis)
        where T : class
    {
        Log.Info($"Loading remote asset {assetId} of type {typeof(T).Name}");
        if (!_assetCache.TryGetValue(assetId, out var entry))
        {
            _assetCache[assetId] = entry = new LazyCache<AssetWrapper>();
        }

        // Callers who join a running load share the first one's type and timeout. If the first
        // allowed 10000 ms and a second asks with 2000, the second still waits on the first's
        // limit.
        var loaded = await entry.GetOrLoadAsync(() => LoadRemoteAssetWrapper<T>(assetId, timeoutMillis));
        if (!loaded.Is(out var wrapper))
        {
            // Without this the failure would stay cached and later calls could not try again.
            Drop(assetId, entry);
            Log.Warning($"Failed to load asset {assetId}");
            return new AssetResultError(loaded.UnwrapError());
        }

        // Entries are keyed by id without a type, so the type is checked for each caller.
        var cast = wrapper.LoadAs<T>();
        if (cast.Is(out var asset))
        {
            return Result.Ok<T, AssetResultError>(asset);
        }

        // It stays loaded for those who ask for the right type.
        Log.Warning($"Failed to cast asset {assetId} to type {typeof(T).Name}");
        return new AssetResultError(cast.UnwrapError());
    }

    private async Task<Result<AssetWrapper>> LoadRemoteAssetWrapper<T>(AssetId assetId, int timeoutMillis)
    {
        var load = service.Load(assetId.Id, typeof(T));
        if (await FailureOf(load, assetId, timeoutMillis) is { } error)
        {
            // The error becomes text here, so a timed-out load reaches callers as InternalReason
            // with "RequestTimedOut" in its words, while DownloadAsset passes on ManualTimeout
            // itself.
            return Result.Error<AssetWrapper>($"Failed to load asset {assetId}: {error}");
        }

        // The request has already succeeded, so this await just takes its result.
        var handle = await load;
        return new AssetWrapper(handle.Asset, handle);
    }

    private static async Task<AssetResultError?> FailureOf(Task request, AssetId assetId, int timeoutMillis)
    {
        try
        {
            var outcome = await AsyncTaskUtil.WaitAtMost(TimeSpan.FromMilliseconds(timeoutMillis), request);
            if (outcome == AsyncTaskUtil.WaitMaxTimeResult.Success)
            {
                return null;
            }

            // The caller has had its answer; should the request fail later on, that is no news.
            _ = request.ContinueWith(static late => late.Exception, TaskContinuationOptions.ExecuteSynchronously);
            return new AssetResultError(UnavailableReason.ManualTimeout);
        }
        catch (Exception e)
        {
            return new AssetResultError(GetDownloadError(e).UnwrapOr($"Failed to load asset {assetId}"));
        }
    }

    /// <summary>
    /// Walks the inner exceptions to the first ServiceException, whose message is used. An
    /// AggregateException around one that says "not found" gives "not found"; a chain without one
    /// gives None, and the caller's general text applies.
    /// </summary>
    private static Option<string> GetDownloadError(Exception? failure) => failure switch
    {
        null => Option.None,
        ServiceException => Option.Some(failure.Message),
        _ => GetDownloadError(failure.InnerException),
    };

    // Of several callers that shared a failure, the first may have started a new load by the time the second gets here.
    private void Drop(AssetId assetId, LazyCache<AssetWrapper> entry)
    {
        if (_assetCache.GetValueOrDefault(assetId) == entry)
        {
            _assetCache.Remove(assetId);
        }
    }
}
