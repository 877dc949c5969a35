using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Derevezir.Platform.Local;

/// <summary>Reads the JSON objects that people write by hand.</summary>
internal static class JsonText
{
    // Texts that look like dates must stay as they were written.
    private static readonly JsonSerializerSettings Verbatim = new() { DateParseHandling = DateParseHandling.None };

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.ByJson)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Reflected.ByJson)]
    public static JObject ParseObject(string json) =>
        JsonConvert.DeserializeObject<JToken>(json, Verbatim) as JObject ?? throw new JsonException("Expected a JSON object.");
}
