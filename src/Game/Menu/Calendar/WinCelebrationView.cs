/*
 * Animates a stand-alone copy of a calendar cell above the real one. CreateAnimatedDateView has to
 * run first, because the steps reach the copy through Cell, which throws while there is none;
 * DestroyTempDateView removes it at the end. Each step only starts its tweens and returns, so the
 * caller must space the calls in time.
 */
namespace Derevezir.Game;

/// <summary>Moves the copy of a won date's cell: it pops into a check, flies to the month's bar and bursts there.</summary>
public sealed class WinCelebrationView : Component
{
    private const float FadeAmount = 0.5f;
    private const float ImpactSeconds = 0.3f;
    private const float ImpactScale = 1.25f;
    private const float SettleSeconds = 0.2f;
    private const float FlightSeconds = 0.275f;
    private const float FlightScale = 0.35f;
    private const float PulseSeconds = 0.85f;
    private const float PulseScale = 1.275f;
    private const float FadeOutSeconds = 0.3f;
    private const float FinalScale = 0.05f;
    private const float QuickScaleSeconds = 0.15f;

    private AnimatedDateView? _dateView;

    private AnimatedDateView Cell => _dateView ?? throw new InvalidOperationException("The celebration has no cell to move.");

    public void CreateAnimatedDateView(WinCelebrationData data)
    {
        // The copy lies exactly on the real cell and starts without win, selection or game in
        // progress, so the win can appear on it.
        _dateView = new AnimatedDateView(Node, data.UnderlyingDateView.Node.GetRect(), data.AnimationStartDateViewState);
        _dateView.AnimateSelected(true);
    }

    public void AnimateSelectorImpact(WinCelebrationData data)
    {
        Cell.AnimateSelectorImpact(ImpactSeconds, Ease.OutBack, data.AnimationEndDateViewState.EligibleForGold);
        Cell.ScaleTo(ImpactScale, ImpactSeconds).Ease(Ease.OutBack);
    }

    public void AnimateSelectorInitialSettle(WinCelebrationData data)
    {
        Cell.AnimateSelectorSettle(SettleSeconds, Ease.OutQuad, data.AnimationEndDateViewState.EligibleForGold);
        Cell.ScaleTo(1, SettleSeconds);
    }

    public void AnimateSelectorMoveAndScale(Vector2 endPosition, WinCelebrationData data)
    {
        // The real cell takes its won state in the moment that the copy flies off and uncovers it.
        data.UnderlyingDateView.SetState(data.AnimationEndDateViewState);
        Cell.SetState(Cell.GetState() with { OpaqueBackground = false });
        Cell.AnimateSelectorFade(FadeAmount, FlightSeconds, Ease.OutQuad);
        Cell.ScaleTo(FlightScale, FlightSeconds);
        Cell.Node.MoveTo(endPosition, FlightSeconds);
    }

    public void AnimateSelectorPulse()
    {
        Cell.AnimateSelectorPulse(FadeAmount, PulseSeconds, Ease.OutBack);
        // Growing from 0.35 to 1.275 takes 0.15 seconds, while the pulse itself runs on for 0.85.
        Cell.ScaleTo(PulseScale, QuickScaleSeconds).Ease(Ease.OutBack);
    }

    public void AnimateSelectorFinalSettle()
    {
        Cell.AnimateMilestoneSettle(FadeOutSeconds, Ease.OutQuad);
        Cell.ScaleTo(FinalScale, QuickScaleSeconds);
    }

    public void DestroyTempDateView()
    {
        _dateView?.Node.Destroy();
        // Forgetting the copy makes a late step throw instead of moving a destroyed node.
        _dateView = null;
    }
}
