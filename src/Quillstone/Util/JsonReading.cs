/*
 * Deserializes JSON text and hands back either the value or an error result holding the
 * exception's text, so callers need no catch.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace QS;

/// <summary>The edge at which a JSON reader's exceptions become error results.</summary>
internal static class JsonReading
{
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.ByJson)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Reflected.ByJson)]
    public static Result<T> Read<T>(string json, JsonSerializerSettings settings)
    {
        try
        {
            // The ! only quiets the compiler: the text "null" read as a reference type still
            // passes null to Ok.
            return Result<T>.Ok(JsonConvert.DeserializeObject<T>(json, settings)!);
        }
        catch (Exception e)
        {
            return Result<T>.Error($"JSON Deserialization failed: {e}");
        }
    }
}
