using Newtonsoft.Json;

namespace Derevezir.Klondike;

/// <summary>One card turning over, as part of a <see cref="BoardChange"/>.</summary>
[JsonObject(MemberSerialization.OptIn)]
public record struct CardFlip
{
    public CardFlip(
        CardId id,
        CardOrientation fromOrientation,
        CardOrientation toOrientation,
        Option<CardFlipAnimation> animation = default)
    {
        Id = id;
        RecordedFrom = fromOrientation;
        RecordedTo = toOrientation;
        Animation = animation.Is(out var given) ? given : CardFlipAnimation.Default;
    }

    [JsonProperty(Order = 0)]
    public CardId Id { get; private init; }

    [JsonProperty(Order = 3)]
    public bool Reversed { get; private set; }

    [JsonProperty(Order = 4)]
    public CardFlipAnimation Animation { get; init; }

    public readonly CardOrientation FromOrientation => Reversed ? RecordedTo : RecordedFrom;

    public readonly CardOrientation ToOrientation => Reversed ? RecordedFrom : RecordedTo;

    public readonly float Duration => Animation.Delay + Animation.Duration;

    [JsonProperty("_fromOrientation", Order = 1)]
    private CardOrientation RecordedFrom { get; init; }

    [JsonProperty("_toOrientation", Order = 2)]
    private CardOrientation RecordedTo { get; init; }

    public void Reverse() => Reversed = !Reversed;
}
