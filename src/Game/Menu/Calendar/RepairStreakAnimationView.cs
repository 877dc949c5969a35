/*
 * Runs one timed sequence over a temporary copy of the cell, which it makes when the growth starts
 * and destroys in Stop. Stop is both the last step of the sequence and the way to break it off, so
 * each run ends through it.
 */
namespace Derevezir.Game;

/// <summary>Shows a repaired date turning gold: a copy of its cell grows, changes colour and settles back.</summary>
public sealed class RepairStreakAnimationView : Component
{
    private const float InitHoldDuration = 0.2f;
    private const float EnlargeDuration = 0.5f;
    private const float FullSizeHoldDuration = 1;
    private const float ShrinkDuration = 0.4f;
    private const float RestDuration = 0.02f;
    private const float FullScale = 1.4f;

    private AnimatedDateView? _dateView;
    private Tween? _sequence;
    private Action? _onEnd;

    /// <summary><paramref name="onEnd"/> is called also when the animation is stopped early.</summary>
    public void Play(DateView cell, Action onShrink, Action onEnd)
    {
        // Ends a run still in progress, and calls its onEnd, before the new one takes over the
        // fields.
        Stop();
        _sequence = Tween.Sequence()
            .AppendInterval(InitHoldDuration)
            .AppendCallback(() => AnimateEnlarge(cell))
            .AppendInterval(EnlargeDuration + FullSizeHoldDuration)
            .AppendCallback(AnimateShrink + onShrink)
            .AppendInterval(ShrinkDuration + RestDuration)
            .AppendCallback(Stop)
            .For(Node);
        _onEnd = onEnd;
    }

    public void Stop()
    {
        _sequence?.Kill();
        _dateView?.Node.Destroy();
        // The fields are cleared before the call, so that a second Stop does not call onEnd again,
        // and an onEnd that starts a new run does not have its state wiped.
        var onEnd = _onEnd;
        (_dateView, _onEnd) = (null, null);
        onEnd?.Invoke();
    }

    private void AnimateEnlarge(DateView cell)
    {
        _dateView = new AnimatedDateView(Node, cell.Node.GetRect(), cell.GetState());
        _dateView.ScaleTo(FullScale, EnlargeDuration);
        _dateView.RepairStreakAnimateEnlarge(EnlargeDuration);
        App.Get.Sound.PlaySuitExplosion();
    }

    private void AnimateShrink()
    {
        _dateView?.ScaleTo(1, ShrinkDuration);
        _dateView?.RepairStreakAnimateShrink(ShrinkDuration);
    }
}
