using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace QSCard;

/// <summary>Which way a card's face points.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum CardOrientation
{
    Up,
    Down,
}
