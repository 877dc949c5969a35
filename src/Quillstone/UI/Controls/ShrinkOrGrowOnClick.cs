namespace QS;

/// <summary>Scales a button's node while it is held, when remote configuration has switched the effect on.</summary>
public sealed class ShrinkOrGrowOnClick : Component
{
    private const float ShrinkTo = 0.96f;
    private const float GrowTo = 1.06f;
    private const float Duration = 0.06f;

    private readonly PressMode _mode;
    private Tween? _tween;
    private bool _pressed;

    public ShrinkOrGrowOnClick(Button targetButton, PressMode mode = PressMode.Shrink)
    {
        _mode = mode;
        targetButton.StateChanged += state => SetPressed(state == ButtonState.Pressed);
    }

    public enum PressMode
    {
        Shrink,
        Grow,
    }

    protected override void OnDisabled()
    {
        if (_tween is not null)
        {
            _tween.Kill();
            (_tween, _pressed, Node.LocalScale) = (null, false, Vector3.One);
        }
    }

    private void SetPressed(bool pressed)
    {
        // Asked at each press: a button may be built before remote configuration has arrived.
        if (!IsLive || pressed == _pressed || (pressed && QSM.Current?.RemoteConfig.DesignUpdatesButtonSizes.Get() != true))
        {
            return;
        }

        _pressed = pressed;
        var factor = !pressed ? 1 : _mode == PressMode.Shrink ? ShrinkTo : GrowTo;
        _tween?.Kill();
        _tween = Node.ScaleTo(factor, Duration).Ease(Curve.EaseInOut());
    }
}
