using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Web;

namespace Derevezir.LocalServer;

/// <summary>A request as a route sees it, whether it came over a socket or straight from a test.</summary>
public sealed record ServerRequest(string Method, Uri Url, IReadOnlyDictionary<string, string> Headers, string Body)
{
    private static readonly JsonSerializerOptions Strict = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        TypeInfoResolver = ServerJson.Default,
    };

    public string? Query(string name) => HttpUtility.ParseQueryString(Url.Query)[name];

    public string? Header(string name) =>
        Headers.FirstOrDefault(header => header.Key.Equals(name, StringComparison.OrdinalIgnoreCase)).Value;

    /// <summary>For the calls that send nothing: refuses any body but JSON's null, or none.</summary>
    internal void ReadNothing()
    {
        if (Body.AsSpan().Trim() is not ("" or "null"))
        {
            throw Refusal.Malformed("The body should be null.");
        }
    }

    /// <summary>The JSON body. One that lacks a member of <typeparamref name="T"/> refuses the request.</summary>
    internal T Read<T>()
    {
        try
        {
            return JsonSerializer.Deserialize(Body, (JsonTypeInfo<T>)Strict.GetTypeInfo(typeof(T))) ?? throw Refusal.Malformed("The body is null.");
        }
        catch (JsonException e)
        {
            throw Refusal.Malformed($"The body is malformed at {e.Path}.");
        }
    }
}
