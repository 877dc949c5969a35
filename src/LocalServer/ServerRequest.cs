using System.Web;

namespace Derevezir.LocalServer;

/// <summary>A request as a route sees it, whether it came over a socket or straight from a test.</summary>
public sealed record ServerRequest(string Method, Uri Url, IReadOnlyDictionary<string, string> Headers, string Body)
{
    public string? Query(string name) => HttpUtility.ParseQueryString(Url.Query)[name];

    public string? Header(string name) =>
        Headers.FirstOrDefault(header => header.Key.Equals(name, StringComparison.OrdinalIgnoreCase)).Value;
}
