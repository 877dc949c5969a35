/*
 * Builds the query from the remote configuration, fetches it through IpifyIpService and
 * deserializes the body.
 */
using QS.Location;

namespace QS;

/// <summary>The web service that knows where an address is.</summary>
public static class AbstractApiService
{
    public static async Task<Result<AbstractApiIpGeoData>> GetLocationForIp(string ip, RemoteConfig remoteConfig)
    {
        var url = UrlBuilder.BuildUrlWithQuery(
            remoteConfig.AbstractAPIGeoIpUrl.Get(),
            new Dictionary<string, string> { ["api_key"] = remoteConfig.AbstractAPIGeoIpKey.Get(), ["ip_address"] = ip });
        // GetBody turns an unsuccessful response into an error, so the body of an error page is
        // not parsed as a location.
        return (await IpifyIpService.GetBody(url)).AndThen(ApiSerializer.Deserialize<AbstractApiIpGeoData>);
    }
}
