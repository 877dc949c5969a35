namespace QS;

/// <summary>Keeps a themed colour on the plain graphic of its node.</summary>
public abstract class GraphicColor(VeltraneColor? color) : ThemedComponent
{
    private VeltraneColor? _color = color;
    private Tween? _change;

    public void ChangeColor(VeltraneColor color)
    {
        _color = color;
        ApplyTheme();
    }

    public void AnimateChangeColor(VeltraneColor color, float duration)
    {
        _color = color;
        _change?.Kill();
        if (duration <= 0)
        {
            // At once, not on the next frame, so that a slower change made right after starts from this colour.
            ApplyTheme();
            return;
        }

        if (AttachedNode?.Graphic is { } graphic)
        {
            _change = Tween.To(() => graphic.Color, value => graphic.Color = value, color.GetColor(), duration).For(Node);
        }
    }

    protected override void OnAttached() => ApplyTheme();

    protected override void ApplyTheme()
    {
        _change?.Kill();
        if (_color is not null)
        {
            AttachedNode?.Graphic?.Color = _color;
        }
    }
}
