/*
 * Describes one card's flight by its length, wait, path and ease, with an optional callback for
 * each frame. Default takes its length and ease from the running game each time it is read, and
 * Cheat and DelayedPreSetZ are copies of it with a few values replaced. Instant has a fixed length
 * of 0 and needs no running game. The callback takes part in equality, so two animations that
 * differ only there are not equal.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Derevezir.Klondike;

/// <summary>How the board shows one card's move. Times are in seconds.</summary>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct CardMoveAnimation(
    [property: JsonProperty] float Duration,
    [property: JsonProperty] float Delay,
    [property: JsonProperty] CardMoveAnimation.CardTranslationPath TranslationPath,
    [property: JsonProperty] Ease Ease)
{
    /// <summary>
    /// Shared with CardFlipAnimation, so moves and flips agree on what is instant: 0.0005 seconds
    /// is, 0.001 is not.
    /// </summary>
    internal const float InstantBelow = 0.001f;

    /// <summary>The shape of a card's flight.</summary>
    [JsonConverter(typeof(StringEnumConverter))]
    public enum CardTranslationPath
    {
        Standard,
        Cheat,
        PassiveCheat,
        StockCompleteBurst,
        Loop,
        Twirl,
        Bounce,
        Random,
        Heart,
        DirectStep,
        DirectFlat,
        PickAndDrop,
    }

    public static CardMoveAnimation Default
    {
        get
        {
            var timings = RunningGame.AnimParams;
            return Straight(timings.cardMoveDuration, 0, timings.cardMoveEase);
        }
    }

    public static CardMoveAnimation Cheat => Default with { TranslationPath = CardTranslationPath.Cheat };

    public static CardMoveAnimation Instant => Straight(0, 0, Ease.Linear);

    /// <summary>Called on every frame of the move. It is not saved.</summary>
    public Action? onUpdate { get; init; }

    public bool IsInstant => Math.Abs(Duration) < InstantBelow;

    public static CardMoveAnimation New(float animDuration, float animDelay, CardTranslationPath translationPath, Ease animEase) =>
        new(animDuration, animDelay, translationPath, animEase);

    /// <summary>
    /// Keeps the length and ease of Default. With a move of 0.345 seconds, a delay of 0.5 makes
    /// CardMove.Duration 0.845, because the wait is counted in.
    /// </summary>
    public static CardMoveAnimation DelayedPreSetZ(float delay) =>
        Default with { Delay = delay, TranslationPath = CardTranslationPath.PassiveCheat };

    internal static CardMoveAnimation Straight(float duration, float delay, Ease ease) =>
        new(duration, delay, CardTranslationPath.Standard, ease);
}
