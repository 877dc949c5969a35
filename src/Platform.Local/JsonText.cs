using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Derevezir.Platform.Local;

/// <summary>Reads the JSON objects that people write by hand.</summary>
internal static class JsonText
{
    // Texts that look like dates must stay as they were written.
    private static readonly JsonSerializerSettings Verbatim = new() { DateParseHandling = DateParseHandling.None };

    public static JObject ParseObject(string json) =>
        JsonConvert.DeserializeObject<JToken>(json, Verbatim) as JObject ?? throw new JsonException("Expected a JSON object.");
}
