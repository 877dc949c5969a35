namespace Derevezir.Game;

/// <summary>A trophy's medal on the month's bar. While it is still ahead, it may wear a coin for what it pays.</summary>
public sealed class MilestoneView : Box
{
    public const float MILESTONE_BASE_SIZE = 40;

    private const float MILESTONE_ANIM_UP_SIZE = 54;
    private const float MilestoneFadeDuration = 0.4f;
    private const float GrowSeconds = 0.5f;
    private const float HoldSeconds = 0.5f;
    private const float ShrinkSeconds = 0.3f;
    private const float BadgeRem = 19;
    private const float BadgeOverhangRem = 4;

    private readonly CrossFade<(bool Reached, bool HasBadge)> _medal;

    public MilestoneView(TrophyType trophy)
    {
        Trophy = trophy;
        _medal = new(Build, MilestoneFadeDuration, Ease.OutCubic);
        this.Named($"{trophy}Milestone").Add(_medal, Confetti);
    }

    public TrophyType Trophy { get; }

    public TrophyConfetti Confetti { get; } = new(count: 30, scaleRem: 15);

    public void Set(MonthProgressState state) => _medal.Set(LookOf(state));

    public void AnimateMilestone(MonthProgressState state) => _medal.AnimateTo(LookOf(state));

    /// <summary>Pops if it changes. The coin stays as it was: only setting the month at once puts it on or takes it off.</summary>
    public void AnimateMilestoneWithScale(MonthProgressState state)
    {
        if (state.HasReached(Trophy) == _medal.Value.Reached)
        {
            return;
        }

        // The new medal fades in as it grows, and the whole timeline eases as one; the old one fades out at its own size.
        _medal.AnimateTo((state.HasReached(Trophy), _medal.Value.HasBadge), shown =>
        {
            var sequence = Tween.Sequence().Append(shown.FadeTo(1, GrowSeconds));
            JoinScaleUpMilestone(sequence, shown);
            sequence.AppendInterval(HoldSeconds);
            JoinScaleDownMilestone(sequence, shown);
            return sequence.Ease(Ease.OutCubic);
        });
    }

    private static void JoinScaleUpMilestone(Sequence sequence, Node medal) =>
        sequence.Join(medal.ScaleTo(MILESTONE_ANIM_UP_SIZE / MILESTONE_BASE_SIZE, GrowSeconds));

    // Starts with the hold that follows the growth.
    private static void JoinScaleDownMilestone(Sequence sequence, Node medal) => sequence.Join(medal.ScaleTo(1, ShrinkSeconds));

    private (bool Reached, bool HasBadge) LookOf(MonthProgressState state) =>
        (state.HasReached(Trophy), !state.HasReached(Trophy) && App.Get.RemoteConfigClient.SilverCoinVariant.Get());

    private Node Build((bool Reached, bool HasBadge) look) => Kit.Box(
        Kit.Picture(CalendarArt.Milestone(Trophy, look.Reached)).Floating(),
        SilverCoin.Icon(BadgeRem).Floating(Align.End, Align.Start, BadgeOverhangRem, -BadgeOverhangRem).Shown(look.HasBadge));
}
