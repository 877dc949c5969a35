namespace Derevezir.Game;

/// <summary>The window through which the month pages show, and in which one pushes the other out.</summary>
public sealed class MonthPager : CustomLayout
{
    private const float SlideDuration = 0.3f;
    private const Ease SlideEase = Ease.OutCubic;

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

    public override void DoLayout()
    {
        var (size, direction) = (Node.Size, _slideRight ? 1 : -1);
        var left = MathF.Round(-direction * _slidingAnimPercent * size.X);
        Page.Node.PlaceFromTopLeft(left, 0, size.X, size.Y);
        _animSlidingMonthView.Node.PlaceFromTopLeft(left + direction * size.X, 0, size.X, size.Y);
    }

    private void SetPercent(float percent)
    {
        _slidingAnimPercent = percent;
        Node.MarkOwnLayoutDirty();
    }
}
