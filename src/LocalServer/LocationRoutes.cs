using System.Globalization;
using System.Net;

namespace Derevezir.LocalServer;

/// <summary>Stands in for the public-IP and geolocation services, with one sample address and one sample place.</summary>
internal static class LocationRoutes
{
    // From the range reserved for documentation, so that it is nobody's.
    private const string SampleAddress = "203.0.113.7";

    public static void AddTo(ServerRoutes routes, TimeProvider time)
    {
        routes.Get("/", _ => ServerResponse.Text(SampleAddress));
        routes.Get("/v1/", request => IPAddress.TryParse(request.Query("ip_address"), out var address)
            ? ServerResponse.Json(SamplePlace(address, time.GetUtcNow()))
            : ServerResponse.Text("ip_address is missing or is not an address", HttpStatusCode.BadRequest));
    }

    private static object SamplePlace(IPAddress address, DateTimeOffset now) => new
    {
        ip_address = address.ToString(),
        city = "Sample City",
        region = "Oregon",
        region_iso_code = "OR",
        country = "United States",
        country_code = "US",
        country_is_eu = false,
        continent = "North America",
        continent_code = "NA",
        longitude = -120.5,
        latitude = 44.0,
        security = new { is_vpn = false },
        timezone = new
        {
            name = "Etc/UTC",
            abbreviation = "UTC",
            gmt_offset = 0,
            current_time = now.ToString("HH:mm:ss", CultureInfo.InvariantCulture),
            is_dst = false,
        },
        currency = new { currency_name = "US Dollar", currency_code = "USD" },
    };
}
