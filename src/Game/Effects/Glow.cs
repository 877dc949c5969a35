namespace Derevezir.Game;

/// <summary>A button's answer to the pointer: a glow comes up, and its label brightens, while it is hovered or held.</summary>
public sealed class Glow : Component
{
    private const float Duration = 0.12f;
    private const float GlowOpacityOnPressDown = 0.3f;
    private const float GlowOpacityOnHover = 0.14f;
    private const float TextOpacityOnPressDown = 1;
    private const float DisabledTextOpacity = 0.25f;

    private readonly Node _glow;
    private readonly Node? _textGroup;
    private ButtonState _state;
    private float _restingTextOpacity = 1;
    private Sequence? _sequence;

    public Glow(Button button, Node glow, Node? textGroup = null)
    {
        (_glow, _textGroup) = (glow, textGroup);
        glow.Group.Alpha = 0;
        button.StateChanged += OnStateChanged;
        button.Released += OnReleased;
    }

    public bool IsAnimationPlaying => _sequence is { IsPlaying: true };

    /// <summary>Sets how strong the label is while the button is left alone.</summary>
    public void SetOpacity(float opacity)
    {
        _restingTextOpacity = opacity;
        Fade();
    }

    private void OnStateChanged(ButtonState state)
    {
        _state = state;
        Fade();
    }

    // A press that ends on a button that can no longer be used leaves its label faint.
    private void OnReleased()
    {
        if (_state == ButtonState.Disabled)
        {
            FadeTo(0, DisabledTextOpacity);
        }
    }

    private void Fade()
    {
        var (glow, text) = _state switch
        {
            ButtonState.Pressed => (GlowOpacityOnPressDown, TextOpacityOnPressDown),
            ButtonState.Hovered => (GlowOpacityOnHover, TextOpacityOnPressDown),
            _ => (0, _restingTextOpacity),
        };
        FadeTo(glow, text);
    }

    private void FadeTo(float glow, float text)
    {
        _sequence?.Kill();
        _sequence = Tween.Sequence().Append(_glow.FadeTo(glow, Duration));
        if (_textGroup is not null)
        {
            _sequence.Join(_textGroup.FadeTo(text, Duration));
        }
    }
}
