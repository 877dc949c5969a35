/*
 * Records one card's move as two stored places, an animation and a direction flag. Undo only
 * toggles the flag: FromPosition and ToPosition then swap the stored places, and GetScore changes
 * its sign. Code that asks where the card is going must use those properties, not the fields. This
 * is a class, so lists that hold the same move share its direction, and Copy gives one that can be
 * reversed alone.
 */
using Newtonsoft.Json;

namespace Derevezir.Klondike;

/// <summary>One card going from one place to another; or, with neither place, sliding back to where it belongs.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class CardMove
{
    public const int TABLEAU_TO_FOUNDATION_PTS = 10;
    public const int WASTE_TO_FOUNDATION_PTS = 10;
    public const int WASTE_TO_TABLEAU_PTS = 5;
    /// <summary>
    /// Costs more than the foundation gave: a card sent up from the tableau and played back scores
    /// 10 - 15 = -5, whereas undoing the first move takes back just the 10.
    /// </summary>
    public const int FOUNDATION_TO_TABLEAU_PTS = -15;

    [JsonProperty(Order = 1)]
    private readonly Option<CardPosition> _fromPosition;

    [JsonProperty(Order = 2)]
    private readonly Option<CardPosition> _toPosition;

    [JsonProperty(Order = 3)]
    private bool _reversed;

    public CardMove(
        CardId id,
        Option<CardPosition> fromPosition,
        Option<CardPosition> toPosition,
        Option<CardMoveAnimation> anim = default)
    {
        Id = id;
        _fromPosition = fromPosition;
        _toPosition = toPosition;
        // Default is read only when no animation is given, so a move with its own does not need
        // the running game's timings.
        Animation = anim.Is(out var given) ? given : CardMoveAnimation.Default;
    }

    /// <summary>
    /// Json.NET builds a saved move through this constructor and then fills the members marked
    /// JsonProperty, the private fields included.
    /// </summary>
    [JsonConstructor]
    private CardMove()
    {
    }

    [JsonProperty(Order = 0)]
    public CardId Id { get; private init; }

    [JsonProperty(Order = 4)]
    public CardMoveAnimation Animation { get; set; }

    public Option<CardPosition> FromPosition => _reversed ? _toPosition : _fromPosition;

    public Option<CardPosition> ToPosition => _reversed ? _fromPosition : _toPosition;

    public bool IsReversed => _reversed;

    public float Duration => Animation.Delay + Animation.Duration;

    /// <summary>
    /// With neither place set, MovesPosition is false and GetScore gives 0.
    /// </summary>
    public static CardMove CardPositionReset(CardId id, Action? onUpdate = null) =>
        new(id, Option.None, Option.None, CardMoveAnimation.Default with { onUpdate = onUpdate });

    public static CardMove ResetWithDuration(CardId id, float duration) =>
        new(id, Option.None, Option.None, CardMoveAnimation.Default with { Duration = duration });

    /// <summary>The card slips one place down, closing the gap that a cheat leaves beneath it.</summary>
    public static CardMove PassiveCheatTableauAnimation(Card card, float delay)
    {
        // Only the index changes, so a card at 5 goes to 4 in the same pile. The card must lie at
        // index 1 or higher, or the target would be -1.
        var below = card.Position with { Index = card.Position.Index - 1 };
        return new CardMove(card.Id, card.Position, below, CardMoveAnimation.DelayedPreSetZ(delay));
    }

    /// <summary>A move of its own with the same places, animation and direction: reversing either leaves the other alone.</summary>
    public CardMove Copy() => new(Id, _fromPosition, _toPosition, Animation) { _reversed = _reversed };

    public bool MovesPosition()
    {
        // The stored places can be read here whatever the direction, since swapping them does not
        // change whether they are set.
        Assert.True(_fromPosition.IsSome() == _toPosition.IsSome(), "A card should have both a to/from or neither.");
        return _fromPosition.IsSome() || _toPosition.IsSome();
    }

    /// <summary>
    /// Follows the current direction: a draw is from the stock, but the same draw reversed is not.
    /// </summary>
    public bool IsFromStock() => FromPosition.Is(out var from) && from.Zone.ZoneId == CardZoneId.Stock;

    /// <summary>
    /// A homeId of Waste answers true whatever the destination, which also covers a reset, as it
    /// has no destination to look at.
    /// </summary>
    public bool IsToWaste(CardZoneId homeId) =>
        homeId == CardZoneId.Waste || (ToPosition.Is(out var to) && to.Zone.ZoneId == CardZoneId.Waste);

    public void Reverse() => _reversed = !_reversed;

    /// <summary>A reversed move takes back the points that it gave.</summary>
    public int GetScore()
    {
        if (!_fromPosition.Is(out var from) || !_toPosition.Is(out var to))
        {
            return 0;
        }

        // Looks up the stored direction and applies the sign afterwards. A reversed waste to
        // tableau move gives -5, and a reversed foundation to tableau move gives 15; looking up
        // the swapped places would give 0 and 10.
        var points = (from.Zone.ZoneId, to.Zone.ZoneId) switch
        {
            (CardZoneId.Waste, CardZoneId.Foundation) => WASTE_TO_FOUNDATION_PTS,
            (CardZoneId.Waste, CardZoneId.Tableau) => WASTE_TO_TABLEAU_PTS,
            (CardZoneId.Tableau, CardZoneId.Foundation) => TABLEAU_TO_FOUNDATION_PTS,
            (CardZoneId.Foundation, CardZoneId.Tableau) => FOUNDATION_TO_TABLEAU_PTS,
            _ => 0,
        };
        return _reversed ? -points : points;
    }
}
