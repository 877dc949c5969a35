/*
 * Records which card turns, between which two faces and with which animation. Undo leaves the
 * stored orientations alone and toggles Reversed, which makes FromOrientation and ToOrientation
 * swap them, so reversing twice gives the first flip again.
 */
using Newtonsoft.Json;

namespace Derevezir.Klondike;

/// <summary>One card turning over, as part of a <see cref="BoardChange"/>.</summary>
[JsonObject(MemberSerialization.OptIn)]
public record struct CardFlip
{
    [JsonProperty(Order = 1)]
    private readonly CardOrientation _fromOrientation;

    [JsonProperty(Order = 2)]
    private readonly CardOrientation _toOrientation;

    public CardFlip(
        CardId id,
        CardOrientation fromOrientation,
        CardOrientation toOrientation,
        Option<CardFlipAnimation> animation = default)
    {
        Id = id;
        _fromOrientation = fromOrientation;
        _toOrientation = toOrientation;
        Animation = animation.Is(out var given) ? given : CardFlipAnimation.Default;
    }

    [JsonProperty(Order = 0)]
    public CardId Id { get; private init; }

    [JsonProperty(Order = 3)]
    public bool Reversed { get; private set; }

    [JsonProperty(Order = 4)]
    public CardFlipAnimation Animation { get; init; }

    public readonly CardOrientation FromOrientation => Reversed ? _toOrientation : _fromOrientation;

    public readonly CardOrientation ToOrientation => Reversed ? _fromOrientation : _toOrientation;

    public readonly float Duration => Animation.Delay + Animation.Duration;

    /// <summary>
    /// Changes this struct in place, so it must be called on the stored flip itself.
    /// BoardChange.Reverse walks its list by reference for that reason; a copy would turn and the
    /// list keep the old direction.
    /// </summary>
    public void Reverse() => Reversed = !Reversed;
}
