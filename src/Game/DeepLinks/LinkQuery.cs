using System.Web;

namespace Derevezir.Game;

/// <summary>The pairs of a link's query string, in order, decoded, with each key as it is written.</summary>
public static class LinkQuery
{
    public static IEnumerable<(string Key, string Value)> Pairs(string query)
    {
        foreach (var pair in query.Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var (key, value) = pair.IndexOf('=') is var at and >= 0 ? (pair[..at], pair[(at + 1)..]) : (pair, "");
            yield return (HttpUtility.UrlDecode(key), HttpUtility.UrlDecode(value));
        }
    }

    /// <summary>The value of the first pair whose key is exactly <paramref name="key"/>: "_DL" is not "_dl".</summary>
    public static string? Value(string query, string key) =>
        Pairs(query).Where(pair => pair.Key == key).Select(pair => pair.Value).FirstOrDefault();
}
