namespace QS;

/// <summary>Covers the game with its name and a progress bar until start-up is done.</summary>
public sealed class QSLoadingScreenView : Box
{
    private const float AFTER_COMPLETION_DELAY = 0.75f;
    private const float FADE_OUT_DURATION = 0.27f;
    private const float LastStretchSeconds = 0.5f;

    private readonly ProgressBar _bar = new ProgressBar(Palette.Gold, Palette.Scrim.Faded(0.4f)).Sized(200, 7);
    private readonly Box _status;

    public QSLoadingScreenView()
    {
        Node.Add(new Canvas(CanvasOrder.LoadingScreen));
        Node.Add(new VeltraneImage(Sprite.Load("brand/felt")));
        Node.SetActive(false);
        _status = Kit.Box(_bar).Padded(Space.XLarge);
        Add(Kit.Column(
                Kit.Picture("brand/emblem", 245, 170),
                Kit.Picture("brand/wordmark", 320, 76),
                _status)
            .Spaced(Space.Large)
            .Justified(Align.Center));
    }

    /// <summary>How full the bar is, from 0 to 1.</summary>
    public float Progress => _bar.Value;

    public void Show()
    {
        Generated.Events.LoadingScreenShow(TimeUtil.GetSecondsSinceStartup());
        Node.SetActive(true);
        Node.Group.Alpha = 1;
        _bar.Value = 0;
    }

    /// <summary>Start-up has stopped: says so in place of a bar that would never fill.</summary>
    public void ShowFailure()
    {
        Node.SetActive(true);
        Node.Group.Alpha = 1;
        _bar.Shown(false);
        _status.Add(Kit.Body("StartupFailed").Colored(Palette.OnFelt).Centered());
    }

    public void SetCompletion(double ratio, double duration_s) => _bar.AnimateTo((float)ratio, (float)duration_s);

    /// <summary>Fills the bar, and completes when the cover has faded away.</summary>
    public Task Dismiss()
    {
        Generated.Events.LoadingScreenDismiss(TimeUtil.GetSecondsSinceStartup());
        SetCompletion(1, LastStretchSeconds);
        return Tween.Sequence()
            .AppendInterval(AFTER_COMPLETION_DELAY)
            .Append(Node.FadeTo(0, FADE_OUT_DURATION))
            .AppendCallback(() => Node.SetActive(false))
            .AsTask();
    }
}
