namespace QS;

/// <summary>A shape that can be pressed: it answers the pointer, clicks aloud and fades when disabled. It can hold anything.</summary>
public class KitButton : Box
{
    private const float HoverBlend = 0.08f;
    private const float PressBlend = 0.18f;
    private const float DisabledAlpha = 0.5f;

    private static readonly VeltraneColor Untinted = new(Color.White);

    private bool _looksDisabled;

    public KitButton(Action? onClick, Tone tone, float radius, params ReadOnlySpan<Node> children)
        : base(children)
    {
        // The shape is white, and the state's colour tints it.
        this.Filled(Untinted, radius);
        Button = Node.Add(new Button(onClick));
        Button.StateChanged += _ => ShowAvailability();
        Colors = Node.Add(new ButtonColor(Button));
        Node.With(new ButtonAudioPlayer(), new ShrinkOrGrowOnClick(Button));
        ApplyTone(tone);
    }

    public event Action? Clicked
    {
        add => Button.Clicked += value;
        remove => Button.Clicked -= value;
    }

    public Button Button { get; }

    public ButtonColor Colors { get; }

    /// <summary>Off for a button whose disabled colour is its whole answer, so that it keeps its full strength. Set it first.</summary>
    public bool FadesWhenDisabled { get; set; } = true;

    public bool Interactable
    {
        get => Button.Interactable;
        set
        {
            Button.Interactable = value;
            ShowAvailability();
        }
    }

    public virtual void SetTone(Tone tone) => ApplyTone(tone);

    /// <summary>Takes the click sound off a button whose action makes a sound of its own.</summary>
    public void RemoveClickSound() => Node.Get<ButtonAudioPlayer>()?.Remove();

    private void ApplyTone(Tone tone)
    {
        this.Outlined(tone.Edge).Shadowed(tone.Shadow);

        // A strong fill darkens under the finger; any other moves towards its ink, which shows in both modes.
        var pressed = tone.Fill.Blend(tone.Shadow is null ? tone.Ink : Palette.Scrim, PressBlend);
        var hovered = tone.Fill.Blend(tone.Ink, HoverBlend);
        Colors.UpdateColors(tone.Fill, pressed, selected: Palette.Primary, disabled: tone.Fill, hovered);
    }

    private void ShowAvailability()
    {
        if (_looksDisabled == Button.Interactable)
        {
            _looksDisabled = !Button.Interactable;
            Node.Group.Alpha = _looksDisabled && FadesWhenDisabled ? DisabledAlpha : 1;
        }
    }
}
