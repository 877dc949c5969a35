/*
 * Draws a switch from a track and a knob, and tells listeners when it is switched. A click,
 * ToggleOn and ToggleOff meet in Switch, which sets IsOn, raises the events and starts a tween.
 * The tween writes _knobAnimPercent through MoveKnob, which marks the layout dirty, and DoLayout
 * turns that number into the knob's place.
 */
namespace QS;

/// <summary>The on/off switch: a knob that overshoots as it slides along a track that changes colour.</summary>
public sealed class ToggleButtonView : CustomLayout
{
    private const float MOVE_TIME = 0.6f;
    private const float ColorSwitchTime = 0.3f;
    private const float OVERSHOOT_AMOUNT = 1.2f;
    private const float KNOB_PERCENT_HEIGHT = 0.8f;

    private readonly VeltraneImage _track = new();
    private readonly Node _knobRect;
    private Tween? _sequence;
    private float _knobAnimPercent;

    public ToggleButtonView(bool isOn = false)
    {
        Node.Add(_track).SetCornerType(CornerType.HorizontalPill);
        Button = Node.Add(new Button(Toggle) { Target = _track.Image });
        Node.Add(new ToggleButtonAudioPlayer());
        _knobRect = Node.AddChild(Kit.Shape(Palette.Knob, Radius.Full).Shadowed(Shadows.Low).Named("Knob"));
        Init(isOn);
    }

    public delegate void ToggleAction(bool isOn);

    public event ToggleAction? OnToggle;

    public event Action? OnToggleOn;

    public event Action? OnToggleOff;

    public Button Button { get; }

    public bool IsOn { get; private set; }

    /// <summary>Sets the state without events or animation.</summary>
    public void Init(bool isOn)
    {
        // A running slide would go on moving the knob away from the state set here.
        _sequence?.Kill();
        IsOn = isOn;
        MoveKnob(isOn ? 1 : 0);
        ColorTrack();
    }

    public void ToggleOn() => Switch(true, OnToggleOn);

    public void ToggleOff() => Switch(false, OnToggleOff);

    public override void DoLayout()
    {
        var (width, height) = (Node.Size.X, Node.Size.Y);
        var side = height * KNOB_PERCENT_HEIGHT;
        var margin = (height - side) / 2;
        // Unclamped, so travel can leave 0 to 1 and carry the knob past its resting place. In a
        // 100 by 50 switch the knob is 40 wide with a margin of 5, and rests at 5 when off and 55
        // when on.
        var travel = Ease.InOutBack.EvaluateUnclamped(_knobAnimPercent, OVERSHOOT_AMOUNT);
        _knobRect.PlaceFromTopLeft(float.Lerp(margin, width - margin - side, travel), margin, side, side);
    }

    /// <summary>
    /// Both arguments are worked out before Switch changes IsOn, so the second tests the old state.
    /// </summary>
    private void Toggle() => Switch(!IsOn, IsOn ? OnToggleOff : OnToggleOn);

    /// <summary>
    /// Does not compare with the present state: ToggleOn on a switch that is already on raises its
    /// events again.
    /// </summary>
    private void Switch(bool isOn, Action? notice)
    {
        IsOn = isOn;
        OnToggle?.Invoke(isOn);
        notice?.Invoke();

        // A listener may have set the switch back, so the knob goes by the state as it is now.
        _sequence?.Kill();
        _sequence = Tween.Sequence()
            .Append(Tween.To(() => _knobAnimPercent, MoveKnob, IsOn ? 1 : 0, MOVE_TIME))
            .InsertCallback(ColorSwitchTime, ColorTrack)
            .Ease(Ease.OutBack)
            .For(Node);
    }

    private void MoveKnob(float percent)
    {
        _knobAnimPercent = percent;
        Node.MarkOwnLayoutDirty();
    }

    private void ColorTrack() => _track.SetColor(IsOn ? Palette.SwitchOn : Palette.SwitchOff);
}
