namespace QS;

/// <summary>
/// Tints the graphic of a button's node with a themed colour for each state of the button. Until its colours are first
/// written, by <see cref="UpdateColors"/> or a change of mode, the graphic keeps the tint it was built with.
/// </summary>
public sealed class ButtonColor : ThemedComponent
{
    private const float FadeSeconds = 0.08f;

    private readonly Button _button;
    private VeltraneColor? _highlightedColor;
    private VeltraneColor? _pressedColor;
    private VeltraneColor? _disabledColor;
    private bool _written;
    private bool _isSelected;
    private Tween? _fade;

    public ButtonColor(Button button)
    {
        _button = button;
        _button.StateChanged += _ => FadeToState(FadeSeconds);
    }

    public VeltraneColor? NormalColor { get; private set; }

    /// <summary>The colour of a button that its screen has marked with <see cref="IsSelected"/>.</summary>
    public VeltraneColor? SelectedColor { get; private set; }

    public bool IsSelected
    {
        get => _isSelected;
        set => Select(value, FadeSeconds);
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
        _written = true;
        FadeToState(0);
    }

    /// <summary>Marks the button as chosen, or no longer, moving to the colour of that over the given time.</summary>
    public void Select(bool selected, float seconds)
    {
        _isSelected = selected;
        FadeToState(seconds);
    }

    protected override bool AppliesAtStart => false;

    // A button that comes back shows its state at once, as it does after every change while it was away.
    protected override void OnEnabled() => FadeToState(0);

    protected override void ApplyTheme() => SetButtonColors();

    private void FadeToState(float seconds)
    {
        _fade?.Kill();
        if (!_written || AttachedNode?.Graphic is not { } graphic)
        {
            return;
        }

        if (seconds <= 0 || !IsLive)
        {
            graphic.Tint = StateColor;
            return;
        }

        _fade = Tween.To(() => graphic.Tint, tint => graphic.Tint = tint, StateColor, seconds).For(Node);
    }
}
