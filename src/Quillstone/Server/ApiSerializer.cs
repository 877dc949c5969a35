using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace QS;

/// <summary>The JSON of the game server and of remote values. Unlike in a save, an option is its bare value or null.</summary>
public static class ApiSerializer
{
    public static JsonSerializerSettings Settings() => new() { Converters = [new OptionNullConverter()] };

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.ByJson)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Reflected.ByJson)]
    public static string Serialize<T>(T value) => JsonConvert.SerializeObject(value, Settings());

    /// <summary>Never throws. The text <c>null</c> reads as a null reference, which the caller has to refuse.</summary>
    public static Result<T> Deserialize<T>(string json) => JsonReading.Read<T>(json, Settings());
}
