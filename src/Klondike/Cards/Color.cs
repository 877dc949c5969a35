using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace QSCard;

/// <summary>The colour of a suit.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum Color
{
    Red,
    Black,
}
