namespace QS;

/// <summary>
/// The themed image: a sprite or, without one, a plain shape, with corners in rem. Everything about it follows dark mode.
/// </summary>
public sealed class VeltraneImage : ThemedComponent
{
    private const float DefaultRemRadius = 16;
    private const float RoundAnimationPause = 1;

    private Sprite? _sprite;
    private Option<Sprite> _darkModeSprite;
    private VeltraneColor? _color;
    private bool _useGradient;
    private (VeltraneColor? TopLeft, VeltraneColor? TopRight, VeltraneColor? BottomLeft, VeltraneColor? BottomRight) _gradient;
    private CornerType _cornerType;
    private float _remRadius = DefaultRemRadius;
    private Vector4 _remRadii = new(DefaultRemRadius);
    private (VeltraneColor? Color, float Rem) _outline;
    private ShadowColor? _shadow;
    private bool _animating;

    public VeltraneImage(Sprite? sprite = null, VeltraneColor? color = null)
    {
        (_sprite, _color) = (sprite, color);
        Refresh();
    }

    /// <summary>What it draws with, for the effects that have no themed form: fit, fill amount, blur.</summary>
    public Image Image { get; } = new();

    public Sprite? GetSprite() => _sprite;

    public void SetSprite(Sprite? sprite)
    {
        _sprite = sprite;
        Refresh();
    }

    public void SetDarkModeSprite(Option<Sprite> sprite)
    {
        _darkModeSprite = sprite;
        Refresh();
    }

    public VeltraneColor? GetColor() => _color;

    public void SetColor(VeltraneColor? color) => Image.Color = _color = color;

    public void AnimateColor(VeltraneColor color, float duration, Ease ease) =>
        Tween.To(() => Image.Color, value => Image.Color = value, color.GetColor(), duration)
            .Ease(ease).For(Node).OnComplete(() => SetColor(color));

    public void SetImageEnabled(bool enabled) => Image.Enabled = enabled;

    public void PreserveImageAspect(bool preserve) => Image.Fit = preserve ? ImageFit.Contain : ImageFit.Stretch;

    public float GetGrayscale() => Image.Grayscale;

    public void SetGrayscale(float amount) => Image.Grayscale = Math.Clamp(amount, 0, 1);

    public bool GetUseGradient() => _useGradient;

    public void SetUseGradient(bool use)
    {
        _useGradient = use;
        Refresh();
    }

    /// <summary>The gradient multiplies the colour. A missing corner is white.</summary>
    public void SetGradientColors(
        VeltraneColor? topLeft, VeltraneColor? topRight, VeltraneColor? bottomLeft, VeltraneColor? bottomRight)
    {
        _gradient = (topLeft, topRight, bottomLeft, bottomRight);
        Refresh();
    }

    public VeltraneColor? GetGradientColorTopLeft() => _gradient.TopLeft;

    public VeltraneColor? GetGradientColorTopRight() => _gradient.TopRight;

    public VeltraneColor? GetGradientColorBottomLeft() => _gradient.BottomLeft;

    public VeltraneColor? GetGradientColorBottomRight() => _gradient.BottomRight;

    /// <summary>A line inside the edge; no colour takes it away.</summary>
    public void SetOutline(VeltraneColor? color, float rem = 1)
    {
        _outline = (color, rem);
        Refresh();
    }

    public void SetShadow(ShadowColor? shadow)
    {
        _shadow = shadow;
        Refresh();
    }

    public void SetCornerType(CornerType type)
    {
        _cornerType = type;
        Refresh();
    }

    /// <summary>The radius of <see cref="CornerType.Round"/>.</summary>
    public void SetCornerRadius(float rem)
    {
        _remRadius = rem;
        ApplyCorners();
    }

    /// <summary>The radii of <see cref="CornerType.Custom"/>, clockwise from the top left.</summary>
    public void SetCornerRadii(Vector4 rem)
    {
        _remRadii = rem;
        ApplyCorners();
    }

    public void InitFromScript(CornerType type, float remRadius)
    {
        _remRadius = remRadius;
        SetCornerType(type);
    }

    public void AnimateRoundedCornersForRoundedType(float targetRemRadius, float duration) =>
        AnimateCorners(CornerType.Round, () =>
            Tween.To(() => _remRadius, SetCornerRadius, targetRemRadius, duration).After(RoundAnimationPause));

    public void AnimateRoundedCornersForCustomType(Vector4 targetRemRadii, float duration) =>
        AnimateCorners(CornerType.Custom, () => Tween.To(() => _remRadii, SetCornerRadii, targetRemRadii, duration));

    public Node GetRectTransform() => Node;

    /// <summary>Applies everything again, unless the corners are animating: then that waits until they are done.</summary>
    public void Refresh()
    {
        if (_animating)
        {
            return;
        }

        Image.Sprite = DarkModeDetector.IsOn && _darkModeSprite.Is(out var dark) ? dark : _sprite;
        Image.Color = _color;
        Image.Gradient = _useGradient ? new(_gradient.TopLeft, _gradient.TopRight, _gradient.BottomLeft, _gradient.BottomRight) : null;
        if (IsLive)
        {
            ApplyEdges();
        }
    }

    protected override void OnAttached() => Node.Add(Image);

    protected override void OnEnabled() => Refresh();

    protected override void OnSizeChanged()
    {
        if (IsLive)
        {
            ApplyEdges();
        }
    }

    protected override void ApplyTheme() => Refresh();

    private void AnimateCorners(CornerType type, Func<Tween> start)
    {
        if (_animating || _cornerType != type)
        {
            return;
        }

        _animating = true;
        start().For(Node).OnKill(() =>
        {
            _animating = false;
            Refresh();
        });
    }

    private void ApplyEdges()
    {
        ApplyCorners();
        Image.Outline = _outline.Color is { } line ? new(line, MathF.Max(1, DeviceUtil.Rem(_outline.Rem))) : null;
        Image.Shadow = _shadow is { } shadow
            ? new(shadow.Color, DeviceUtil.Rem(shadow.BlurRem), QSVector.FromDyRem(-shadow.DropRem))
            : null;
    }

    private void ApplyCorners()
    {
        if (!IsLive)
        {
            return;
        }

        var half = Node.Size / 2;
        var radii = _cornerType switch
        {
            CornerType.Round => new Vector4(DeviceUtil.Rem(_remRadius)),
            CornerType.Circle => new Vector4(MathF.Min(half.X, half.Y)),
            CornerType.HorizontalPill => new Vector4(half.Y),
            CornerType.VerticalPill => new Vector4(half.X),
            CornerType.Custom => _remRadii * DeviceUtil.Rem(),
            _ => Vector4.Zero,
        };
        Image.Radii = new CornerRadii(radii.X, radii.Y, radii.Z, radii.W);
    }
}
