/*
 * Lays out the month's bar and moves its fill and medals to a MonthProgressState. Set jumps there,
 * while the two animating methods tween the fill and differ in how the medals change. Both ways
 * write FillAmount and mark the layout dirty, and DoLayout then turns that fraction into a width.
 * GetRectOfProgress works from the same fill calculation, so a win can be aimed at where the bar
 * is going to end.
 */
namespace Derevezir.Game;

/// <summary>The month's bar, with a medal for each trophy. The start cap and the gold medal overhang its ends by half.</summary>
public sealed class MonthProgressView : CustomLayout
{
    // The wins that the bronze and silver medals stand for; gold stands for the whole month.
    public const int TIER_ONE = DailyGameMonthMetaData.WinsForBronze;
    public const int TIER_TWO = DailyGameMonthMetaData.WinsForSilver;

    private const float BarRem = 10;
    private const float LandingInsetRem = 5;
    private const float ProgressBarFillDuration = 0.4f;
    private const Ease ProgressBarFillEase = Ease.OutCubic;

    private readonly Node _progressBarBackground = Kit.Shape(Palette.OnFelt.Faded(0.2f), Radius.Full);
    private readonly Node _progressBarFill = Kit.Shape(Palette.Gold, Radius.Full).Named("Fill");
    private readonly Node _startMilestoneRect = Kit.Picture(Sprite.Load("daily/milestone-start"));
    /// <summary>
    /// At is the fraction of the bar's width on which the medal is centred. The ranges in
    /// CalculateProgressFillPercent leave gaps around these values, so change them together.
    /// </summary>
    private readonly (MilestoneView View, float At)[] _milestones =
        [(new(TrophyType.Bronze), 0.33f), (new(TrophyType.Silver), 0.66f), (new(TrophyType.Gold), 1)];

    private Tween? _filling;

    public MonthProgressView() => Node.AddChildren(
        [_progressBarBackground, _progressBarFill, _startMilestoneRect, .. Milestones.Select(milestone => milestone.Node)]);

    public float FillAmount { get; private set; }

    private IEnumerable<MilestoneView> Milestones => _milestones.Select(milestone => milestone.View);

    /// <summary>The fill skips the stretches that lie under the medals, so that every win can be seen to move it.</summary>
    public static float CalculateProgressFillPercent(MonthProgressState state)
    {
        var (bronze, silver) = (state.WinsFor(TrophyType.Bronze), state.WinsFor(TrophyType.Silver));
        // The order of the arms keeps the divisions sound: a full month is caught before
        // PuzzlesInMonth - silver can be zero, and silver before bronze. Reaching bronze exactly
        // gives 0.36, just past its medal at 0.33, and halfway from there to silver gives 0.495.
        return state.PuzzlesCompleted switch
        {
            0 => 0,
            var won when won >= state.PuzzlesInMonth => 1,
            var won when won >= silver => float.Lerp(0.69f, 0.97f, (float)(won - silver) / (state.PuzzlesInMonth - silver)),
            var won when won >= bronze => float.Lerp(0.36f, 0.63f, (float)(won - bronze) / (silver - bronze)),
            var won => float.Lerp(0.03f, 0.30f, (float)won / bronze),
        };
    }

    public void Set(MonthProgressState state)
    {
        // Without this, a running fill would overwrite the value set next.
        _filling?.Kill();
        SetProgressFillPercent(CalculateProgressFillPercent(state));
        foreach (var milestone in Milestones)
        {
            milestone.Set(state);
        }
    }

    /// <summary>
    /// Fades each medal to its whole look for the state, coin included, whereas AnimateToWithScale
    /// pops only the medals whose reached state changes.
    /// </summary>
    public void AnimateTo(MonthProgressState state) => Animate(state, milestone => milestone.AnimateMilestone(state));

    public void AnimateToWithScale(MonthProgressState state) =>
        Animate(state, milestone => milestone.AnimateMilestoneWithScale(state));

    public void PlayConfetti(TrophyTransition type)
    {
        if (!Enum.IsDefined(type))
        {
            throw new ArgumentOutOfRangeException(nameof(type), type, null);
        }

        // A transition whose trophy has no medal here plays nothing.
        Milestones.FirstOrDefault(milestone => milestone.Trophy == type.Earned())?.Confetti.Play(type.Earned());
    }

    /// <summary>Where on the screen a win lands that brings the month to this state: on a medal, or at the end of the fill.</summary>
    public Vector2 GetRectOfProgress(MonthProgressState state)
    {
        // Only an exact match lands on a medal: the win that reaches bronze does, and the one
        // after it goes to the end of the fill.
        if (Milestones.FirstOrDefault(milestone => state.WinsFor(milestone.Trophy) == state.PuzzlesCompleted) is { } reached)
        {
            return reached.Node.GetCenter();
        }

        // Uses the fill that the state will have, not FillAmount, so the point is right even
        // before the bar has moved. The inset pulls it back inside the fill's end.
        var along = CalculateProgressFillPercent(state) * _progressBarBackground.GetWidth() - DeviceUtil.Rem(LandingInsetRem);
        return _progressBarBackground.GetLeftCenter() + new Vector2(along, 0);
    }

    public override void DoLayout()
    {
        var (size, bar) = (Node.Size, DeviceUtil.Rem(BarRem));
        _progressBarBackground.PlaceFromTopLeft(0, (size.Y - bar) / 2, size.X, bar);
        _progressBarFill.PlaceFromTopLeft(0, (size.Y - bar) / 2, size.X * FillAmount, bar);
        PlaceOnBar(_startMilestoneRect, 0);
        foreach (var (view, at) in _milestones)
        {
            PlaceOnBar(view, at);
        }
    }

    private void PlaceOnBar(Node medal, float at)
    {
        // Subtracting half the side centres the medal on its point: with a side of 40 on a bar 300
        // wide, gold at 1 spans 280 to 320.
        var side = DeviceUtil.Rem(MilestoneView.MILESTONE_BASE_SIZE);
        medal.PlaceFromTopLeft(at * Node.Size.X - side / 2, (Node.Size.Y - side) / 2, side, side);
    }

    private void Animate(MonthProgressState state, Action<MilestoneView> animateMilestone)
    {
        Milestones.ToList().ForEach(animateMilestone);
        // Stops the old tween where it stands, so the new one starts from the fill now on show and
        // the bar does not jump.
        _filling?.Kill();
        _filling = Tween.Value(FillAmount, CalculateProgressFillPercent(state), ProgressBarFillDuration, SetProgressFillPercent)
            .Ease(ProgressBarFillEase).For(Node);
    }

    private void SetProgressFillPercent(float percent)
    {
        FillAmount = percent;
        Node.MarkOwnLayoutDirty();
    }
}
