using System.Diagnostics.CodeAnalysis;
using System.Text;
using Newtonsoft.Json;

namespace Derevezir.Game;

/// <summary>Turns the previous app's three archives into records and back, by way of the JSON that its library speaks.</summary>
internal static class LegacyArchive
{
    private static readonly JsonSerializerSettings Exchange = new()
    {
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,
        NullValueHandling = NullValueHandling.Ignore,
    };

    public static Option<T> Read<T>(Option<byte[]> archive, Func<byte[], int, Legacy.JsonString> toJson) =>
        archive.AndThen(bytes => toJson(bytes, bytes.Length).Consume()).AndThen(FromJson<T>);

    /// <summary>Never throws and never logs: text that is not the record, the literal <c>null</c> among it, gives none.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.ByJson)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Reflected.ByJson)]
    public static Option<T> FromJson<T>(string json) =>
        Option.Try(() => JsonConvert.DeserializeObject<T>(json, Exchange)).AndThen(Option.NonNull);

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.ByJson)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Reflected.ByJson)]
    public static Option<byte[]> Write(object record, Func<byte[], int, Legacy.BoostByteArray> toArchive)
    {
        var json = Encoding.ASCII.GetBytes(JsonConvert.SerializeObject(record, Exchange));
        return toArchive(json, json.Length).Consume();
    }

    /// <summary>Gives no archive for a record that the previous app could not read. One that is merely empty is no error.</summary>
    public static Option<byte[]> Refuse(bool isPartlyFilled, string problem)
    {
        if (isPartlyFilled)
        {
            Log.Error($"{problem} \nSince the data is in an unexpected state, it will not be cloud saved.");
        }

        return Option.None;
    }
}
