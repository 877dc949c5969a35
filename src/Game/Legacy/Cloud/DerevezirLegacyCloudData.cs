using Newtonsoft.Json;

namespace Derevezir.Game;

/// <summary>The three archives that the previous app keeps in the cloud. One that is not there is an empty record.</summary>
public sealed class DerevezirLegacyCloudData : LegacyCloudData
{
    internal const string NullUpdateMessage = "Trying to update a null DerevezirLegacyCloudData";

    [JsonProperty("LegacyStats")]
    public LegacyStats stats = new();

    [JsonProperty("LegacyDailyStats")]
    public LegacyDailyStats dailyGameStats = new();

    [JsonProperty("LegacyDailyGameInstance")]
    public LegacyDailyGameInstance dailyGameInstance = new();
}
