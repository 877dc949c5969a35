namespace QS;

/// <summary>Scales a button's node while it is held, when remote configuration has switched the effect on.</summary>
public sealed class ShrinkOrGrowOnClick : Component, IPressHandler, IHoverHandler
{
    private const float ShrinkTo = 0.96f;
    private const float GrowTo = 1.06f;
    private const float Duration = 0.06f;
    private const float ShortestDuration = 0.0001f;

    private static readonly Vector3 RestScale = Vector3.One;

    private readonly Button? _targetButton;
    private readonly PressMode _mode;
    private readonly Curve _curve = Curve.EaseInOut();
    private Tween? _tween;
    private bool _pressed;

    public ShrinkOrGrowOnClick(Button? targetButton = null, PressMode mode = PressMode.Shrink) =>
        (_targetButton, _mode) = (targetButton, mode);

    public enum PressMode
    {
        Shrink,
        Grow,
    }

    private float PressedFactor => _mode == PressMode.Shrink ? ShrinkTo : GrowTo;

    private bool CanAnimate => IsLive && (_targetButton is null || (_targetButton.IsLive && _targetButton.IsInteractable));

    void IPressHandler.OnPointerDown(Pointer pointer)
    {
        if (CanAnimate)
        {
            _pressed = true;
            ScaleTowards(PressedFactor);
        }
    }

    void IPressHandler.OnPointerUp(Pointer pointer)
    {
        _pressed = false;
        ScaleTowards(1);
    }

    void IPressHandler.OnCancel(Pointer pointer) => Release();

    void IHoverHandler.OnPointerExit(Pointer pointer) => Release();

    // Settled once: a button keeps the behaviour it started with for as long as it lives.
    protected override void OnStart() => Enabled = QSM.Current?.RemoteConfig.DesignUpdatesButtonSizes.Get() == true;

    protected override void OnEnabled() => SetScale(_pressed ? PressedFactor : 1);

    protected override void OnDisabled()
    {
        _pressed = false;
        SetScale(1);
    }

    private void Release()
    {
        if (_pressed)
        {
            _pressed = false;
            ScaleTowards(1);
        }
    }

    private void ScaleTowards(float factor)
    {
        _tween?.Kill();
        Tween.KillAll(Node);
        _tween = Node.ScaleTo(RestScale * factor, Math.Max(Duration, ShortestDuration)).Ease(_curve).OnComplete(() => _tween = null);
    }

    // Only the effect's own slide stops here: a button's view may fade it in the moment it is made, before it starts.
    private void SetScale(float factor)
    {
        _tween?.Kill();
        _tween = null;
        Node.LocalScale = RestScale * factor;
    }
}
