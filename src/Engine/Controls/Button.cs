namespace Derevezir.Engine;

/// <summary>Makes its node's rectangle clickable.</summary>
public class Button : Component, IHitArea, IPressHandler, IHoverHandler
{
    private bool _hovered;
    private bool _pressed;

    public Button(Action? onClick = null) => Clicked = onClick;

    public event Action? Clicked;

    public event Action<ButtonState>? StateChanged;

    /// <summary>At the end of every press, also one that the button did not take because it could not be used.</summary>
    public event Action? Released;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>Its own switch is on, and so is that of every group above it.</summary>
    public bool IsInteractable => Interactable && AttachedNode?.IsInteractable != false;

    public ButtonState State { get; private set; }

    /// <summary>The graphic that shows the state through <see cref="Tints"/>, if any.</summary>
    public Graphic? Target { get; init; }

    public ButtonTints Tints { get; init; } = ButtonTints.Default;

    /// <summary>Does what a click does, if the button would take one.</summary>
    public void Click()
    {
        if (IsLive && IsInteractable)
        {
            Clicked?.Invoke();
        }
    }

    void IPressHandler.OnPointerDown(Pointer pointer) => Track(_hovered, pressed: true);

    void IPressHandler.OnPointerUp(Pointer pointer)
    {
        Track(_hovered, pressed: false);
        Released?.Invoke();
    }

    void IPressHandler.OnPointerClick(Pointer pointer) => Click();

    void IHoverHandler.OnPointerEnter(Pointer pointer) => Track(hovered: true, _pressed);

    void IHoverHandler.OnPointerExit(Pointer pointer) => Track(hovered: false, _pressed);

    protected override void OnEnabled() => RefreshState();

    protected override void OnDisabled() => Track(hovered: false, pressed: false);

    protected override void OnInteractableChanged() => RefreshState();

    private void Track(bool hovered, bool pressed)
    {
        (_hovered, _pressed) = (hovered, pressed);
        RefreshState();
    }

    private void RefreshState()
    {
        var state = (IsInteractable, _hovered, _pressed) switch
        {
            (false, _, _) => ButtonState.Disabled,
            (_, true, true) => ButtonState.Pressed,
            (_, true, _) => ButtonState.Hovered,
            _ => ButtonState.Normal,
        };
        Target?.Tint = Tints[state];
        if (state != State)
        {
            State = state;
            StateChanged?.Invoke(state);
        }
    }
}
