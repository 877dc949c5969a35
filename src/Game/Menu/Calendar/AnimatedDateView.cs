/*
 * Lays three extra parts, a fill, a check and a ring, over an ordinary date cell and animates them
 * by colour and opacity. The constructor hides these parts, copies the given state and places the
 * cell on the screen. Each animation method then starts its tweens and returns at once, so the
 * caller must time the steps and remove the view at the end.
 */
using static Derevezir.Game.DateViewParams;

namespace Derevezir.Game;

/// <summary>A short-lived copy of a date cell, with the steps that a win or a repair plays on it.</summary>
public sealed class AnimatedDateView : DateView
{
    private const float FillOpacity = 0.8f;

    private readonly VeltraneImage _celebrationSelectorFillImage = AroundTheCell(Kit.Shape(SelectorAnimationPink, Radius.Full));
    private readonly VeltraneImage _celebrationCheckIconAnimImage = NewCheck();
    private readonly VeltraneImage _celebrationSelectorAnimImage = NewRing();

    /// <summary>Appears under that parent, exactly over the rectangle of the screen.</summary>
    public AnimatedDateView(Node parent, Rect startRect, DateViewState state)
    {
        // The order of adding is fill, check, ring. All begin transparent, so the copy first looks
        // like the plain cell.
        foreach (var part in (Node[])[_celebrationSelectorFillImage, _celebrationCheckIconAnimImage, _celebrationSelectorAnimImage])
        {
            Node.AddChild(part).Group.Alpha = 0;
        }

        // The copy must not catch clicks meant for what lies under it.
        Node.Group.BlocksInput = false;
        SetState(state with { OpaqueBackground = true });
        // The rectangle is set after the node has its parent, so that it is placed within that
        // parent.
        parent.AddChild(Node).SetRect(startRect);
    }

    public void AnimateSelectorImpact(float duration, Ease ease, bool isGold)
    {
        // The celebration ring takes the selector's place at once, with no fade, and then changes
        // colour. Meanwhile the new check fades in as the old check and the number fade out.
        Selector.Shown(false);
        _celebrationSelectorAnimImage.Node.Group.Alpha = 1;
        _celebrationSelectorAnimImage.AnimateColor(isGold ? SelectorAnimationLightYellow : SilverCheckColor, duration, ease);
        _celebrationCheckIconAnimImage.SetColor(CheckColor(isGold));
        _celebrationCheckIconAnimImage.FadeTo(1, duration).Ease(ease);
        Check.FadeTo(0, duration).Ease(ease);
        Number.FadeTo(0, duration).Ease(ease);
    }

    /// <summary>
    /// Colours the cell's own selector, not the celebration ring.
    /// </summary>
    public void AnimateSelectorSettle(float duration, Ease ease, bool isGold) =>
        Selector.AnimateColor(isGold ? SelectorAnimationDarkYellow : SilverCheckColor, duration, ease);

    public void AnimateSelectorFade(float fadeAmount, float duration, Ease ease)
    {
        // These are switched off outright, not faded, which leaves the ring and the fill to carry
        // the step.
        foreach (var part in (Node[])[TodayHighlight, Check, Number, _celebrationCheckIconAnimImage])
        {
            part.SetActive(false);
        }

        _celebrationSelectorAnimImage.AnimateColor(SelectorAnimationPink, duration, ease);
        FadeRingAndFill(fadeAmount, FillOpacity, duration, ease);
    }

    /// <summary>
    /// Unlike AnimateSelectorFade, this clears the fill and leaves the ring's colour alone.
    /// </summary>
    public void AnimateSelectorPulse(float fadeAmount, float duration, Ease ease) => FadeRingAndFill(fadeAmount, 0, duration, ease);

    public void AnimateMilestoneSettle(float duration, Ease ease) => FadeRingAndFill(0, 0, duration, ease);

    /// <summary>
    /// The repair steps recolour the cell's own parts, so the celebration parts stay transparent.
    /// </summary>
    public void RepairStreakAnimateEnlarge(float duration)
    {
        Selector.AnimateColor(GoldCheckColor, duration, Ease.OutQuad);
        Check.AnimateColor(GoldCheckColor, duration, Ease.OutQuad);
    }

    public void RepairStreakAnimateShrink(float duration) => Selector.AnimateColor(SelectorBlack, duration, Ease.OutQuad);

    /// <summary>
    /// Both fades share a duration and give target opacities, not changes. A ring of 0.5 with a
    /// fill of 0 ends at exactly those values, whatever the step before left.
    /// </summary>
    private void FadeRingAndFill(float ring, float fill, float duration, Ease ease)
    {
        _celebrationSelectorAnimImage.FadeTo(ring, duration).Ease(ease);
        _celebrationSelectorFillImage.FadeTo(fill, duration).Ease(ease);
    }
}
