/*
 * Chains two in-memory caches: the address is obtained first, and the location is then fetched for
 * it through LocationFetcher. If the address fails, its error is returned and no location is
 * sought.
 */
namespace QS;

/// <summary>Looks up the address and its location once for each run; a failed lookup is tried again.</summary>
public sealed class LocationManager(RemoteConfig remoteConfig) : ILocationManager
{
    private readonly LazyCache<IPLocationData> _ipLocationData = new(Option.None);
    private readonly LazyCache<string> _ipAddress = new(Option.None);
    private readonly LocationFetcher _locationFetcher = new();

    public Task<Result<string>> GetIP() => _ipAddress.GetOrLoadAsync(() => IpifyIpService.GetDeviceIp(remoteConfig));

    public async Task<Result<IPLocationData>> GetIPLocationData()
    {
        var address = await GetIP();
        return address.Is(out var ip)
            ? await _ipLocationData.GetOrLoadAsync(() => _locationFetcher.Fetch(ip, remoteConfig))
            : address.PropogateError<IPLocationData>();
    }

    /// <summary>
    /// Clears both together, because the cached location does not record its address and would
    /// otherwise be returned for a new one.
    /// </summary>
    public void Reset()
    {
        _ipLocationData.Reset();
        _ipAddress.Reset();
    }
}
