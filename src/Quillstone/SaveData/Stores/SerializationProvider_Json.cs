using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace QS;

/// <summary>
/// The JSON of every save: compact, with the library's defaults, and each type's own attributes. An option is read in the short
/// form too, so that a file that holds a bare value or null where the game writes an option loses nothing. Dates are read only
/// where a member is typed as one, as the library does anyway, so that a text stays the text it was.
/// </summary>
public sealed class SerializationProvider_Json : ISerializationProvider
{
    private static readonly JsonSerializerSettings Lenient = new()
    {
        DateParseHandling = DateParseHandling.None,
        Converters = [new SavedOptionConverter()],
    };

    private static readonly JsonSerializerSettings Strict = new()
    {
        DateParseHandling = DateParseHandling.None,
        MissingMemberHandling = MissingMemberHandling.Error,
        Converters = [new SavedOptionConverter()],
    };

    public Result<T> Deserialize<T>(string json, bool errorOnMissingMember = false) =>
        JsonReading.Read<T>(json, errorOnMissingMember ? Strict : Lenient);

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.ByJson)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Reflected.ByJson)]
    public string Serialize<T>(T obj) => JsonConvert.SerializeObject(obj, Lenient);
}
