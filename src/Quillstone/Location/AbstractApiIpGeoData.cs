/*
 * Gives the JSON answer a typed shape for AbstractApiService to deserialize into. The naming
 * strategy ties each property to a snake case field, so CountryGeonameId is read from
 * "country_geoname_id", and renaming a property changes the field that it is read from.
 * LocationFetcher takes the country code, the region code and the coordinates from the result.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace QS.Location;

/// <summary>The geolocation service's answer.</summary>
[JsonObject(NamingStrategyType = typeof(SnakeCaseNamingStrategy))]
public readonly record struct AbstractApiIpGeoData(
    string? IpAddress,
    Option<string> City,
    Option<int> CityGeonameId,
    Option<string> Region,
    Option<string> RegionIsoCode,
    Option<int> RegionGeonameId,
    Option<string> PostalCode,
    string? Country,
    string? CountryCode,
    int CountryGeonameId,
    bool CountryIsEu,
    string? Continent,
    string? ContinentCode,
    int ContinentGeonameId,
    float Longitude,
    float Latitude,
    AbstractApiIpGeoData.SecurityInfo? Security,
    AbstractApiIpGeoData.TimezoneInfo? Timezone,
    AbstractApiIpGeoData.FlagInfo? Flag,
    AbstractApiIpGeoData.CurrencyInfo? Currency,
    AbstractApiIpGeoData.ConnectionInfo? Connection)
{
    /// <summary>
    /// The attribute on the outer type does not reach the properties of a nested one, so each
    /// nested record repeats it. Without it, IsVpn would no longer match "is_vpn".
    /// </summary>
    [JsonObject(NamingStrategyType = typeof(SnakeCaseNamingStrategy))]
    public sealed record SecurityInfo(bool IsVpn);

    [JsonObject(NamingStrategyType = typeof(SnakeCaseNamingStrategy))]
    public sealed record TimezoneInfo(string? Name, string? Abbreviation, int GmtOffset, string? CurrentTime, bool IsDst);

    [JsonObject(NamingStrategyType = typeof(SnakeCaseNamingStrategy))]
    public sealed record FlagInfo(string? Emoji, string? Unicode, string? Png, string? Svg);

    [JsonObject(NamingStrategyType = typeof(SnakeCaseNamingStrategy))]
    public sealed record CurrencyInfo(string? CurrencyName, string? CurrencyCode);

    [JsonObject(NamingStrategyType = typeof(SnakeCaseNamingStrategy))]
    public sealed record ConnectionInfo(
        int AutonomousSystemNumber,
        string? AutonomousSystemOrganization,
        Option<string> ConnectionType,
        Option<string> IspName,
        Option<string> OrganizationName);
}
