namespace QS;

/// <summary>Tints the graphic of a button's node with a themed colour for each state of the button.</summary>
public sealed class ButtonColor : ThemedComponent
{
    private const float FadeSeconds = 0.08f;

    private readonly Button _button;
    private VeltraneColor? _highlightedColor;
    private VeltraneColor? _pressedColor;
    private VeltraneColor? _disabledColor;
    private Tween? _fade;

    public ButtonColor(Button button)
    {
        _button = button;
        _button.StateChanged += _ => FadeToState();
    }

    public VeltraneColor? NormalColor { get; private set; }

    /// <summary>The colour of a button that its screen has marked with <see cref="IsSelected"/>.</summary>
    public VeltraneColor? SelectedColor { get; private set; }

    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            FadeToState();
        }
    }

    private Color StateColor => _button.State switch
    {
        ButtonState.Disabled => _disabledColor,
        _ when IsSelected => SelectedColor,
        ButtonState.Pressed => _pressedColor,
        ButtonState.Hovered => _highlightedColor,
        _ => NormalColor,
    };

    public void UpdateColors(
        VeltraneColor normal, VeltraneColor pressed, VeltraneColor selected, VeltraneColor disabled, VeltraneColor highlighted)
    {
        (NormalColor, _pressedColor, SelectedColor, _disabledColor, _highlightedColor) =
            (normal, pressed, selected, disabled, highlighted);
        SetButtonColors();
        AttachedNode?.Get<Overlay>()?.Refresh();
    }

    public void UpdatePressedColor(VeltraneColor pressed)
    {
        _pressedColor = pressed;
        SetButtonColors();
    }

    public void SetButtonColors()
    {
        _fade?.Kill();
        AttachedNode?.Graphic?.Tint = StateColor;
    }

    protected override void OnEnabled() => SetButtonColors();

    protected override void ApplyTheme() => SetButtonColors();

    private void FadeToState()
    {
        _fade?.Kill();
        if (IsLive && Node.Graphic is { } graphic)
        {
            _fade = Tween.To(() => graphic.Tint, tint => graphic.Tint = tint, StateColor, FadeSeconds).For(Node);
        }
    }
}
