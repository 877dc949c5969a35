using Newtonsoft.Json;

namespace Derevezir.Game;

/// <summary>The store's saved offers and when they expire. A new one has expired already.</summary>
public sealed class PersistedStoreContent
{
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public List<AssetId> Entries { get; set; } = [];

    public DateTime NextRefresh { get; set; } = Clock.Now;
}
