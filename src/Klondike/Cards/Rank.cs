/*
 * Numbers the ranks from 0 for the Ace to 12 for the King, so casts and rank + 1 comparisons
 * depend on this order.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace QSCard;

/// <summary>The thirteen ranks, Ace low.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum Rank
{
    Ace,
    Two,
    Three,
    Four,
    Five,
    Six,
    Seven,
    Eight,
    Nine,
    Ten,
    Jack,
    Queen,
    King,
}
