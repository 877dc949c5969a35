namespace Derevezir.Game;

/// <summary>A button's answer to a press: a glow comes up, and its label brightens, while it is held.</summary>
public sealed class Glow : Component
{
    private const float Duration = 0.12f;
    private const float GlowOpacityOnPressDown = 0.3f;
    private const float GlowOpacityOnPressUp = 0;
    private const float GlowOpacityOnHover = 0.14f;
    private const float TextOpacityOnPressDown = 1;
    private const float DisabledTextOpacity = 0.25f;

    private readonly Button _button;
    private readonly Node _glow;
    private readonly Node? _textGroup;
    private readonly float _textOpacityOnPressUp;
    private bool _held;
    private Sequence? _sequence;

    /// <param name="button">The button whose presses it answers.</param>
    /// <param name="glow">What lights up.</param>
    /// <param name="textGroup">The label, if it brightens too.</param>
    /// <param name="textOpacityOnPressUp">How strong the label is once a press on a usable button ends.</param>
    public Glow(Button button, Node glow, Node? textGroup = null, float textOpacityOnPressUp = 1)
    {
        (_button, _glow, _textGroup, _textOpacityOnPressUp) = (button, glow, textGroup, textOpacityOnPressUp);
        glow.Group.Alpha = 0;
        button.StateChanged += OnStateChanged;
        button.Released += OnPressEnd;
    }

    public bool IsAnimationPlaying => _sequence is { IsPlaying: true };

    /// <summary>Dims or restores the label; the toolbar does so as its buttons become unavailable and available.</summary>
    public void SetOpacity(float opacity)
    {
        _sequence?.Kill();
        _sequence = FadeTo(GlowOpacityOnPressUp, opacity);
    }

    // A button put away in the middle of a press hears no end of it.
    protected override void OnDisabled() => _held = false;

    // A press starts and ends a sequence of its own, and leaves the one before it to run: the newer one, updated after it,
    // has the last word on every frame.
    private void OnStateChanged(ButtonState state)
    {
        if (state == ButtonState.Pressed && !_held)
        {
            _held = true;
            _sequence = FadeTo(GlowOpacityOnPressDown, TextOpacityOnPressDown);
            return;
        }

        // A mouse can rest over a button where a finger cannot: a fainter glow shows what a click would press.
        if (!_held && state is ButtonState.Hovered or ButtonState.Normal)
        {
            _sequence?.Kill();
            _sequence = state == ButtonState.Hovered
                ? FadeTo(GlowOpacityOnHover, TextOpacityOnPressDown)
                : FadeTo(GlowOpacityOnPressUp, _textOpacityOnPressUp);
        }
    }

    // Also at the end of a press that the button did not take because it could not be used.
    private void OnPressEnd()
    {
        _held = false;
        var glow = _button.State == ButtonState.Hovered ? GlowOpacityOnHover : GlowOpacityOnPressUp;
        _sequence = FadeTo(glow, _button.IsInteractable ? _textOpacityOnPressUp : DisabledTextOpacity);
    }

    private Sequence FadeTo(float glow, float text)
    {
        var sequence = Tween.Sequence().Append(_glow.FadeTo(glow, Duration));
        if (_textGroup is not null)
        {
            sequence.Join(_textGroup.FadeTo(text, Duration));
        }

        return sequence;
    }
}
