namespace QS;

/// <summary>
/// The themed image: a sprite or, without one, a plain shape, with corners in rem. Everything about it follows dark mode.
/// Rounded corners, grey and a gradient are drawn by a corner style that <see cref="Refresh"/> makes when any of them is in use;
/// their setters only store, and reach the picture at once only while such a style is in place.
/// </summary>
public sealed class VeltraneImage : ThemedComponent
{
    private const float DefaultRemRadius = 16;
    private const float RoundAnimationPause = 1;

    private Sprite? _sprite;
    private Option<Sprite> _darkModeSprite;
    private VeltraneColor? _color;
    private float _grayscale;
    private bool _useGradient;
    private (VeltraneColor? TopLeft, VeltraneColor? TopRight, VeltraneColor? BottomLeft, VeltraneColor? BottomRight) _gradient;
    private CornerType _cornerType;
    private float _remRadius = DefaultRemRadius;
    private Vector4 _remRadii = new(DefaultRemRadius);
    private (VeltraneColor? Color, float Rem) _outline;
    private ShadowColor? _shadow;
    private bool _animating;
    private bool _hasCornerStyle;
    private Gradient _styledGradient;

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

    public float GetGrayscale() => _grayscale;

    /// <summary>Stores the amount of grey; a plain image takes it at the next <see cref="Refresh"/>.</summary>
    public void SetGrayscale(float amount)
    {
        _grayscale = amount;
        if (_hasCornerStyle)
        {
            Image.Grayscale = Math.Clamp(amount, 0, 1);
        }
    }

    public bool GetUseGradient() => _useGradient;

    /// <summary>Stores the switch; a plain image takes it at the next <see cref="Refresh"/>.</summary>
    public void SetUseGradient(bool use)
    {
        _useGradient = use;
        ApplyGradient();
    }

    /// <summary>
    /// The gradient multiplies the colour. A missing corner keeps the colour it had, white at first. Like the switch, the
    /// colours reach a plain image at the next <see cref="Refresh"/>.
    /// </summary>
    public void SetGradientColors(
        VeltraneColor? topLeft, VeltraneColor? topRight, VeltraneColor? bottomLeft, VeltraneColor? bottomRight)
    {
        _gradient = (topLeft, topRight, bottomLeft, bottomRight);
        if (_hasCornerStyle)
        {
            PushGradientColors();
            ApplyGradient();
        }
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

    /// <summary>Stores the radius of <see cref="CornerType.Round"/>, which the next <see cref="Refresh"/> draws.</summary>
    public void SetCornerRadius(float rem) => _remRadius = rem;

    /// <summary>Stores the radii of <see cref="CornerType.Custom"/>, clockwise from the top left, for the next <see cref="Refresh"/>.</summary>
    public void SetCornerRadii(Vector4 rem) => _remRadii = rem;

    /// <summary>
    /// Readies an image built in code. The radius is kept only where the corner style will be needed, and the type is not kept
    /// at all: follow with <see cref="SetCornerType"/>, which draws it.
    /// </summary>
    public void InitFromScript(CornerType type, float remRadius)
    {
        if (type is CornerType.Round or CornerType.Custom || _grayscale > 0 || _useGradient)
        {
            _remRadius = remRadius;
        }
    }

    public void AnimateRoundedCornersForRoundedType(float targetRemRadius, float duration) =>
        AnimateCorners(CornerType.Round, () =>
            Tween.To(() => _remRadius, rem => _remRadius = rem, targetRemRadius, duration).After(RoundAnimationPause));

    public void AnimateRoundedCornersForCustomType(Vector4 targetRemRadii, float duration) =>
        AnimateCorners(CornerType.Custom, () => Tween.To(() => _remRadii, rem => _remRadii = rem, targetRemRadii, duration));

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

        // A plain rectangle needs no corner style; anything else gets a fresh one, with all that is stored.
        _hasCornerStyle = _cornerType != CornerType.Rectangle || _grayscale > 0 || _useGradient;
        _styledGradient = new(Color.White, Color.White, Color.White, Color.White);
        Image.Grayscale = _hasCornerStyle ? Math.Clamp(_grayscale, 0, 1) : 0;
        if (_hasCornerStyle)
        {
            PushGradientColors();
        }

        ApplyGradient();
        if (IsLive)
        {
            ApplyEdges();
        }
    }

    protected override void OnAttached() => Node.Add(Image);

    protected override void OnEnabled() => Refresh();

    protected override void OnSizeChanged() => Refresh();

    protected override void ApplyTheme() => Refresh();

    private void AnimateCorners(CornerType type, Func<Tween> start)
    {
        if (_animating || _cornerType != type)
        {
            return;
        }

        _animating = true;
        start().For(Node).OnUpdate(ApplyCorners).OnKill(() =>
        {
            _animating = false;
            Refresh();
        });
    }

    private void PushGradientColors()
    {
        var (topLeft, topRight, bottomLeft, bottomRight) = _gradient;
        _styledGradient = new(
            topLeft?.GetColor() ?? _styledGradient.TopLeft,
            topRight?.GetColor() ?? _styledGradient.TopRight,
            bottomLeft?.GetColor() ?? _styledGradient.BottomLeft,
            bottomRight?.GetColor() ?? _styledGradient.BottomRight);
    }

    private void ApplyGradient()
    {
        if (_hasCornerStyle)
        {
            Image.Gradient = _useGradient ? _styledGradient : null;
        }
        else
        {
            Image.Gradient = null;
        }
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
        var radii = !_hasCornerStyle ? Vector4.Zero : _cornerType switch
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
