namespace Derevezir.Game;

/// <summary>The window through which the month pages show, and in which one pushes the other out.</summary>
public sealed class MonthPager : CustomLayout
{
    private const float SlideDuration = 0.3f;
    private const Ease SlideEase = Ease.OutCubic;

    /// <summary>How far below the pager's rect the pages sit.</summary>
    public const float DropRem = 14;

    private readonly SlidingMonthView _animSlidingMonthView = new SlidingMonthView().Shown(false);
    private Tween? _slide;
    private float _slidingAnimPercent;
    private bool _slideRight;

    public MonthPager() => Node.With(new Mask()).AddChildren(Page, _animSlidingMonthView);

    /// <summary>The page that is shown at rest, and the only one whose cells are listened to.</summary>
    public SlidingMonthView Page { get; } = new();

    public bool IsSliding => _slide is { IsPlaying: true };

    /// <summary>Brings in the month of that date. When it has arrived, the caller must show the same on <see cref="Page"/>.</summary>
    public void Slide(QSDate selectedDate, bool slideRight, Action onArrived)
    {
        _slideRight = slideRight;
        _animSlidingMonthView.Shown(true).SetMonth(selectedDate);
        _animSlidingMonthView.SetSelectedDate(selectedDate);
        _slide = Tween.Value(0f, 1f, SlideDuration, SetPercent).Ease(SlideEase).For(Node).OnComplete(() =>
        {
            _animSlidingMonthView.Shown(false);
            SetPercent(0);
            onArrived();
        });
    }

    public void FinishSlide() => _slide?.Kill(complete: true);

    // The pages hang a little below the pager, which keeps room for them under its own rect so that the mask shows them whole.
    public override void DoLayout()
    {
        var drop = MathF.Round(DeviceUtil.Rem(DropRem));
        var (size, direction) = (new Vector2(Node.Size.X, MathF.Max(0, Node.Size.Y - drop)), _slideRight ? 1 : -1);
        var left = MathF.Round(-direction * _slidingAnimPercent * size.X);
        Page.Node.PlaceFromTopLeft(left, drop, size.X, size.Y);
        _animSlidingMonthView.Node.PlaceFromTopLeft(left + direction * size.X, drop, size.X, size.Y);
    }

    private void SetPercent(float percent)
    {
        _slidingAnimPercent = percent;
        Node.MarkOwnLayoutDirty();
    }
}
