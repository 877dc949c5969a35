using static Derevezir.Game.DateViewParams;

namespace Derevezir.Game;

/// <summary>A short-lived copy of a date cell, with the steps that a win or a repair plays on it.</summary>
public sealed class AnimatedDateView : DateView
{
    private const float FillOpacity = 0.8f;

    private readonly VeltraneImage _celebrationFill = AroundTheCell(Kit.Shape(SelectorAnimationPink, Radius.Full));
    private readonly VeltraneImage _celebrationCheck = NewCheck();
    private readonly VeltraneImage _celebrationRing = NewRing();

    /// <summary>Appears under that parent, exactly over the rectangle of the screen.</summary>
    public AnimatedDateView(Node parent, Rect startRect, DateViewState state)
    {
        foreach (var part in (Node[])[_celebrationFill, _celebrationCheck, _celebrationRing])
        {
            Node.AddChild(part).Group.Alpha = 0;
        }

        Node.Group.BlocksInput = false;
        SetState(state with { OpaqueBackground = true });
        parent.AddChild(Node).SetRect(startRect);
    }

    public void AnimateSelectorImpact(float duration, Ease ease, bool isGold)
    {
        Selector.Shown(false);
        _celebrationRing.Node.Group.Alpha = 1;
        _celebrationRing.AnimateColor(isGold ? SelectorAnimationLightYellow : SilverCheckColor, duration, ease);
        _celebrationCheck.SetColor(CheckColor(isGold));
        _celebrationCheck.FadeTo(1, duration).Ease(ease);
        Check.FadeTo(0, duration).Ease(ease);
        Number.FadeTo(0, duration).Ease(ease);
    }

    public void AnimateSelectorSettle(float duration, Ease ease, bool isGold) =>
        Selector.AnimateColor(isGold ? SelectorAnimationDarkYellow : SilverCheckColor, duration, ease);

    public void AnimateSelectorFade(float fadeAmount, float duration, Ease ease)
    {
        foreach (var part in (Node[])[TodayHighlight, Check, Number, _celebrationCheck])
        {
            part.SetActive(false);
        }

        _celebrationRing.AnimateColor(SelectorAnimationPink, duration, ease);
        FadeRingAndFill(fadeAmount, FillOpacity, duration, ease);
    }

    public void AnimateSelectorPulse(float fadeAmount, float duration, Ease ease) => FadeRingAndFill(fadeAmount, 0, duration, ease);

    public void AnimateMilestoneSettle(float duration, Ease ease) => FadeRingAndFill(0, 0, duration, ease);

    public void RepairStreakAnimateEnlarge(float duration)
    {
        Selector.AnimateColor(GoldCheckColor, duration, Ease.OutQuad);
        Check.AnimateColor(GoldCheckColor, duration, Ease.OutQuad);
    }

    public void RepairStreakAnimateShrink(float duration) => Selector.AnimateColor(SelectorColor, duration, Ease.OutQuad);

    private void FadeRingAndFill(float ring, float fill, float duration, Ease ease)
    {
        _celebrationRing.FadeTo(ring, duration).Ease(ease);
        _celebrationFill.FadeTo(fill, duration).Ease(ease);
    }
}
