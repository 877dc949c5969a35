/*
 * Answers from a persisted cache keyed by address, and asks AbstractApiService only on a miss.
 * Each fetch first prunes the cache, then looks the address up, then stores a successful result.
 */
using static QS.PersistedUtil;

namespace QS;

/// <summary>Keeps the locations of recent addresses on disk, so that the geolocation service is rarely asked.</summary>
public sealed class LocationFetcher
{
    private const int QUEUE_SIZE = 100;
    private const string UnknownCode = "??";
    private static readonly TimeSpan MaxAge = TimeSpan.FromDays(90);

    private readonly PersistedModel<Dictionary<string, LocationCacheData>> _locationCache =
        new("LocationFetcher_LocationCache", () => [], PersistenceProviderType.FileSystem, SaveStrategy.Automatic);

    public async Task<Result<IPLocationData>> Fetch(string ip, RemoteConfig remoteConfig)
    {
        // Pruning must come before the lookup, or an expired entry would still count as a hit.
        _locationCache.UpdateInPlace(FilterLocationCache);
        var location = _locationCache.Model.TryGetValue(ip, out var cached)
            ? Result.Ok(cached.data)
            : await GetLocationFromIP(ip, remoteConfig);
        // A hit is stored again with the current time, so the 90 days run from the last use. A
        // failure is not stored, and the next call asks again.
        location.IfOk(data => _locationCache.UpdateInPlace(cache => cache[ip] = new LocationCacheData(data, Clock.UtcNow)));
        return location;
    }

    private static void FilterLocationCache(Dictionary<string, LocationCacheData> cache)
    {
        var oldest = Clock.UtcNow - MaxAge;
        // ToList runs the query now; left lazy, it would read the cache after Clear and keep
        // nothing.
        var kept = cache.Where(entry => entry.Value.timeStamp > oldest)
            .OrderByDescending(entry => entry.Value.timeStamp)
            .Take(QUEUE_SIZE)
            .ToList();
        cache.Clear();
        kept.ForEach(entry => cache.Add(entry.Key, entry.Value));
    }

    /// <summary>
    /// Gives "US-OR" when both codes are known, and "US-??" when the region is missing.
    /// </summary>
    private static async Task<Result<IPLocationData>> GetLocationFromIP(string ip, RemoteConfig remoteConfig) =>
        (await AbstractApiService.GetLocationForIp(ip, remoteConfig)).Map(geo => new IPLocationData(
            $"{geo.CountryCode ?? UnknownCode}-{geo.RegionIsoCode.UnwrapOr(UnknownCode)}", geo.Latitude, geo.Longitude));

    private readonly record struct LocationCacheData(IPLocationData data, DateTime timeStamp);
}
