using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Derevezir.Klondike;

/// <summary>The colour of a suit.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum CardColor
{
    Red,
    Black,
}
