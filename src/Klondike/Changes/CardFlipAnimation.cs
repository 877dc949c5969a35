/*
 * Describes one turn of a card by its length, wait, direction and ease, as a value that does not
 * change once made. Default and Instant both go through Turn, which leaves the direction to Auto;
 * New lets the caller choose it.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Derevezir.Klondike;

/// <summary>How the board shows one card turning over. Times are in seconds.</summary>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct CardFlipAnimation(
    [property: JsonProperty] float Duration,
    [property: JsonProperty] float Delay,
    [property: JsonProperty] CardFlipAnimation.CardRotationPath RotationPath,
    [property: JsonProperty] Ease Ease)
{
    /// <summary>Which way a card turns; with Auto the board chooses.</summary>
    [JsonConverter(typeof(StringEnumConverter))]
    public enum CardRotationPath
    {
        Auto,
        Left,
        Right,
    }

    public static CardFlipAnimation Default
    {
        get
        {
            // Read at each call, so a flip keeps the timings that were in force when its animation
            // was made.
            var timings = RunningGame.AnimParams;
            return Turn(timings.cardFlipDuration, 0, timings.cardFlipEase);
        }
    }

    public static CardFlipAnimation Instant => Turn(0, 0, Ease.Linear);

    /// <summary>
    /// Looks at the length of the turn alone: a turn of 0 seconds after a wait of 0.5 is still
    /// instant.
    /// </summary>
    public bool IsInstant => Math.Abs(Duration) < CardMoveAnimation.InstantBelow;

    public static CardFlipAnimation New(float animDuration, float animDelay, CardRotationPath rotation, Ease animEase) =>
        new(animDuration, animDelay, rotation, animEase);

    internal static CardFlipAnimation Turn(float duration, float delay, Ease ease) =>
        new(duration, delay, CardRotationPath.Auto, ease);
}
