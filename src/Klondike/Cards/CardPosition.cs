using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

/// <summary>Where a card lies.</summary>
/// <param name="Zone">The pile that holds it.</param>
/// <param name="Index">Its place in the pile; 0 is the bottom.</param>
/// <param name="DrawThree">In draw three, its slot in the fanned waste.</param>
/// <param name="RestockNumber">In draw three, the number of the draw that brought it to the waste.</param>
public readonly record struct CardPosition(
    ZonePosition Zone,
    int Index,
    [property: JsonProperty("DrawThreeIndex")] Option<CardPosition.DrawThreeIndex> DrawThree = default,
    Option<int> RestockNumber = default)
{
    /// <summary>The three slots of the fanned waste.</summary>
    [JsonConverter(typeof(StringEnumConverter))]
    public enum DrawThreeIndex
    {
        Left,
        Center,
        Right,
    }

    public static CardPosition New(
        CardZoneId zoneId,
        int zoneIndex,
        int index,
        Option<DrawThreeIndex> drawThreeIndex = default,
        Option<int> restockNumber = default) =>
        new(ZonePosition.New(zoneId, zoneIndex), index, drawThreeIndex, restockNumber);

    public string DebugString() => $"Zone: {Zone.DebugString()}, I: {Index}";

    public override int GetHashCode() => HashCode.Combine(Zone, Index, DrawThree, RestockNumber);

    public override string ToString() => nameof(CardPosition);
}
