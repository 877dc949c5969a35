/*
 * Holds the values from which CardMoveAnimation.Default and CardFlipAnimation.Default are made, by
 * way of RunningGame.AnimParams. Each can be set only while the object is being created, and one
 * left out keeps the value given here.
 */
namespace Derevezir.Klondike;

/// <summary>The timings, in seconds, and the eases of the cards' animations.</summary>
public sealed class GameAnimationParams
{
    public float cardScaleUpDuration { get; init; } = 0.15f;
    public Ease cardScaleUpEase { get; init; } = Ease.Linear;
    public float cardScaleDownDuration { get; init; } = 0.345f;
    public Ease cardScaleDownEase { get; init; } = Ease.Linear;
    public float scaleUpAmount { get; init; } = 1.1f;

    /// <summary>
    /// Becomes the length of every move made without an animation of its own, and of those made by
    /// CardPositionReset.
    /// </summary>
    public float cardMoveDuration { get; init; } = 0.345f;
    public Ease cardMoveEase { get; init; } = Ease.Linear;
    /// <summary>
    /// Shorter than the default move, so a change with one default move and one default flip lasts
    /// as long as the move, 0.345 seconds.
    /// </summary>
    public float cardFlipDuration { get; init; } = 0.27f;
    public Ease cardFlipEase { get; init; } = Ease.Linear;

    public float cardCycleStockDuration { get; init; } = 0.27f;
    public Ease cardCycleStockEase { get; init; } = Ease.Linear;
    public float cardStockResetDuration { get; init; } = 0.345f;
    public Ease cardStockResetEase { get; init; } = Ease.Linear;

    public float cardDealDelay { get; init; } = 0.1f;
    public float tableauDealDelay { get; init; } = 0.07f;
    public float cardDealMoveDuration { get; init; } = 0.5f;
    public Ease cardDealMoveEase { get; init; } = Ease.Linear;

    public float cheatPeekDuration { get; init; } = 0.15f;
    public float cheatPeekRest { get; init; } = 0.25f;
    public float cheatPresentCardDuration { get; init; } = 0.8f;
    public float cheatPlaceCardDuration { get; init; } = 0.5f;
    public float cheatGlowFadeDuration { get; init; } = 0.33f;
}
