using Newtonsoft.Json;

namespace QS;

/// <summary>The JSON of every save: compact, with the library's defaults, and each type's own attributes.</summary>
public sealed class SerializationProvider_Json : ISerializationProvider
{
    private static readonly JsonSerializerSettings Lenient = new();
    private static readonly JsonSerializerSettings Strict = new() { MissingMemberHandling = MissingMemberHandling.Error };

    public Result<T> Deserialize<T>(string json, bool errorOnMissingMember = false) =>
        JsonReading.Read<T>(json, errorOnMissingMember ? Strict : Lenient);

    public string Serialize<T>(T obj) => JsonConvert.SerializeObject(obj, Lenient);
}
