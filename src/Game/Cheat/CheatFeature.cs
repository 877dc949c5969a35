using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Derevezir.Game;

/// <summary>What is left of the cheat feature's first design: the checkpoint names found in older metrics files.</summary>
public static class CheatFeature
{
    [JsonConverter(typeof(StringEnumConverter))]
    public enum CheatFTUECheckpoint
    {
        CheckPointNoInteraction,
        CheckPointFirstInteraction,
        CheckPointFtue1Complete,
        CheckPointFtue2Complete,
    }
}
