/*
 * Joins URL-encoded pairs with '&' and appends them after a '?', or returns the address unchanged
 * when the pairs are null or empty.
 */
using System.Net;

namespace QS;

/// <summary>Adds a form-encoded query to an address.</summary>
public static class UrlBuilder
{
    public static string BuildUrlWithQuery(string baseUrl, IEnumerable<KeyValuePair<string, string>>? queryParams)
    {
        var pairs = queryParams?.Select(pair => $"{WebUtility.UrlEncode(pair.Key)}={WebUtility.UrlEncode(pair.Value)}");
        var query = string.Join('&', pairs ?? []);
        return query.Length == 0 ? baseUrl : $"{baseUrl}?{query}";
    }
}
