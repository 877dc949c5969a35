/*
 * Builds the answer that a route gives, as plain text or as JSON, with status 200 unless told
 * otherwise.
 */
using System.Net;
using System.Text.Json;

namespace Derevezir.LocalServer;

/// <summary>A route's whole answer.</summary>
public sealed record ServerResponse(HttpStatusCode Status, string ContentType, string Body)
{
    public static ServerResponse Text(string text, HttpStatusCode status = HttpStatusCode.OK) =>
        new(status, "text/plain; charset=utf-8", text);

    /// <summary>
    /// Looks up the runtime type, since the static one is only object; a type that the resolver
    /// doesn't cover makes this throw.
    /// </summary>
    public static ServerResponse Json(object value, HttpStatusCode status = HttpStatusCode.OK) =>
        new(status, "application/json; charset=utf-8", JsonSerializer.Serialize(value, Options.GetTypeInfo(value.GetType())));

    private static JsonSerializerOptions Options { get; } = new(JsonSerializerDefaults.Web) { TypeInfoResolver = ServerJson.Default };
}
