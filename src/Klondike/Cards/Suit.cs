using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace QSCard;

/// <summary>The four suits, in the order of the sorted deck.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum Suit
{
    Clubs,
    Spades,
    Hearts,
    Diamonds,
}
