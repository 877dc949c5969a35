namespace Derevezir.Game;

/// <summary>Keeps a text counting down to the next daily prize, and tells when midnight has passed.</summary>
public sealed class PrizeCountdown(VeltraneText timerText, Action? onNewDay = null) : Component
{
    private QSDate _day;
    private int? _shownSeconds;

    /// <summary>A clock, a few words and the time left, for a dialog.</summary>
    public static Row Line(Phrase label, VeltraneText timerText) =>
        Kit.Row(Kit.Icon(Icons.Clock, Palette.TextMuted, 19), Kit.Text(label, TypeScale.Caption, Palette.TextMuted), timerText)
            .Named("TimerRow").Spaced(6).Justified(Align.Center);

    public static VeltraneText NewText() => Kit.Label(Phrase.Empty).Named("PrizeTimer");

    protected override void OnEnabled()
    {
        _day = QSDate.Today();
        ShowTimeLeft();
    }

    protected override void OnUpdate()
    {
        ShowTimeLeft();
        if (_day != QSDate.Today())
        {
            _day = QSDate.Today();
            onNewDay?.Invoke();
        }
    }

    private void ShowTimeLeft()
    {
        var left = App.Get.NewUserRetention.GetTimeUntilNextDailyPrize();
        if (_shownSeconds != (int)left.TotalSeconds)
        {
            _shownSeconds = (int)left.TotalSeconds;
            timerText.SetText(FormattableString.Invariant($"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}"));
        }
    }
}
