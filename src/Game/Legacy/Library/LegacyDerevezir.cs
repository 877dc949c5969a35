using System.Buffers;
using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Derevezir.Game;

/// <summary>
/// Stands in for the previous app's native library: the same entry points, over the JSON files of docs/legacy.md. A
/// Deserialize call makes a file the current record of its kind, which the getters then read. A text is read in two calls,
/// its size in bytes and then a fill of a buffer of that size.
/// </summary>
public sealed partial class LegacyDerevezir
{
    private readonly Queue<(bool IsError, string Text)> _log = [];
    private OldValue _scores;
    private string _events = "";
    private string _tracker = "";

    public int GetLogMessageCount() => _log.Count;
    public bool IsNextLogMessageError() => _log.Peek().IsError;
    public int GetNextLogMessageSize() => SizeOf(_log.Peek().Text);
    public void ReadLog(byte[] buffer) => Fill(buffer, _log.Dequeue().Text);

    public bool Persistent_DeserializeBool(string? text) =>
        bool.TryParse(text, out var value) ? value : Persistent_DeserializeInt(text) != 0;

    public int Persistent_DeserializeInt(string? text)
    {
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out var value))
        {
            _log.Enqueue((true, $"the preference value '{text}' cannot be decoded"));
        }

        return value;
    }

    public void DeserializeScores(string text) => _scores = OldValue.Parse(text);
    public int Scores_GetLastUserIdLength() => SizeOf(_scores["lastUserId"].Text);
    public void Scores_GetLastUserId(byte[] buffer) => Fill(buffer, _scores["lastUserId"].Text);
    public float Scores_GetLastSyncedValue(string id) => _scores["achievements"][id]["lastSyncedValue"].Float;
    public float Scores_GetUnsubmittedDelta(string id) => _scores["achievements"][id]["unsubmittedDelta"].Float;

    public int Legacy_Points_GetStandardCumulative(string text) => OldValue.Parse(text)["standardCumulative"].Int;

    public void DeserializeEvents(string text) => _events = text;
    public int Events_GetJsonStringLength() => SizeOf(_events);
    public void Events_GetJsonString(byte[] buffer) => Fill(buffer, _events);

    public void DeserializeRemoteConfigToUserPropertyTracker(string text) => _tracker = text;
    public int RemoteConfigToUserPropertyTracker_GetJsonStringLength() => SizeOf(_tracker);
    public void RemoteConfigToUserPropertyTracker_GetJsonString(byte[] buffer) => Fill(buffer, _tracker);

    public Legacy.JsonString Legacy_Stats_BoostToJson(byte[] bytes, int length) => ToJson(bytes, length);
    public Legacy.BoostByteArray Legacy_Stats_JsonToBoost(byte[] bytes, int length) => ToArchive(bytes, length);
    public Legacy.JsonString Legacy_DailyStats_BoostToJson(byte[] bytes, int length) => ToJson(bytes, length);
    public Legacy.BoostByteArray Legacy_DailyStats_JsonToBoost(byte[] bytes, int length) => ToArchive(bytes, length);
    public Legacy.JsonString Legacy_DailyGameInstance_BoostToJson(byte[] bytes, int length) => ToJson(bytes, length);
    public Legacy.BoostByteArray Legacy_DailyGameInstance_JsonToBoost(byte[] bytes, int length) => ToArchive(bytes, length);

    /// <summary>Takes back a buffer that an archive conversion lent out.</summary>
    public void LegacyBytes_Free(byte[] buffer) => ArrayPool<byte>.Shared.Return(buffer);

    private static int SizeOf(string text) => Encoding.UTF8.GetByteCount(text);

    private static void Fill(byte[] buffer, string text) => Encoding.UTF8.GetBytes(text, buffer);

    private Legacy.JsonString ToJson(byte[] bytes, int length) => new(Recode(bytes, length, Encoding.Latin1, Encoding.UTF8));

    private Legacy.BoostByteArray ToArchive(byte[] bytes, int length) => new(Recode(bytes, length, Encoding.UTF8, Encoding.Latin1));

    // An archive is its record's JSON, one byte to a character.
    private Legacy.LegacyBytes Recode(byte[] bytes, int length, Encoding from, Encoding to)
    {
        try
        {
            var json = OldValue.Parse(from.GetString(bytes, 0, length)).Text;
            var buffer = ArrayPool<byte>.Shared.Rent(to.GetByteCount(json));
            return new Legacy.LegacyBytes(buffer, to.GetBytes(json, buffer));
        }
        catch (JsonException exception)
        {
            _log.Enqueue((true, $"an archive cannot be converted: {exception.Message}"));
            return default;
        }
    }
}
