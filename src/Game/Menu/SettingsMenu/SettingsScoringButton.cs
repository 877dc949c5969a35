namespace Derevezir.Game;

/// <summary>One segment of the choice of scoring: a fill and a label that take the colours they are given, and a sheen when chosen.</summary>
public sealed class SettingsScoringButton : Box, IPressHandler
{
    private const float TGT_PRESS_ALPHA = 0.0f;
    private const float PRESS_ANIM_DURATION = 0.05f;
    private const float DisabledAlpha = 0.5f;
    private const float SheenOpacity = 0.16f;

    private readonly Button _button;
    private readonly Box _gradient;
    private readonly ImageColor _imgCol;
    private readonly VeltraneText _txtCol;
    private readonly Group _pressDownGroup;
    private Tween? _pressAnimSeq;

    public SettingsScoringButton(Phrase label, VeltraneColor color, VeltraneColor textColor)
    {
        // A plain image, so that the fill's colour has one keeper, through a change of mode as well.
        Node.Add(new Image());
        this.Named(label.Key ?? nameof(SettingsScoringButton)).Grow();
        _imgCol = Node.Add(new ImageColor(color));
        _button = Node.Add(new Button());
        Node.Add(new ButtonAudioPlayer());

        _gradient = Kit.Box().Filled(Palette.OnPrimary.Faded(SheenOpacity)).Floating().Named("Sheen");
        var sheen = _gradient.Node.Get<VeltraneImage>()!;
        sheen.SetGradientColors(Palette.OnPrimary, Palette.OnPrimary, Palette.Clear, Palette.Clear);
        sheen.SetUseGradient(true);

        // The overlay rests clear and fades back to clear on every press: the segment answers a finger by its colours alone.
        var pressDown = Kit.Box().Filled(Palette.Scrim.Faded(SheenOpacity)).Floating().Named("Press");
        _pressDownGroup = pressDown.Node.Group;
        _pressDownGroup.Alpha = TGT_PRESS_ALPHA;

        _txtCol = Kit.Text(label, TypeScale.Label, textColor).Centered().Named("Label");
        Add(_gradient, pressDown, _txtCol);
        this.Padded(Space.Small, 0).Tall(40);
    }

    public bool Interactable
    {
        get => _button.Interactable;
        set
        {
            _button.Interactable = value;
            Node.Group.Alpha = value ? 1 : DisabledAlpha;
        }
    }

    public Button GetButton() => _button;

    public void ChangeColor(VeltraneColor baseColor, VeltraneColor textColor, float duration, bool showGradient)
    {
        _imgCol.AnimateChangeColor(baseColor, duration);
        _txtCol.AnimateChangeColor(textColor, duration);
        _gradient.Shown(showGradient);
    }

    void IPressHandler.OnPointerDown(Pointer pointer) => FadePressOverlay();

    void IPressHandler.OnPointerUp(Pointer pointer) => FadePressOverlay();

    private void FadePressOverlay()
    {
        _pressAnimSeq?.Kill();
        _pressAnimSeq = Tween.Sequence().Append(_pressDownGroup.FadeTo(TGT_PRESS_ALPHA, PRESS_ANIM_DURATION)).For(Node);
    }
}
