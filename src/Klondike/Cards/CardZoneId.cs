using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

/// <summary>The kinds of pile. A board has no FreeCell or HeldCard zone; only views use those.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum CardZoneId
{
    Tableau,
    Foundation,
    FreeCell,
    Stock,
    Waste,
    HeldCard,
}
