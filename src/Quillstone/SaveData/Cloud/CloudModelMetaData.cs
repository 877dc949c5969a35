using Newtonsoft.Json;

namespace QS;

/// <summary>When the app last started. A cloud copy that differs from the local one means that another device has played.</summary>
public sealed record CloudModelMetaData
{
    [JsonProperty("lastStartupTime")]
    public DateTime LastStartupTime { get; init; } = Clock.UtcNow;

    public bool IsDifferent(CloudModelMetaData? other) => !Equals(other);
}
