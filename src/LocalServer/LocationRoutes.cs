/*
 * Answers two GET paths from constants: the root gives the sample address as plain text, and the
 * versioned path describes a place as JSON. The place is the same for every address asked about;
 * only the echoed address and the current time vary. The time comes from the TimeProvider passed
 * to AddTo, so a test can fix it.
 */
using System.Globalization;
using System.Net;
using System.Text.Json.Serialization;

namespace Derevezir.LocalServer;

/// <summary>Stands in for the public-IP and geolocation services, with one sample address and one sample place.</summary>
internal static class LocationRoutes
{
    // From the range reserved for documentation, so that it is nobody's.
    private const string SampleAddress = "203.0.113.7";

    public static void AddTo(ServerRoutes routes, TimeProvider time)
    {
        routes.Get("/", _ => ServerResponse.Text(SampleAddress));
        // TryParse also returns false for null, so a missing parameter and a malformed one share
        // the 400. It accepts short forms too, and the answer carries the parsed address: 127.1
        // comes back as 127.0.0.1.
        routes.Get("/v1/", request => IPAddress.TryParse(request.Query("ip_address"), out var address)
            ? ServerResponse.Json(SamplePlace(address, time.GetUtcNow()))
            : ServerResponse.Text("ip_address is missing or is not an address", HttpStatusCode.BadRequest));
    }

    /// <summary>
    /// Most arguments go by position, and neighbours share a type, so a swap would still compile:
    /// longitude, -120.5, comes before latitude, 44.0. The clock is read in UTC to agree with the
    /// zone and its offset of 0, and the invariant culture keeps the colons as they are.
    /// </summary>
    private static Place SamplePlace(IPAddress address, DateTimeOffset now) => new(
        address.ToString(),
        "Sample City",
        "Oregon",
        "OR",
        "United States",
        "US",
        CountryIsEu: false,
        "North America",
        "NA",
        -120.5,
        44.0,
        new Security(IsVpn: false),
        new Zone("Etc/UTC", "UTC", GmtOffset: 0, now.ToString("HH:mm:ss", CultureInfo.InvariantCulture), IsDst: false),
        new Currency("US Dollar", "USD"));

    // The geolocation service's own names, which are not camel-cased.
    internal sealed record Place(
        [property: JsonPropertyName("ip_address")] string IpAddress,
        [property: JsonPropertyName("city")] string City,
        [property: JsonPropertyName("region")] string Region,
        [property: JsonPropertyName("region_iso_code")] string RegionIsoCode,
        [property: JsonPropertyName("country")] string Country,
        [property: JsonPropertyName("country_code")] string CountryCode,
        [property: JsonPropertyName("country_is_eu")] bool CountryIsEu,
        [property: JsonPropertyName("continent")] string Continent,
        [property: JsonPropertyName("continent_code")] string ContinentCode,
        [property: JsonPropertyName("longitude")] double Longitude,
        [property: JsonPropertyName("latitude")] double Latitude,
        [property: JsonPropertyName("security")] Security Security,
        [property: JsonPropertyName("timezone")] Zone Timezone,
        [property: JsonPropertyName("currency")] Currency Currency);

    internal sealed record Security([property: JsonPropertyName("is_vpn")] bool IsVpn);

    /// <summary>
    /// CurrentTime is a time of day with no date, such as 14:05:09.
    /// </summary>
    internal sealed record Zone(
        [property: JsonPropertyName("name")] string Name,
        [property: JsonPropertyName("abbreviation")] string Abbreviation,
        [property: JsonPropertyName("gmt_offset")] int GmtOffset,
        [property: JsonPropertyName("current_time")] string CurrentTime,
        [property: JsonPropertyName("is_dst")] bool IsDst);

    internal sealed record Currency(
        [property: JsonPropertyName("currency_name")] string CurrencyName,
        [property: JsonPropertyName("currency_code")] string CurrencyCode);
}
