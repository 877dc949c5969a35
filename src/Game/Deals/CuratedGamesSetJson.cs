using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Derevezir.Game;

/// <summary>The hand-picked deals that remote configuration offers as a player's first classic games.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class CuratedGamesSetJson
{
    [JsonProperty("set_id")]
    public string? SetId { get; init; }

    [JsonProperty("games")]
    public CuratedGameJson?[]? Games { get; init; }

    public bool IsEmpty() => SetId is null && Games is null;

    [MemberNotNullWhen(true, nameof(SetId), nameof(Games))]
    public bool IsWellFormed() => SetId is not null && Games is not null;
}

/// <summary>One deal of a curated set.</summary>
public sealed record CuratedGameJson(
    [property: JsonProperty("deal_id", Required = Required.Always)] string DealId,
    [property: JsonProperty("original_state", Required = Required.Always)] string OriginalState);
